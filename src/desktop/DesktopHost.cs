using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarvo.Desktop;

/// <summary>Runs one launch of the engine in a window, from the first frame to a clean end.</summary>
public static class DesktopHost
{
    // A display's refresh can hold a faster game back; that is no reason to draw it worse.
    private const double ShortestAllowedFrame = 1.0 / 45;

    /// <summary>Plays until the window is closed, the game quits, the process is told to end or the display is lost.</summary>
    /// <param name="options">The devices in them are replaced by the real ones.</param>
    /// <param name="windowSize">Null leaves it to the display.</param>
    /// <param name="start">Puts the first scene in place.</param>
    /// <param name="end">
    /// Called once the game has ended and saved what it could: says what became of the launch, and gives the exit code.
    /// </param>
    /// <param name="icon">For the title bar and the task bar.</param>
    /// <returns>What <paramref name="end"/> gave. Where the display is lost, the process exits with it instead.</returns>
    /// <exception cref="StartupException">The surroundings do not let it start.</exception>
    public static int Run(
        LaunchOptions options, (int Width, int Height)? windowSize, Action start, Func<LaunchEnd, int> end, Texture? icon = null)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var folderLock = DataFolderLock.Take(options.DataFolder);
        NativeHeap.Configure();
        SvgReader.WarmUp();

        // A display or a window that is gone can be drawn to no more, nor the window closed, and the call that met the loss
        // cannot be returned to: the game ends right there, as at a signal, and the process with it. Heard from before the
        // display is opened, so that no moment of the launch is left to the X library.
        if (OperatingSystem.IsLinux())
            DisplayLoss.Watch(how => { App.Shutdown(); return end(how); }, IsX11Only());
        using var window = OpenWindow(options.ProductName, windowSize);

        using var sound = SoundDevice.Open();
        var typefaces = new Typefaces();
        var renderer = new Renderer(window, typefaces);

        DisplayLoss.Begin();
        App.Launch(options with
        {
            Device = DesktopPlatform.Describe(window),
            Platform = new DesktopPlatform(),
            DisplaySize = (window.GameArea.Width, window.GameArea.Height),
            TextMeasurer = typefaces,
            Pictures = new PictureCodec(),
            Renderer = renderer,
            SoundOutput = sound,
            LogSink = LogEcho.Around(options.LogSink),
        });
        if (folderLock.Weakness is { } weakness)
            EngineLog.Warning(weakness);

        try
        {
            var events = new WindowEvents(window);
            start();
            if (icon is not null)
                window.SetIcon(icon);
            RunFrames(window, events, renderer, sound, stop.Token);
        }
        finally
        {
            DisplayLoss.TakeEnd();
            App.Shutdown();
        }

        return DisplayLoss.Ended(end(LaunchEnd.Asked));
    }

    private static GameWindow OpenWindow(string title, (int Width, int Height)? size)
    {
        try
        {
            return GameWindow.Open(title, size);
        }
        catch (StartupException)
        {
            DisplayLoss.Refuse();
            throw;
        }
    }

    private static void RunFrames(
        GameWindow window, WindowEvents events, Renderer renderer, SoundDevice? sound, CancellationToken stop)
    {
        var governor = new SmoothingGovernor(Device.Facts.HasGraphicsCard);
        var due = events.Now;
        while (!App.IsQuitRequested && !stop.IsCancellationRequested)
        {
            events.HearUntil(due);
            sound?.IsSuspended = events.IsMinimised;
            (renderer.IsDrawing, renderer.Smoothing) = (!events.IsMinimised, governor.Smoothing);
            events.CaptureMouse(Pointer.IsCaptured);
            if (Display.KeepAwake == SDL_ScreenSaverEnabled())
                _ = Display.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

            var began = events.Now;
            Frame.Step(began);

            var interval = 1.0 / FramePace.Rate(window.RefreshRate, events.IsMinimised);
            governor.Hear(events.Now - began, Math.Max(interval, ShortestAllowedFrame));

            // Frames keep to a fixed beat, but after a stall they do not hurry to catch up.
            due = Math.Max(due + interval, events.Now);
        }
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal is not held back, so a game that hangs can still be ended.
            context.Cancel = !stop.IsCancellationRequested;
            if (context.Cancel)
                DisplayLoss.EndIfStalled();
            stop.Cancel();
        });

    // Elsewhere the window library may take a Wayland compositor, beside which an X server may run, or be started on demand.
    private static bool IsX11Only() => string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
