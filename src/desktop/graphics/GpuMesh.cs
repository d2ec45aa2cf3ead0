using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IGpuResource
{
    private const uint FirstInstanceInput = 4;
    private const int InstanceInputs = 4;

    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        (_gpu, _layout, _vertices, _indices) = (gpu, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bytes = (mesh.Vertices.Length * sizeof(MeshVertex)) + (mesh.Indices.Length * sizeof(int));

        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);

        gpu.Feed(0, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), 0);
        gpu.Feed(1, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(Vector3));
        gpu.Feed(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(MeshVertex), 2 * sizeof(Vector3));
        gpu.Feed(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(MeshVertex), (2 * sizeof(Vector3)) + sizeof(uint));
        for (var input = 0u; input < InstanceInputs; input++)
            gl.VertexAttribDivisor(FirstInstanceInput + input, 1);
    }

    public long Bytes { get; }

    /// <summary>Draws some triangles once for each of a run of instances in a buffer.</summary>
    public void Draw(IndexRange triangles, uint instanceBuffer, int firstInstance, int instances)
    {
        var gl = _gpu.Gl;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, instanceBuffer);
        for (var input = 0; input < InstanceInputs; input++)
        {
            var offset = (firstInstance * sizeof(MeshInstance)) + (input * sizeof(Vector4));
            _gpu.Feed(FirstInstanceInput + (uint)input, 4, VertexAttribPointerType.Float, sizeof(MeshInstance), offset);
        }

        var began = Stopwatch.GetTimestamp();
        gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)triangles.Count, GLEnum.UnsignedInt, (void*)(triangles.Start * sizeof(int)), (uint)instances);
        DrawingWaits.AddDriver(began);
        _gpu.Count(triangles.Count / 3 * instances);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffer(_vertices);
        _gpu.Gl.DeleteBuffer(_indices);
    }
}
