using TarvoGame.Profile.Aspects;

namespace TarvoGame.Meta.View;

/// <summary>What the screens say about the end of the game day.</summary>
public static class GameDay
{
    /// <summary>The whole hours and minutes until the next day begins, such as "03h 20m".</summary>
    public static string TimeLeftText
    {
        get
        {
            var now = Clock.Now;
            var boundary = now.Date.AddHours(StatsAspect.DayStartHour);
            var left = (now < boundary ? boundary : boundary.AddDays(1)) - now;
            return $"{left.Hours:00}h {left.Minutes:00}m";
        }
    }
}
