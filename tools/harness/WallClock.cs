namespace Zumbleroo.Testing;

/// <summary>A wall clock that moves only when told to, backwards too, as a player's can.</summary>
public sealed class WallClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();

    // Timed by the same clock, a frame's work takes no time, whatever the machine's speed.
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => UtcNow.UtcTicks;

    public void Advance(TimeSpan span) => UtcNow += span;
}
