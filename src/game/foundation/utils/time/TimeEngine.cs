namespace Tarvo.Utils;

/// <summary>A time of day in three bytes, as design data stores it.</summary>
public struct TimeEngine(byte hours, byte minutes, byte seconds)
{
    [Authored] private byte _hours = hours;
    [Authored] private byte _minutes = minutes;
    [Authored] private byte _seconds = seconds;

    public readonly TimeSpan GetTimeSpan() => new(_hours, _minutes, _seconds);

    public override readonly string ToString() => $"{_hours}:{_minutes}:{_seconds}";

    public override readonly int GetHashCode() => (_hours << 16) | (_minutes << 8) | _seconds;
}
