namespace Tarvo.Template.Integrations.Zentrix;

/// <summary>The form in which a game hands its frame rates to the event client.</summary>
public static class FpsCollector
{
    /// <summary>The frame rates of one stretch of play, as the caller has measured them.</summary>
    public readonly record struct FPSAnalize(
        long StateStarted, int StateTime, int FpsMedian, int FpsMin, int FpsMinTime, int FpsMax, int FpsMaxTime);
}
