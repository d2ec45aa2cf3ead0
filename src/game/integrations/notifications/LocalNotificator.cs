using MobileNotifications;
using Tarvo.Localization;
using Tarvo.Utils.Extensions;
using TarvoGame.Gdi;
using TarvoGame.Profile;
using static TarvoGame.Gdi.LocalNotificationInfo;

namespace TarvoGame;

/// <summary>Plans the reminders that the device shows while the game is closed.</summary>
public sealed class LocalNotificator(
    GameNotificationsManager? notifManager, GDInfo? gdInfo, LocalizationService? localizer, PlayerProfileActor profile)
{
    private const string Title = "Zumbleroo";

    /// <summary>The data of the reminder whose tap opened the game, if one did.</summary>
    public string? GetTappedNotifyData() =>
        notifManager is { Initialized: true } ? notifManager.GetLastNotification()?.Data : null;

    /// <summary>Whether the game was opened by a tap on this reminder.</summary>
    public bool WasTapped(NotificationBase reminder) =>
        GetTappedNotifyData() is { } tapped && tapped.Equals(reminder.CustomData, StringComparison.OrdinalIgnoreCase);

    /// <summary>Replaces the whole series by one that fits the profile as it is now. Never throws.</summary>
    public void ScheduleLocalNotifications()
    {
        if (notifManager is not { Initialized: true } || gdInfo is null || localizer is null)
            return;

        try
        {
            var (settings, now) = (gdInfo.LocalNotificationsSettings, Clock.Now);
            notifManager.DismissAllNotifications();
            notifManager.CancelAllNotifications();

            // The profile is the same for every reminder of the series: what fits today, and what fits on later days.
            var (today, later) = (Candidates(gdInfo, isLaterDay: false), Candidates(gdInfo, isLaterDay: true));
            foreach (var time in SafeTimes(settings, now))
            {
                var reminder = (time.Date > now.Date ? later : today).Random(candidate => candidate.Weight)
                    ?? throw new InvalidOperationException("No reminder has any weight.");
                var body = reminder is SimpleNotifications several ? several.Notifications.Random().Body : reminder.Body;
                localizer.TryGetString(body, out var text);
                notifManager.CreateAndScheduleNotification(
                    Title, text, time, reminder.SmallIcon, reminder.LargeIcon, reminder.CustomData);
            }
        }
        catch (Exception failure)
        {
            Debug.LogException(failure);
        }
    }

    private static IEnumerable<DateTime> SafeTimes(LocalNotificationInfo settings, DateTime now)
    {
        var (interval, end) = (TimeSpan.FromHours(settings.ShowNotifInterval), now.AddDays(settings.ShowNotifMaxTime));
        for (var time = now + interval; time > now && time <= end; time += interval)
        {
            if (time.TimeOfDay >= settings.SafeTimeFrom.GetTimeSpan() && time.TimeOfDay <= settings.SafeTimeTo.GetTimeSpan())
                yield return time;
        }
    }

    private List<NotificationBase> Candidates(GDInfo info, bool isLaterDay)
    {
        var settings = info.LocalNotificationsSettings;
        (NotificationBase Reminder, bool Fits)[] reminders =
        [
            (settings.DailyBox, isLaterDay || profile.Stats.DailyGiftFreeAvailable),
            (settings.FreeCoins, isLaterDay || profile.Stats.FreeCoinsForAdsCount > 0),
            (settings.FruitHunt, profile.Quests.FruitHunt.TodayClaimsCount < info.Get<FruitHuntInfo>().MaxRewardsPerDay),
            (settings.TotalScore, HasUnclaimedTopScore(info)),
            (settings.RunX10, true),
            (settings.RandomNotifications, settings.RandomNotifications is { Notifications.Length: > 0 }),
        ];

        // A loop rather than a query over the pairs, whose code the runtime would have to compile while the run begins.
        var fitting = new List<NotificationBase>(reminders.Length);
        foreach (var (reminder, fits) in reminders)
        {
            if (fits)
                fitting.Add(reminder);
        }

        return fitting;
    }

    private bool HasUnclaimedTopScore(GDInfo info)
    {
        var steps = info.DailyTopScores.Scores;
        for (var index = 0; index < steps.Count && steps[index].ScoreToReach <= profile.Stats.TotalScoreToday; index++)
        {
            if (!profile.Quests.IsTopScoreClaimed(index))
                return true;
        }

        return false;
    }
}
