namespace Tarvo.Desktop;

/// <summary>
/// Chooses the best edge smoothing that the machine can afford, and gives up a grade whenever frames keep running late.
/// </summary>
internal sealed class SmoothingGovernor(bool hasGraphicsCard)
{
    // Of the last 32. A load makes a few frames late; a machine that is too slow makes most of them late.
    private const int LateFramesTolerated = 16;
    private const double LateBeyondShare = 1.1;

    private uint _lateFrames;

    public EdgeSmoothing Smoothing { get; private set; } = hasGraphicsCard ? EdgeSmoothing.Multisampled : EdgeSmoothing.Filtered;

    public void Hear(double frameSeconds, double allowedSeconds)
    {
        _lateFrames = (_lateFrames << 1) | (frameSeconds > allowedSeconds * LateBeyondShare ? 1u : 0u);
        if (BitOperations.PopCount(_lateFrames) > LateFramesTolerated && Smoothing > EdgeSmoothing.None)
            (Smoothing, _lateFrames) = (Smoothing - 1, 0);
    }
}
