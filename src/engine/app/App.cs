namespace Tarvo.Engine;

/// <summary>One launch of the game: its start, its pauses and its end. A process may launch many times in a row.</summary>
public static class App
{
    private static readonly List<Action> Resets = [];
    private static readonly List<(string What, SaveTrouble Why)> UnsavedAtEnd = [];
    private static SynchronizationContext? _hostContext;
    private static bool _isQuitHeld;

    /// <summary>True when the window loses the focus or is minimised, false when it is back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>
    /// Raised when the player asks the game to end, as by closing its window, before anything ends. A handler may keep the
    /// game open with <see cref="HoldQuit"/>.
    /// </summary>
    public static event Action? QuitAsked;

    /// <summary>Raised when an ask to end the game was held, for what should stand still while the player reads why.</summary>
    public static event Action? QuitHeld;

    /// <summary>Raised at the end of the launch, while every object is still alive.</summary>
    public static event Action? Quitting;

    public static event Action? LowMemory;

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>
    /// What the end of the latest launch could not save, each in a few words for the player ("your settings") with the
    /// reason; empty when all was saved. Read once <see cref="Shutdown"/> has returned.
    /// </summary>
    public static IReadOnlyList<(string What, SaveTrouble Why)> Unsaved => UnsavedAtEnd;

    public static bool IsRunning { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    public static string Version => Options.Version;

    public static string ProductName => Options.ProductName;

    public static string DataFolder => Options.DataFolder;

    public static string AssetsFolder => Options.AssetsFolder;

    public static IPlatform Platform => Options.Platform;

    /// <summary>
    /// Frames a second that the game asks for to spare a battery; 0 or less leaves it to the host. A host that has power
    /// to spare goes faster, unless <see cref="IsFrameRateForced"/>.
    /// </summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Holds every host to <see cref="TargetFrameRate"/>.</summary>
    public static bool IsFrameRateForced { get; set; }

    /// <summary>Only every so many frames is one drawn; 1 draws them all.</summary>
    public static int DrawInterval { get; set => field = Math.Max(value, 1); } = 1;

    public static bool IsDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>
    /// Registers what puts a class's static state back at each later launch. Call it once, from the static constructor:
    /// a class that has not been touched yet has nothing to put back.
    /// </summary>
    public static void OnLaunch(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    /// <summary>Starts afresh with no scene, and makes the calling thread the main thread.</summary>
    public static void Launch(LaunchOptions options)
    {
        if (IsRunning)
            throw new InvalidOperationException("The previous launch has not been shut down.");

        Options = options;
        (IsRunning, IsPaused, IsQuitRequested) = (true, false, false);
        (TargetFrameRate, IsFrameRateForced, DrawInterval) = (0, false, 1);
        (PauseChanged, QuitAsked, QuitHeld, Quitting, LowMemory) = (null, null, null, null, null);
        UnsavedAtEnd.Clear();

        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();

        _hostContext = SynchronizationContext.Current;
        MainThreadContext.Install();
    }

    /// <summary>Asks the host to end the launch after this frame, unless a handler of <see cref="QuitAsked"/> holds it.</summary>
    public static void Quit()
    {
        _isQuitHeld = false;
        QuitAsked.Raise();
        if (_isQuitHeld)
            QuitHeld.Raise();
        else
            IsQuitRequested = true;
    }

    /// <summary>Keeps the game open after the player's ask to end it; called from <see cref="QuitAsked"/>.</summary>
    public static void HoldQuit() => _isQuitHeld = true;

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        HookSteps.AppPauses.Run();
        PauseChanged.Raise(paused);
        if (paused)
            Preferences.Save();
    }

    public static void ReportLowMemory() => LowMemory.Raise();

    /// <summary>
    /// Called while the launch ends, from <see cref="Quitting"/> or a destruction, by what tried once more to save and
    /// failed: the host tells it, as the player may no longer see the game.
    /// </summary>
    public static void TellUnsaved(string what, SaveTrouble why) => UnsavedAtEnd.Add((what, why));

    /// <summary>Ends the launch in good order. Tasks that are still waiting never resume.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        Quitting.Raise();
        Scenes.DestroyAll();
        Preferences.Save();
        if (Preferences.Trouble is not SaveTrouble.None and var trouble)
            TellUnsaved("your settings", trouble);
        Abandon();
    }

    /// <summary>Ends the launch as a killed process would: no hook runs and nothing more is written.</summary>
    public static void Abandon()
    {
        IsRunning = false;
        SynchronizationContext.SetSynchronizationContext(_hostContext);
    }
}
