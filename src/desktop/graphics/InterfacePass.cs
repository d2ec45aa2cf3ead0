using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>Draws the interface. A new call begins only where the texture, the clip or the greyness changes.</summary>
internal sealed unsafe class InterfacePass
{
    private readonly Gpu _gpu;
    private readonly TextureStore _textures;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _greying;
    private readonly uint _layout;
    private readonly uint _buffer;
    private readonly UiDrawList _worldList = new();

    // The overlay is readied before the world is shown, and the world's canvases are drawn in between.
    private readonly Batch _overlay = new();
    private readonly Batch _inWorld = new();

    public InterfacePass(Gpu gpu, TextureStore textures)
    {
        var gl = gpu.Gl;
        (_gpu, _textures, _layout, _buffer) = (gpu, textures, gl.GenVertexArray(), gl.GenBuffer());
        (_plain, _greying) = (new ShaderProgram(gl, "interface", []), new ShaderProgram(gl, "interface", ["GREY"]));

        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gpu.Feed(0, 2, VertexAttribPointerType.Float, sizeof(Corner), 0);
        gpu.Feed(1, 2, VertexAttribPointerType.Float, sizeof(Corner), sizeof(Vector2));
        gpu.Feed(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Corner), 2 * sizeof(Vector2));
    }

    /// <summary>
    /// Readies a list that is in pixels to be drawn, from one of its runs on: what it shows that is not on the card yet is
    /// put there now. Nothing else may be drawn with this pass before <see cref="DrawOverlay"/>.
    /// </summary>
    public void PrepareOverlay(UiDrawList list, int firstRun = 0) => Gather(_overlay, list, firstRun);

    /// <summary>Draws the list readied last over the area.</summary>
    public void DrawOverlay(PixelArea area) => Submit(
        _overlay, Matrix4x4.CreateScale((new Vector2(2f) / area.Size).WithZ(1f)) * Matrix4x4.CreateTranslation(-1f, -1f, 0f), area);

    /// <summary>Draws the world canvases that a camera sees.</summary>
    public void DrawInWorld(CameraView view)
    {
        foreach (var canvas in Canvases.InWorld)
        {
            if (view.ProjectionOf(canvas.Transform) is not { } toView)
                continue;

            canvas.Draw(_worldList);
            Gather(_inWorld, _worldList);
            Submit(_inWorld, toView, clippedArea: null);
        }
    }

    /// <summary>Draws nothing, but with each shader, which makes the driver finish them for its present state.</summary>
    public void Rehearse()
    {
        foreach (var grey in Greys)
            Rehearse(_textures.RegionOf(null, Vector2.One), grey);
    }

    /// <summary>
    /// One step for each shader, each drawing a picture on the texture given into the framebuffer that is bound, with the
    /// depth test as it is: the driver finishes a shader apart for each shape of texture.
    /// </summary>
    public IEnumerable<Action> Rehearsals(GpuTexture texture)
    {
        foreach (var grey in Greys)
            yield return () => Rehearse(texture.AsDrawn, grey);
    }

    // Plain, and greyed by any amount, which is one shader.
    private static readonly float[] Greys = [0f, 1f];

    private void Rehearse(TextureRegion picture, float grey)
    {
        _inWorld.Clear();
        Add(_inWorld, new UiPaint { Grey = grey }, picture, default);
        Submit(_inWorld, Matrix4x4.Identity, clippedArea: null);
    }

    private void Gather(Batch batch, UiDrawList list, int firstRun = 0)
    {
        batch.Clear();
        foreach (ref readonly var run in list.Runs[firstRun..])
        {
            foreach (ref readonly var glyph in list.GlyphsOf(run))
                Add(batch, run.Paint, glyph);
            if (run.IsText)
                continue;

            var picture = _textures.RegionOf(run.Paint.Texture, run.Paint.TexturePixels);
            foreach (ref readonly var quad in list.QuadsOf(run))
                Add(batch, run.Paint, picture, quad);
        }
    }

    private void Add(Batch batch, in UiPaint paint, in UiGlyph glyph)
    {
        var (key, pen) = GlyphKey.Of(glyph);
        var (region, pixels) = _textures.RasterOf(key);
        var corner = pen + (glyph.Right * pixels.X) + (glyph.Up * pixels.Y);
        var (across, up) = (glyph.Right * pixels.Width, glyph.Up * pixels.Height);
        var capHeight = Font.CapHeight * glyph.PixelSize;
        var low = Color.Lerp(glyph.Bottom, glyph.Top, pixels.Min.Y / capHeight);
        var top = Color.Lerp(glyph.Bottom, glyph.Top, pixels.Max.Y / capHeight);
        Add(batch, paint, region, new UiQuad(
            new UiVertex(corner, Vector2.Zero, low),
            new UiVertex(corner + up, Vector2.UnitY, top),
            new UiVertex(corner + across + up, Vector2.One, top),
            new UiVertex(corner + across, Vector2.UnitX, low)));
    }

    private static void Add(Batch batch, in UiPaint paint, TextureRegion picture, in UiQuad quad)
    {
        if (picture.Texture is null)
            return;

        var (corners, calls) = (batch.Corners, batch.Calls);
        var state = new CallState(picture.Texture, paint.Clip, paint.Grey);
        if (calls.Count == 0 || calls[^1].State != state)
            calls.Add((state, corners.Count));

        var (a, c) = (Place(quad.A), Place(quad.C));
        ReadOnlySpan<Corner> triangles = [a, Place(quad.B), c, a, c, Place(quad.D)];
        corners.AddRange(triangles);

        Corner Place(in UiVertex vertex) => new(vertex.Position, picture.Locate(vertex.Uv), vertex.Color.Pack());
    }

    private void Submit(Batch batch, in Matrix4x4 toView, PixelArea? clippedArea)
    {
        var (corners, calls) = (batch.Corners, batch.Calls);
        var gl = _gpu.Gl;
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        _gpu.Switch(EnableCap.Blend, true);
        _gpu.Switch(EnableCap.CullFace, false);

        for (var i = 0; i < calls.Count; i++)
        {
            var ((texture, clip, grey), start) = calls[i];
            var count = (i + 1 < calls.Count ? calls[i + 1].Start : corners.Count) - start;
            var program = ProgramFor(grey);
            program.Use();
            program.Set("toView", toView);
            program.Set("grey", grey);
            texture.Bind();
            if (clippedArea is { } area)
                _gpu.Confine(area.Part(clip));
            var began = Stopwatch.GetTimestamp();
            gl.DrawArrays(GLEnum.Triangles, start, (uint)count);
            DrawingWaits.AddDriver(began);
            _gpu.Count(count / 3);
        }
    }

    private ShaderProgram ProgramFor(float grey) => grey > 0f ? _greying : _plain;

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color);

    private readonly record struct CallState(GpuTexture Texture, Rect Clip, float Grey);

    // The corners of a list's triangles, and where each call begins among them.
    private sealed class Batch
    {
        public List<Corner> Corners { get; } = [];

        public List<(CallState State, int Start)> Calls { get; } = [];

        public void Clear()
        {
            Corners.Clear();
            Calls.Clear();
        }
    }
}
