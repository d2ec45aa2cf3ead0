using TarvoGame.Profile.Aspects;

namespace TarvoGame.Meta.View;

/// <summary>What the screens say about the end of the game day.</summary>
public static class GameDay
{
    private static readonly CountdownText Countdown = new();

    /// <summary>The local time at which the next day begins.</summary>
    public static DateTime NextStart
    {
        get
        {
            var now = Clock.Now;
            var boundary = now.Date.AddHours(StatsAspect.DayStartHour);
            return now < boundary ? boundary : boundary.AddDays(1);
        }
    }

    /// <summary>The whole hours and minutes until then, such as "03h 20m"; it never counts days.</summary>
    public static string TimeLeftText => Countdown.Of(TimeSpan.FromTicks((NextStart - Clock.Now).Ticks % TimeSpan.TicksPerDay));
}
