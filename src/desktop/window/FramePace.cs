namespace Tarvo.Desktop;

/// <summary>Decides how many frames a second the window runs at.</summary>
internal static class FramePace
{
    private const double UsualRefreshRate = 60;

    // Enough for tasks and saves to finish while nobody is looking.
    private const double MinimisedRate = 4;

    // Where the driver waits for the display, that wait should set the beat: a timer of the very same rate would drift
    // against it and drop a frame now and then. Where it does not, the timer still keeps the loop from spinning.
    private const double LeadOverDisplay = 1.02;

    /// <summary>A desktop has no need to spare its battery as a phone does, so it follows its display.</summary>
    /// <param name="refreshRate">0 when unknown.</param>
    public static double Rate(float refreshRate, bool isMinimised)
    {
        if (isMinimised)
            return MinimisedRate;
        if (App.IsFrameRateForced && App.TargetFrameRate > 0)
            return App.TargetFrameRate;
        return refreshRate > 0f ? refreshRate * LeadOverDisplay : UsualRefreshRate;
    }
}
