using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>
/// Draws a camera's view: solids, their outlines, the sky where they let it through, shadows, and then blended things.
/// </summary>
internal sealed class WorldPass(Gpu gpu, TextureStore textures, SheetPass sheets, InterfacePass canvases)
{
    private const float AmbientShare = 0.25f;

    // The solids, most of a view's triangles, are sent to be filled in as they are drawn, in parts of about this many and
    // at their end (Gpu.Send). Smaller parts were no faster, and each part costs the driver's threads a little to begin.
    private const int TrianglesSentTogether = 25_000;

    private static readonly MeshInstance[] Alone = [new MeshInstance(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ, Vector4.One)];

    private readonly GL _gl = gpu.Gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gpu, mesh));
    private readonly Dictionary<(string Shading, bool IsBlended), ShaderProgram> _programs = [];
    private (Material? Material, ShaderProgram? Program) _inUse;
    private bool _isRehearsed;

    private enum Stage
    {
        Solids,
        Outlines,
        Shadows,
        Blended,
    }

    /// <summary>Fills the part of the framebuffer that is being drawn into.</summary>
    public void Draw(CameraView view)
    {
        gpu.Switch(EnableCap.DepthTest, true);
        if (!_isRehearsed && view.Batches is [var sample, ..])
            Rehearse(view, sample);
        gpu.Clear(view.Sky is null ? view.Camera.Background ?? view.Lighting.Fog : Color.Clear);
        Draw(view, Stage.Solids);
        gpu.Send();
        Draw(view, Stage.Outlines);
        if (view.Sky is { } sky)
            DrawSky(view, sky);
        Draw(view, Stage.Shadows);
        Draw(view, Stage.Blended);
        canvases.DrawInWorld(view);
        gpu.Switch(EnableCap.DepthTest, false);
    }

    /// <summary>
    /// Has the driver finish the programs for the framebuffer being drawn into, which it does apart for each kind of
    /// framebuffer, with a piece of a view.
    /// </summary>
    public void Rehearse(CameraView view)
    {
        if (view.Batches is not [var sample, ..])
            return;

        gpu.Switch(EnableCap.DepthTest, true);
        Rehearse(view, sample);
        gpu.Switch(EnableCap.DepthTest, false);
    }

    /// <summary>What the views have been drawn with, on the graphics card.</summary>
    public GpuCache<Mesh, GpuMesh> Meshes => _meshes;

    /// <param name="isStill">True where the frame kept the world still, drawing no more than models in windows.</param>
    public void EndFrame(bool isStill) => _meshes.EndFrame(isStill);

    /// <summary>
    /// One draw for each program and state that a view is drawn with (<see cref="Rehearsed"/>), each of them a step, into
    /// the framebuffer that is bound when it is taken, with a shape of the engine's own in place of a view.
    /// </summary>
    public IEnumerable<Action> Rehearsals()
    {
        var speck = ParticleShapes.Confetti;
        foreach (var (stage, material) in Rehearsed)
        {
            yield return () =>
            {
                gpu.Switch(EnableCap.DepthTest, true);
                Begin(stage);
                Draw(view: null, stage, new BatchKey(speck, material, speck.Solid, material.Blending, IsMirrored: false),
                    new IndexRange(0, speck.SeeThrough.End), Alone);
                _gl.DepthFunc(GLEnum.Less);
                gpu.Switch(EnableCap.DepthTest, false);
            };
        }
    }

    /// <summary>Draws as the world's canvases are drawn: at the end of the blended things, with their state.</summary>
    public void InWorldCanvasState(Action draw)
    {
        gpu.Switch(EnableCap.DepthTest, true);
        Begin(Stage.Blended);
        _gl.DepthFunc(GLEnum.Less);
        draw();
        gpu.Switch(EnableCap.DepthTest, false);
    }

    private static IndexRange TrianglesOf(in BatchKey key, Stage stage) => (stage, key.Blending == Blending.Opaque) switch
    {
        (Stage.Solids, true) => key.Solid,
        (Stage.Outlines, true) when key.Material.HasOutline && !key.IsContinued => key.Mesh.Outline,
        (Stage.Shadows, true) when !key.IsContinued => key.Mesh.SeeThrough,
        (Stage.Blended, false) => new IndexRange(0, key.Mesh.SeeThrough.End),
        _ => default,
    };

    private static string ShadingOf(Material material, Stage stage) => (stage, material.Shading) switch
    {
        (Stage.Outlines, _) => "OUTLINE",
        (_, Shading.Unlit) => "UNLIT",
        (not Stage.Shadows, Shading.PerPixel) => "PER_PIXEL",
        _ => "PER_VERTEX",
    };

    private static Vector2 PixelsOf(Sky sky, CameraView view)
    {
        var height = MathF.Round(sky.Height * view.PixelSize.Y);
        return new Vector2(MathF.Round(height * sky.Picture.Size.X / sky.Picture.Size.Y), height);
    }

    // A driver finishes a shader only when it first draws with it, which would stall the frame of the first bubble or pit.
    private void Rehearse(CameraView view, MeshBatch sample)
    {
        _isRehearsed = true;
        var triangles = new IndexRange(0, sample.Key.Mesh.SeeThrough.End);
        foreach (var (stage, material) in Rehearsed)
        {
            Begin(stage);
            Draw(view, stage, sample.Key with { Material = material }, triangles, sample.Instances[..1]);
        }

        RehearseWorldCanvases();
    }

    private void RehearseWorldCanvases()
    {
        _gl.DepthFunc(GLEnum.Less);
        foreach (var isInWorld in (ReadOnlySpan<bool>)[false, true])
        {
            gpu.Switch(EnableCap.DepthTest, isInWorld);
            canvases.Rehearse();
        }
    }

    // Each stage with each program that it can draw with, and with what else sets state: a cut-out solid, and a blended
    // thing on top. Shadows are drawn as blended things are.
    private static IEnumerable<(Stage Stage, Material Material)> Rehearsed
    {
        get
        {
            foreach (var shading in Enum.GetValues<Shading>())
            {
                yield return (Stage.Solids, new Material { Shading = shading });
                yield return (Stage.Blended, new Material { Shading = shading, Blending = Blending.Translucent });
            }

            yield return (Stage.Solids, new Material { Shading = Shading.Unlit, IsCutOut = true });
            yield return (Stage.Blended, new Material { Shading = Shading.Unlit, Blending = Blending.Translucent, IsOnTop = true });
            yield return (Stage.Outlines, new Material { HasOutline = true });
        }
    }

    private void Draw(CameraView view, Stage stage)
    {
        Begin(stage);
        var sent = gpu.Counts.Triangles;
        foreach (var batch in view.Batches)
        {
            if (TrianglesOf(batch.Key, stage) is { Count: > 0 } triangles)
                Draw(view, stage, batch.Key, triangles, batch.Instances);
            if (stage == Stage.Solids && gpu.Counts.Triangles - sent >= TrianglesSentTogether)
            {
                gpu.Send();
                sent = gpu.Counts.Triangles;
            }
        }

        _gl.DepthFunc(GLEnum.Less);
    }

    private void Begin(Stage stage)
    {
        gpu.Switch(EnableCap.Blend, stage >= Stage.Shadows);
        _gl.DepthMask(stage < Stage.Shadows);
        gpu.Switch(EnableCap.CullFace, true);
        _gl.CullFace(stage == Stage.Outlines ? GLEnum.Front : GLEnum.Back);
        _inUse = default;
    }

    private void Draw(CameraView? view, Stage stage, in BatchKey key, IndexRange triangles, ReadOnlySpan<MeshInstance> instances)
    {
        Use(ProgramFor(ShadingOf(key.Material, stage), isBlended: stage >= Stage.Shadows), key.Material, view);
        _gl.FrontFace(key.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
        if (key.Material.IsCutOut)
            _gl.ColorMask(false, false, false, false);
        _meshes.Get(key.Mesh).Draw(triangles, instances);
        if (key.Material.IsCutOut)
            _gl.ColorMask(true, true, true, true);
    }

    private ShaderProgram ProgramFor(string shading, bool isBlended)
    {
        if (_programs.TryGetValue((shading, isBlended), out var program))
            return program;

        return _programs[(shading, isBlended)] =
            new ShaderProgram(_gl, "mesh", isBlended ? [shading, "BLENDED"] : [shading], "lighting.glsl");
    }

    // Without a view, only what the driver compiles for is set.
    private void Use(ShaderProgram program, Material material, CameraView? view)
    {
        if (_inUse == (material, program))
            return;

        _inUse = (material, program);
        _gl.DepthFunc(material.IsOnTop ? GLEnum.Always : GLEnum.Less);
        program.Use();
        if (view is null)
            return;

        var lighting = view.Lighting;
        var shade = material.IsWarm ? lighting.WarmShade : lighting.Shade;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("outlineWidth", view.OutlineWidth);
        program.Set("towardsSun", lighting.TowardsSun.Normalized);
        program.Set("sunlight", lighting.Sunlight);
        program.Set("shade", shade * Color.Lerp(Color.White, lighting.Ambient, AmbientShare));
        program.Set("fogColor", lighting.Fog);
        program.Set("fogPlane", material.IsFogged ? view.FogPlane : Vector4.Zero);
        program.Set("dissolvePlane", material.IsFogged ? view.DissolvePlane : Vector4.Zero);
        program.Set("bend", material.IsBent ? view.Bend.Size.WithZ(view.Bend.StraightDistance) : Vector3.Zero);
        program.Set("hollowness", material.Hollowness);
    }

    private void DrawSky(CameraView view, Sky sky)
    {
        var bottom = view.Horizon - sky.Sink;
        var pixels = PixelsOf(sky, view);
        var picture = textures.Alone(sky.Picture, pixels);
        if (view.Lighting.ComingSky is { } coming)
            textures.Alone(coming.Picture, PixelsOf(coming, view));

        // Only a picture narrower than the view is stretched.
        var shownWidth = MathF.Min(view.PixelSize.X / pixels.X, 1f);
        var from = picture.Locate(new Vector2((1f - shownWidth) / 2f, -bottom / sky.Height));
        var to = picture.Locate(new Vector2((1f + shownWidth) / 2f, (1f - bottom) / sky.Height));
        sheets.DrawBehind(picture with { Area = Rect.Between(from, to) }, view.DissolveClipDepth);
    }
}
