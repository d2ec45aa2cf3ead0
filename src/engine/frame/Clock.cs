namespace Tarvo.Engine;

/// <summary>Game time, unscaled time, real time and the wall clock. All but real time are constant within a frame.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>After a stall the game takes no longer step than this, so the runner never leaps.</summary>
    public const float MaxDeltaTime = 0.1f;

    /// <summary>Frame steps are single floats, so thirty steps of a thirtieth may fall this far short of a second.</summary>
    internal const double Slack = 1e-6;

    // Zero is the game's mark for "never", so no clock ever reads it.
    private const double Origin = 0.001;

    private static double _fixedStepDebt;

    static Clock()
    {
        Reset();
        App.OnLaunch(Reset);
    }

    /// <summary>Seconds of game time since the launch.</summary>
    public static double Time { get; private set; }

    public static float DeltaTime { get; private set; }

    public static double UnscaledTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds since the launch, stalls included; while an input event is delivered, that event's timestamp.</summary>
    public static double RealTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>The speed of game time from the next frame on.</summary>
    public static float TimeScale
    {
        get;
        set => field = Math.Max(value, 0f);
    }

    public static TimeZoneInfo TimeZone => App.Options.WallClock.LocalTimeZone;

    public static DateTime UtcNow => App.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The wall clock in <see cref="TimeZone"/>. Convert with <see cref="ToUtc"/>: the machine's own zone may differ.
    /// </summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), TimeZone), DateTimeKind.Unspecified);

    /// <summary>A local time that daylight saving skips or repeats is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local) => DateTime.SpecifyKind(
        local - TimeZone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    internal static void Advance(double secondsSinceLaunch)
    {
        var previous = RealTime;
        SetRealTime(secondsSinceLaunch);
        UnscaledDeltaTime = (float)Math.Clamp(RealTime - previous, 0, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
        _fixedStepDebt += DeltaTime;
        FrameCount++;
    }

    internal static void SetRealTime(double secondsSinceLaunch) => RealTime = Origin + secondsSinceLaunch;

    internal static bool TakeFixedStep()
    {
        if (_fixedStepDebt < FixedDeltaTime)
            return false;

        _fixedStepDebt -= FixedDeltaTime;
        return true;
    }

    private static void Reset()
    {
        Time = UnscaledTime = RealTime = Origin;
        DeltaTime = UnscaledDeltaTime = FixedDeltaTime;
        TimeScale = 1f;
        FrameCount = 1;
        _fixedStepDebt = 0;
    }
}
