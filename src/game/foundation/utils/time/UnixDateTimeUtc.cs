using System.Globalization;

namespace Tarvo.Utils;

/// <summary>A point in time as the profile stores it: whole seconds since 1970, with 0 for "never".</summary>
public struct UnixDateTimeUtc
{
    public uint UnixSeconds;

    public static implicit operator DateTime(UnixDateTimeUtc time) => DateTime.UnixEpoch.AddSeconds(time.UnixSeconds);

    /// <summary>
    /// A time that is not marked as UTC is read in the device's zone; one outside 1970 to 2106 takes the nearer end.
    /// </summary>
    public static implicit operator UnixDateTimeUtc(DateTime time)
    {
        if (time == default)
            return default;

        var utc = time.Kind == DateTimeKind.Utc ? time : Clock.ToUtc(time);
        var seconds = (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
        return new UnixDateTimeUtc { UnixSeconds = uint.CreateSaturating(seconds) };
    }

    public override readonly string ToString() => ((DateTime)this).ToString(CultureInfo.InvariantCulture);
}
