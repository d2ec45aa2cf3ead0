using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>Draws one picture as an opaque rectangle on the far plane: the sky, a video, or the finished world.</summary>
internal sealed class SheetPass(Gpu gpu)
{
    public static readonly Rect WholeView = new(0f, 0f, 1f, 1f);

    private readonly uint _noVertices = gpu.Gl.GenVertexArray();
    private readonly ShaderProgram _plain = new(gpu.Gl, "sheet", []);
    private ShaderProgram? _smoothing;

    /// <param name="area">A part of the view, which runs from 0 to 1.</param>
    public void Draw(TextureRegion picture, Rect area, bool smoothsEdges = false)
    {
        var program = smoothsEdges ? _smoothing ??= new ShaderProgram(gpu.Gl, "sheet", ["SMOOTH_EDGES"]) : _plain;
        program.Use();
        program.Set("area", area);
        program.Set("source", picture.Area);
        picture.Texture.Bind();

        gpu.Switch(EnableCap.Blend, false);
        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        gpu.Count(2);
    }
}
