using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>
/// A mesh on the graphics card, with a buffer of its own for the instances that it is drawn with, so that the layout that
/// feeds the shaders is set once. A software driver stops reading the inputs of a layout that is set anew again and again
/// from one place, and compiles each program once more for the layout read apart: tens of milliseconds for each, at the
/// draw in which some mesh has been moved about often enough, which is a frame of a place or an effect that the first frames
/// of a run did not show. A layout that never changes is read as the rehearsal's was, with the programs compiled for it.
/// </summary>
internal sealed unsafe class GpuMesh : IGpuResource
{
    private const uint FirstInstanceInput = 4;
    private const int InstanceInputs = 4;

    private readonly Gpu _gpu;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;
    private readonly long _meshBytes;
    private long _instanceBytes;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        var gl = gpu.Gl;
        (_gpu, _layout, _vertices, _indices, _instances) =
            (gpu, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        _meshBytes = (mesh.Vertices.Length * sizeof(MeshVertex)) + (mesh.Indices.Length * sizeof(int));

        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);

        gpu.Feed(0, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), 0);
        gpu.Feed(1, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(Vector3));
        gpu.Feed(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(MeshVertex), 2 * sizeof(Vector3));
        gpu.Feed(3, 4, VertexAttribPointerType.UnsignedByte, sizeof(MeshVertex), (2 * sizeof(Vector3)) + sizeof(uint));

        gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        for (var input = 0u; input < InstanceInputs; input++)
        {
            var offset = (int)input * sizeof(Vector4);
            gpu.Feed(FirstInstanceInput + input, 4, VertexAttribPointerType.Float, sizeof(MeshInstance), offset);
            gl.VertexAttribDivisor(FirstInstanceInput + input, 1);
        }
    }

    /// <summary>The mesh's, and its instances' as they were last drawn, which the buffer keeps until the next draw.</summary>
    public long Bytes => _meshBytes + _instanceBytes;

    /// <summary>Draws some triangles once for each instance.</summary>
    public void Draw(IndexRange triangles, ReadOnlySpan<MeshInstance> instances)
    {
        var gl = _gpu.Gl;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _instances);
        gl.BufferData(GLEnum.ArrayBuffer, instances, GLEnum.StreamDraw);
        _instanceBytes = (long)instances.Length * sizeof(MeshInstance);

        var began = Stopwatch.GetTimestamp();
        gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)triangles.Count, GLEnum.UnsignedInt, (void*)(triangles.Start * sizeof(int)), (uint)instances.Length);
        DrawingWaits.AddDriver(began);
        _gpu.Count(triangles.Count / 3 * instances.Length);
    }

    public void Dispose()
    {
        _gpu.Gl.DeleteVertexArray(_layout);
        _gpu.Gl.DeleteBuffer(_vertices);
        _gpu.Gl.DeleteBuffer(_indices);
        _gpu.Gl.DeleteBuffer(_instances);
    }
}
