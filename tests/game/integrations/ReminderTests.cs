/*
 * Checks the series of local reminders, reading what was posted from the platform's notification
 * tray. One test looks at the hours and texts of a series that is scheduled twice; the other
 * follows a tapped reminder through a quit and two launches. Both change the weights in the
 * settings before they schedule.
 */
using Tarvo.Services;
using TarvoGame;

namespace Zumbleroo.Tests.Integrations;

public class ReminderTests
{
    private static LocalNotificationTray Tray => PlatformServices.Local.Notifications;

    [Fact]
    public void A_new_series_replaces_the_old_one_and_keeps_to_the_safe_hours()
    {
        using var game = Harness.InLobby();
        var settings = game.Info.LocalNotificationsSettings;
        (settings.RandomNotifications.Notifications, settings.RandomNotifications.Weight) = ([], 1000f);
        // With a weight of 1000 and an empty list, this entry is a likely pick that has no text to
        // post; the last assertion demands that it is passed over.
        settings.RandomNotifications.CustomData = "without a text";
        game.WallClock.UtcNow = new DateTimeOffset(2026, 6, 11, 9, 0, 0, TimeSpan.Zero);

        game.Service<LocalNotificator>().ScheduleLocalNotifications();
        game.Service<LocalNotificator>().ScheduleLocalNotifications();

        var notices = Tray.Scheduled.Select(posted => posted.Notice).ToList();
        Assert.Equal([13, 17, 21, 9, 13], notices.Take(5).Select(notice => notice.FireTime.Hour));
        // Three notices on the first day, four on each of the next thirteen and one at nine on the
        // last make 3 + 52 + 1 = 56. Had the second call added to the first series, there would be
        // twice as many.
        Assert.Equal((14 * 4, new DateTime(2026, 6, 25, 9, 0, 0)), (notices.Count, notices[^1].FireTime));
        Assert.DoesNotContain(notices, notice => notice.Data == "without a text" || notice.Text!.StartsWith("Reminders/"));
    }

    [Fact]
    public void A_launch_from_a_reminder_gets_its_data_once()
    {
        using var game = Harness.InLobby();
        var runBonus = game.Info.LocalNotificationsSettings.RunX10;
        runBonus.Weight = 1e9f;
        game.Service<LocalNotificator>().ScheduleLocalNotifications();
        game.Quit();
        game.WallClock.Advance(TimeSpan.FromHours(5));

        foreach (var expected in new[] { runBonus.CustomData, null })
        {
            game.Relaunch();
            Tray.TapNewestDue();
            game.BootToLobby();
            Assert.Equal(expected, game.Service<LocalNotificator>().GetTappedNotifyData());
        }
    }
}
