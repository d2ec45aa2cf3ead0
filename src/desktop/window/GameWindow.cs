using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarvo.Desktop;

/// <summary>The native window and its OpenGL context. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float UsualWidth = 540f;
    private const float UsualHeight = 960f;
    private const int RoomForTitleBar = 48;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    // In pixels, the longest side of a framebuffer that the driver draws whole; and whether the window is for the player,
    // on the screens, rather than hidden for tools.
    private readonly int _drawnSide;
    private readonly bool _isShown;

    private GameWindow(string title, (int Width, int Height) size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        _window = SDL_CreateWindow(title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            SDL_Quit();
            throw new StartupException("The game needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        DisplayLoss.Own((nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(_window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        (_drawnSide, _isShown) = (LargestDrawnSide(Gl), (flags & SDL_WindowFlags.SDL_WINDOW_HIDDEN) == 0);
        Measure();
    }

    /// <summary>All of the window's pixels.</summary>
    public PixelArea Area { get; private set; }

    /// <summary>The pixels that the game is drawn on.</summary>
    public PixelArea GameArea => Area.GameArea;

    internal GL Gl { get; }

    /// <summary>Pixels for each unit of the mouse's coordinates.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    internal float DisplayScale => SDL_GetWindowDisplayScale(_window);

    /// <summary>Of the display that the window is on; 0 when unknown.</summary>
    internal float RefreshRate =>
        SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null ? mode->refresh_rate : 0f;

    /// <summary>Opens the player's window. Without a size it is 540 by 960, or as much of that as fits the display.</summary>
    /// <exception cref="StartupException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, (int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new GameWindow(title, size ?? FittingSize(), flags);
        SDL_SetWindowMinimumSize(window._window, PixelSize.Smallest, PixelSize.Smallest);
        SDL_StartTextInput(window._window);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a window that nobody sees, for tools. On Linux it needs no display.</summary>
    public static GameWindow OpenHidden(int width, int height)
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland,offscreen");
        StartVideo();

        var window = new GameWindow("", (width, height), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void SetIcon(Texture icon)
    {
        const int Side = 128;
        using var bitmap = Rasteriser.Rasterise(icon, (Side, Side));
        using var image = SKImage.FromBitmap(bitmap);
        fixed (byte* pixels = Bitmaps.PixelsOf(image).Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(
                image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, image.Width * sizeof(uint));
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Show() => SDL_ShowWindow(_window);

    /// <summary>
    /// Shows the window again if it is minimised or hidden, and puts it in front, where what it says is seen. A maximised or
    /// full-screen window stays so: to restore one is to give it back its smaller size.
    /// </summary>
    public void BringForward()
    {
        SDL_ShowWindow(_window);
        if ((SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            SDL_RestoreWindow(_window);
        SDL_RaiseWindow(_window);
    }

    /// <summary>Returns when the graphics card has done all it was asked.</summary>
    public void WaitForDrawing()
    {
        var began = Stopwatch.GetTimestamp();
        Gl.Finish();
        DrawingWaits.AddFinish(began);
    }

    public void CaptureMouse(bool captured)
    {
        if (captured != SDL_GetWindowRelativeMouseMode(_window))
            SDL_SetWindowRelativeMouseMode(_window, captured);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void Present()
    {
        var began = Stopwatch.GetTimestamp();
        using (DisplayLoss.WaitOnDisplay())
            SDL_GL_SwapWindow(_window);
        DrawingWaits.AddSwap(began);
    }

    /// <summary>
    /// Sizes the window back up to its minimum, and back down to the largest that the screens show and the graphics driver
    /// draws. A window manager heeds those, but without one, or with one that ignores them, another program can make the
    /// window too small to use, or larger than anything can show, where every picture would be painted for pixels that no
    /// screen has and the driver's own framebuffer could not be held.
    /// </summary>
    internal void KeepDrawableSize()
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        var largest = LargestSize();
        SDL_SetWindowMaximumSize(_window, largest.Width, largest.Height);
        var kept = (Width: Math.Clamp(width, PixelSize.Smallest, Math.Max(largest.Width, PixelSize.Smallest)),
            Height: Math.Clamp(height, PixelSize.Smallest, Math.Max(largest.Height, PixelSize.Smallest)));
        if (kept == (width, height))
            return;

        SDL_SetWindowSize(_window, kept.Width, kept.Height);

        // A window made larger than the screens is brought back onto them, whole.
        if ((kept.Width < width || kept.Height < height) && Screens() is var (left, top, right, bottom))
        {
            int x, y;
            SDL_GetWindowPosition(_window, &x, &y);
            var placed = (X: Math.Clamp(x, left, Math.Max(left, right - kept.Width)),
                Y: Math.Clamp(y, top, Math.Max(top, bottom - kept.Height)));
            if (placed != (x, y))
                SDL_SetWindowPosition(_window, placed.X, placed.Y);
        }
    }

    /// <summary>The least of the driver's limits on what it draws into and samples from.</summary>
    private static int LargestDrawnSide(GL gl)
    {
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        var sides = (ReadOnlySpan<int>)[
            gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize), viewport[0], viewport[1]];
        var least = int.MaxValue;
        foreach (var side in sides)
        {
            if (side > 0)
                least = Math.Min(least, side);
        }

        return least == int.MaxValue ? 4096 : least;
    }

    /// <summary>Reads the window's size anew.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);

        // Until a size beyond all that the screens show is undone, the game is drawn at that, in the window's corner.
        var density = MathF.Max(PixelDensity, 1f);
        var largest = LargestSize();
        Area = new PixelArea(
            Math.Min(width, Math.Max((int)(largest.Width * density), PixelSize.Smallest)),
            Math.Min(height, Math.Max((int)(largest.Height * density), PixelSize.Smallest)));
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // A display that is there, but that the window library refuses, has no colours deep enough for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw DisplayLoss.HasReachedServer ? NothingToDrawWith() : NoDisplay();
    }

    // In the window's own units: all that the screens cover together, and no more on a side than the driver draws into. Where
    // the window lies counts for nothing: a window moved towards an edge is not made smaller, nor kept from growing again.
    private (int Width, int Height) LargestSize()
    {
        var drawn = (int)(_drawnSide / MathF.Max(PixelDensity, 1f));
        if (Screens() is not var (left, top, right, bottom) || right <= left || bottom <= top)
            return (drawn, drawn);
        return (Math.Min(drawn, right - left), Math.Min(drawn, bottom - top));
    }

    // The rectangle that the screens cover together, in the window's own units; none for a window hidden for tools.
    private (int Left, int Top, int Right, int Bottom)? Screens()
    {
        int count = 0;
        var displays = _isShown ? SDL_GetDisplays(&count) : null;
        if (displays is null)
            return null;

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds;
            if (!SDL_GetDisplayBounds(displays[i], &bounds))
                continue;
            (left, top) = (Math.Min(left, bounds.x), Math.Min(top, bounds.y));
            (right, bottom) = (Math.Max(right, bounds.x + bounds.w), Math.Max(bottom, bounds.y + bounds.h));
        }

        SDL_free(displays);
        return left == int.MaxValue ? null : (left, top, right, bottom);
    }

    private static StartupException NoDisplay() => new("The game cannot open its window because there is no display.");

    private static StartupException NothingToDrawWith() =>
        new("The game cannot open its window because the display offers nothing that it can draw with.");

    private static (int Width, int Height) FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / UsualWidth, (room.h - (RoomForTitleBar * scale)) / UsualHeight));
        return (Maths.RoundToInt(UsualWidth * scale), Maths.RoundToInt(UsualHeight * scale));
    }
}
