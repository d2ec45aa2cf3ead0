namespace Tarvo.Desktop;

/// <summary>
/// What a launch finds and sets up on this machine, for the tools that measure the game as a player gets it. Each answer is
/// the one that the launch itself uses.
/// </summary>
public static class ThisMachine
{
    /// <summary>The machine as the game is told of it, its graphics driver included.</summary>
    public static DeviceFacts Describe(GameWindow window) => DesktopPlatform.Describe(window);

    /// <summary>The grade that a launch draws at until its frames keep running late.</summary>
    public static EdgeSmoothing StartingSmoothing(DeviceFacts facts) => new SmoothingGovernor(facts.HasGraphicsCard).Smoothing;

    /// <summary>How many frames a second the window runs at while it is shown.</summary>
    public static double FrameRate(GameWindow window) => FramePace.Rate(window.RefreshRate, isMinimised: false);

    /// <summary>The sound output as a shown window plays it; null where there is no sound device. It lasts as long as the process.</summary>
    public static ISoundOutput? OpenSound()
    {
        var device = SoundDevice.Open();
        device?.IsSuspended = false;
        return device;
    }

    /// <summary>Sets the C heap up as a launch does, before the window opens.</summary>
    public static void PrepareHeap() => NativeHeap.Configure();

    /// <summary>What the game's platform does when the game has let go of much memory.</summary>
    public static void ReturnFreedMemory() => NativeHeap.ReturnFreed();
}
