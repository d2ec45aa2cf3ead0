namespace Zumbleroo.Testing;

/// <summary>A wall clock that moves only when told to, backwards too, as a player's can.</summary>
public sealed class WallClock : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 6, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => UtcNow.ToUniversalTime();

    public void Advance(TimeSpan span) => UtcNow += span;
}
