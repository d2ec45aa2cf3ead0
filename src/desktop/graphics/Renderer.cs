using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>How the edges in the world are smoothed, from the cheapest to the best.</summary>
public enum EdgeSmoothing
{
    None,
    Filtered,
    Multisampled,
}

/// <summary>Draws the engine's frames into a window with OpenGL 3.3.</summary>
public sealed class Renderer : IRenderer
{
    private const uint WindowFramebuffer = 0;

    private static readonly Color BarColor = Color.Hex(0x1B1230);

    // Half a second at the display's rate: a size that lasts that long is the one shown, and what was drawn for the sizes
    // before is given back.
    private const int SizeSettledFrames = 30;

    // The largest models that windows show at once, as parts of the display's sides: the best score's or the hero's
    // reward's, and the shop's skin beneath that.
    private static readonly Vector2[] LargestModels = [new(0.8f, 0.525f), new(0.5625f, 0.375f)];

    private readonly GameWindow _window;
    private readonly Gpu _gpu;
    private readonly TextureStore _textures;
    private readonly SheetPass _sheets;
    private readonly WorldPass _world;
    private readonly InterfacePass _interface;
    private readonly GpuCache<(PixelArea Area, bool IsMultisampled), RenderTarget> _targets;
    private readonly ModelTargets _models;
    private readonly DrawList _drawList = new();
    private readonly UiDrawList _interfaceList = new();
    private bool _hasDrawnWorld;
    private bool _isMultisampleRehearsed;
    private Rehearsal? _rehearsal;
    private bool _hasSeenWorld;

    // The window's part that the game was last drawn on, the target cache's frame when it took that size, and the frames
    // since then until what earlier sizes left is given back; -1 once it is.
    private PixelArea _shownArea;
    private int _resizedAt;
    private int _framesAtSize = -1;

    // The target that the world was drawn into whole in the last frame, which a camera that holds its picture shows again.
    private (PixelArea Area, bool IsMultisampled)? _heldWorld;

    public Renderer(GameWindow window, Typefaces typefaces)
    {
        (_window, _gpu) = (window, new Gpu(window.Gl));
        _textures = new TextureStore(_gpu, typefaces);
        _sheets = new SheetPass(_gpu);
        _interface = new InterfacePass(_gpu, _textures);
        _world = new WorldPass(_gpu, _textures, _sheets, _interface);
        _targets = new(key => new RenderTarget(_gpu, key.Area.Width, key.Area.Height, key.IsMultisampled));
        _models = new ModelTargets(_gpu);
        _shownArea = window.GameArea;

        _gpu.Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        _gpu.Switch(EnableCap.ScissorTest, true);
    }

    /// <summary>While false, frames pass without being drawn.</summary>
    public bool IsDrawing { get; set; } = true;

    public EdgeSmoothing Smoothing { get; set; } = EdgeSmoothing.Multisampled;

    /// <summary>In pixels, of the texture that the small pictures and the characters are put on together.</summary>
    internal int AtlasHeight => _textures.AtlasHeight;

    /// <summary>Of the frame drawn last.</summary>
    public DrawCounts Counts => _gpu.Counts;

    /// <summary>The meshes on the graphics card, which the world and the models in windows are drawn with.</summary>
    internal GpuCache<Mesh, GpuMesh> Meshes => _world.Meshes;

    public void DrawFrame()
    {
        if (!IsDrawing)
            return;

        // Nothing of the game changes while it is drawn, and the driver may wait on the display anywhere in it.
        using var waiting = DisplayLoss.WaitOnDisplay();
        try
        {
            // Before anything of the frame, which covers what a step drew into the window; and only until the world is
            // first drawn, which the boot screens come before: what is left then is compiled when first drawn, as ever. The
            // atlas grows to its tallest in the same frames.
            _rehearsal ??= new Rehearsal(Rehearsals());
            if (!_hasSeenWorld)
            {
                _rehearsal.Step();
                _textures.GrowWhileHidden();
            }
            else if (!_rehearsal.IsDone)
                _rehearsal.Dispose();

            var area = _window.GameArea;
            FollowSize(area);
            if (area != _window.Area)
            {
                _gpu.DrawInto(WindowFramebuffer, _window.Area);
                _gpu.Clear(BarColor);
            }

            Draw(WindowFramebuffer, area);
            _window.Present();
        }
        catch (Exception exception)
        {
            // As with a hook: one thing that cannot be drawn must not end a run.
            EngineLog.Exception(exception);
        }
    }

    // Each size that the window is given paints the pictures, and makes the targets, for its own pixels. Once a size has lasted,
    // those of the sizes before, which no frame draws now, go back: a storm of sizes from another program would otherwise
    // leave the caches full to their budgets, and the largest spare targets made for the largest size.
    private void FollowSize(PixelArea area)
    {
        if (area.Size != _shownArea.Size)
        {
            (_shownArea, _resizedAt, _framesAtSize) = (area, _targets.Frame, 0);
            _textures.Resized();
            return;
        }

        if (_framesAtSize < 0 || ++_framesAtSize < SizeSettledFrames)
            return;

        _framesAtSize = -1;
        _targets.DropUnusedSince(_resizedAt, static _ => true);
        _textures.GiveBackOtherSizes();
        _models.GiveBackLargerThan(LargestModel(LargestModels[0]));
        NativeHeap.ReturnFreedAside();
    }

    private PixelArea LargestModel(Vector2 share)
    {
        var size = Vector2.Max(Display.Size * share * PictureScale, Vector2.One);
        return new PixelArea((int)size.X, (int)size.Y);
    }

    /// <summary>Draws the game as it is now, at the display's size, and reads the picture back.</summary>
    public PixelTexture Screenshot()
    {
        using var target = new RenderTarget(_gpu, Display.Width, Display.Height, isMultisampled: false);
        Draw(target.Framebuffer, target.Area, isWhole: true);
        return target.ReadBack();
    }

    public void Expect(SvgTexture art) => SvgReader.ReadAhead(art);

    public void Expect(SvgTexture art, Vector2 pixels) => _textures.PaintAhead(art, pixels);

    public void Forget(Texture picture) => _textures.Forget(picture);

    public PixelTexture Capture(CameraView view)
    {
        using var target = new RenderTarget(_gpu, (int)view.PixelSize.X, (int)view.PixelSize.Y, isMultisampled: true);
        return DrawAside(view, target, target.Area).ReadBack();
    }

    /// <param name="isWhole">True waits for every mesh that other cores are still building, as a screenshot must.</param>
    private void Draw(uint framebuffer, PixelArea area, bool isWhole = false)
    {
        _gpu.Counts = default;
        _drawList.Refill(isWhole);
        Canvases.DrawOverlays(_interfaceList);

        // What a window's opaque ground hides is not drawn: the world, and the interface and models beneath it.
        var cover = _interfaceList.CoveringRun(area.Size);
        var firstSeen = cover ?? 0;
        _textures.PaintAhead(_interfaceList, firstSeen);
        CameraView? main = null;
        foreach (var view in _drawList.Views)
        {
            if (view.Camera.Target is { } target)
                DrawIfShown(view, target, firstSeen);
            else
                main = view;
        }

        _hasSeenWorld |= main is { Batches.Length: > 0 };
        RehearseMultisampled(main);
        var held = _heldWorld;
        _heldWorld = null;

        // A world drawn aside is sent off at once: the driver's other threads fill it in while this one readies the
        // interface, where it would otherwise wait for them when the world is shown.
        var isHeld = false;
        var world = cover is null ? DrawWorldAside(main, area, held, out isHeld) : null;
        if (world is not null)
            _gpu.Send();
        _interface.PrepareOverlay(_interfaceList, firstSeen);
        if (cover is not null)
        {
            _gpu.DrawInto(framebuffer, area);
            _gpu.Clear(BarColor);
        }
        else
        {
            DrawBackdrop(main, world, framebuffer, area);
        }

        _interface.DrawOverlay(area);

        // A world that is there but not drawn, behind a window's ground or held, is kept for when it shows again.
        var isStill = main is not null && (cover is not null || isHeld);
        _world.EndFrame(isStill);
        _textures.EndFrame(isStill);
        _targets.EndFrame(isStill);
        _models.EndFrame();
    }

    // Null where the world is drawn straight into the window, or not at all. A camera that holds its picture is drawn
    // aside at every grade, so that its picture can be shown again, and drawn anew only when it has none whole.
    private RenderTarget? DrawWorldAside(CameraView? view, PixelArea area, (PixelArea, bool)? held, out bool isHeld)
    {
        isHeld = false;
        if (view is null || _drawList.VideoFrame is not null)
            return null;
        if (Smoothing == EdgeSmoothing.None && GraphicsQuality.WorldScale == 1f && !view.Camera.HoldsPicture)
            return null;

        var size = Vector2.Max(area.Size * GraphicsQuality.WorldScale, Vector2.One);
        var key = (new PixelArea((int)size.X, (int)size.Y), Smoothing == EdgeSmoothing.Multisampled);
        var aside = _targets.Get(key);
        if (view.Camera.HoldsPicture && held == key)
        {
            (_heldWorld, isHeld) = (key, true);
            return aside;
        }

        DrawAside(view, aside, aside.Area);
        _heldWorld = view.IsWhole ? key : null;
        return aside;
    }

    private void DrawBackdrop(CameraView? view, RenderTarget? world, uint framebuffer, PixelArea area)
    {
        _gpu.DrawInto(framebuffer, area);
        if (world is not null)
        {
            _sheets.Draw(world.Texture.AsDrawn, SheetPass.WholeView, smoothsEdges: Smoothing == EdgeSmoothing.Filtered);
        }
        else if (view is null || _drawList.VideoFrame is not null)
        {
            _gpu.Clear(BarColor);
            if (_drawList.VideoFrame is { } video)
                DrawFitted(video, area);
        }
        else
        {
            _world.Draw(view);
        }
    }

    private void DrawFitted(Texture picture, PixelArea area)
    {
        var stretch = picture.Size / area.Size;
        var size = stretch / MathF.Max(stretch.X, stretch.Y);
        _sheets.Draw(_textures.Alone(picture, picture.Size), new Rect((Vector2.One - size) / 2f, size));
    }

    // A picture's edges are smoothed at the grade of the world's: multisampled at the best, and when filtered, drawn at
    // twice the size and halved where it is shown, which a software renderer does in far less time than multisampling.
    private float PictureScale => Smoothing == EdgeSmoothing.Filtered ? 2f : 1f;

    // A target is drawn at the size the interface shows it at, so it is as sharp as all around it.
    private void DrawIfShown(CameraView view, TargetTexture target, int firstSeenRun)
    {
        foreach (ref readonly var run in _interfaceList.Runs[firstSeenRun..])
        {
            if (run.Paint.Texture != target)
                continue;

            var size = Vector2.Clamp(run.Paint.TexturePixels, Vector2.One, 2f * Display.Size) * PictureScale;
            var area = new PixelArea((int)size.X, (int)size.Y);

            // A model whose pieces other cores are still meshing, as when a window first shows a skin: its last picture
            // stays a frame or two longer, or it comes in once whole.
            if (!view.IsWhole)
            {
                if (_models.LastPicture(target) is { } last)
                    _textures.SetDrawn(target, last);
                return;
            }

            var into = _models.Lend(target, area, Smoothing == EdgeSmoothing.Multisampled);
            DrawAside(view, into, area);
            _textures.SetDrawn(target, ModelTargets.RegionOf(into, area));
            return;
        }
    }

    // At the best grade, the driver makes its programs anew for multisampled framebuffers, and one of its own for the
    // resolve, when they are first drawn with, and again for a resolve whose sides are not powers of two: most of a frame,
    // which would fall on the first sight of a window that shows a model. A tiny target has them made in the frame after
    // the world's first, which the loader still hides.
    private void RehearseMultisampled(CameraView? view)
    {
        if (_isMultisampleRehearsed || view is null || view.Batches.Length == 0 || Smoothing != EdgeSmoothing.Multisampled)
            return;

        // Not with the world's first frame, which makes the other programs.
        if (!_hasDrawnWorld)
        {
            _hasDrawnWorld = true;
            return;
        }

        _isMultisampleRehearsed = true;
        using var tiny = new RenderTarget(_gpu, 3, 3, isMultisampled: true);
        _gpu.DrawInto(tiny.Framebuffer, tiny.Area);
        _world.Rehearse(view);
        tiny.Resolve(tiny.Area);
    }

    // Every program with every state that a frame can draw it with at the grade of smoothing that the game starts at,
    // each into the kind of framebuffer that it draws into there and with each shape of texture, a side being a power of
    // two or not: the driver samples those apart. Into the window, a pixel that the frame then covers; into a target of
    // each kind that the world is drawn into aside, one of their own. A step before the first frame that needs nothing
    // compiled costs a fraction of a millisecond.
    private IEnumerable<Action> Rehearsals()
    {
        var rehearsal = _rehearsal!;
        var isMultisampled = Smoothing == EdgeSmoothing.Multisampled;
        GpuTexture[] shapes = [.. ((int[])[1, 3]).SelectMany(width => ((int[])[1, 3]).Select(height =>
            rehearsal.Keep(new GpuTexture(_gpu.Gl, width, height))))];

        var speck = new PixelArea(1, 1);
        foreach (var shape in shapes)
        {
            var (over, _) = _sheets.Rehearsals(shape);
            foreach (var step in _interface.Rehearsals(shape).Concat(over))
                yield return Into(WindowFramebuffer, speck, step);
        }

        var worldInto = new List<(uint Framebuffer, PixelArea Area)>();
        if (Smoothing == EdgeSmoothing.None && GraphicsQuality.WorldScale == 1f)
            worldInto.Add((WindowFramebuffer, speck));
        var aside = rehearsal.Keep(new RenderTarget(_gpu, 3, 3, isMultisampled));
        worldInto.Add((aside.Framebuffer, aside.Area));
        foreach (var model in LargestModels)
        {
            yield return () => _models.MakeSpare(LargestModel(model), isMultisampled);
        }

        foreach (var (framebuffer, area) in worldInto)
        {
            // A model is drawn into a corner of its target, which the driver clears with a program of its own.
            yield return Into(framebuffer, speck, () => _gpu.Clear(Color.Clear));
            foreach (var step in _world.Rehearsals())
                yield return Into(framebuffer, area, step);
            foreach (var shape in shapes)
            {
                yield return Into(framebuffer, area, _sheets.Rehearsals(shape).Behind);
                foreach (var step in _interface.Rehearsals(shape))
                    yield return Into(framebuffer, area, () => _world.InWorldCanvasState(step));
            }
        }

        Action Into(uint framebuffer, PixelArea area, Action step) => () =>
        {
            _gpu.DrawInto(framebuffer, area);
            step();
        };
    }

    // Into the corner of the target that the area gives.
    private RenderTarget DrawAside(CameraView view, RenderTarget target, PixelArea area)
    {
        _gpu.DrawInto(target.Framebuffer, area);
        _world.Draw(view);
        target.Resolve(area);
        return target;
    }
}
