using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>Draws one picture as a rectangle: the sky, a video, or the finished world.</summary>
internal sealed class SheetPass(Gpu gpu)
{
    public static readonly Rect WholeView = new(0f, 0f, 1f, 1f);

    private const float FarPlane = 0.999999f;

    private readonly uint _noVertices = gpu.Gl.GenVertexArray();
    private readonly ShaderProgram _plain = new(gpu.Gl, "sheet", []);
    private ShaderProgram? _smoothing;

    /// <param name="area">A part of the view, which runs from 0 to 1.</param>
    public void Draw(TextureRegion picture, Rect area, bool smoothsEdges = false)
    {
        var program = smoothsEdges ? _smoothing ??= new ShaderProgram(gpu.Gl, "sheet", ["SMOOTH_EDGES"]) : _plain;
        gpu.Switch(EnableCap.Blend, false);
        Draw(program, picture, area, FarPlane);
    }

    /// <summary>
    /// One step for each way that a picture on the texture given is drawn over a framebuffer (<see cref="Draw"/>), and one
    /// for the way it is drawn behind a view's things, each into the framebuffer that is bound when it is taken: the
    /// driver finishes a shader apart for each shape of texture.
    /// </summary>
    public (Action[] Over, Action Behind) Rehearsals(GpuTexture texture)
    {
        var picture = texture.AsDrawn;
        return ([() => Draw(picture, WholeView), () => Draw(picture, WholeView, smoothsEdges: true)], Behind);

        void Behind()
        {
            gpu.Switch(EnableCap.DepthTest, true);
            DrawBehind(picture, FarPlane);
            gpu.Switch(EnableCap.DepthTest, false);
        }
    }

    /// <summary>Fills the view beyond a depth in clip space, as far as the alpha of what is there leaves room.</summary>
    public void DrawBehind(TextureRegion picture, float depth)
    {
        gpu.Switch(EnableCap.Blend, true);
        gpu.Gl.BlendFuncSeparate(GLEnum.OneMinusDstAlpha, GLEnum.DstAlpha, GLEnum.One, GLEnum.Zero);
        Draw(_plain, picture, WholeView, depth);
        gpu.Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    private void Draw(ShaderProgram program, TextureRegion picture, Rect area, float depth)
    {
        program.Use();
        program.Set("depth", depth);
        program.Set("area", area);
        program.Set("source", picture.Area);
        picture.Texture.Bind();

        gpu.Switch(EnableCap.CullFace, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(_noVertices);
        var began = Stopwatch.GetTimestamp();
        gpu.Gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
        DrawingWaits.AddDriver(began);
        gpu.Count(2);
    }
}
