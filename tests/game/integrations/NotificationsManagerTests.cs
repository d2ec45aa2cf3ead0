/*
 * Tests the notification manager against the local tray, with a wall clock that the tests move
 * themselves. The first test needs just the manager and the permission answer, while the delivery
 * test also puts the manager into a scene and pauses the app. Schedule and PassTwoMinutes do the
 * common work: one books a notice relative to the current time, the other lets it come due.
 */
using System.Globalization;
using MobileNotifications;
using Tarvo.Services;

namespace Zumbleroo.Tests.Integrations;

public sealed class NotificationsManagerTests
{
    private static readonly GameNotificationChannel[] Channels = [new("first", "First", ""), new("second", "Second", "")];

    private readonly GameNotificationsManager _manager = new();

    private static LocalNotificationTray Tray => PlatformServices.Local.Notifications;

    [Fact]
    public void It_starts_once_and_not_before_the_player_has_answered_the_request_for_permission()
    {
        using var rig = new Rig();
        Assert.Throws<InvalidOperationException>(_manager.CancelAllNotifications);

        Tray.Answer = NoticePermission.Pending;
        var start = _manager.Initialize(Channels);
        rig.Wait(2);
        Assert.False(start.IsCompleted);

        // A refusal is an answer as well, so the start completes. It is the pending request that
        // holds it back.
        Tray.Answer = NoticePermission.Denied;
        rig.Await(start);
        // The second start fails at once: its task already carries the exception, wrapped in an
        // AggregateException, with no frame stepped.
        Assert.IsType<InvalidOperationException>(_manager.Initialize(Channels).Exception?.InnerException);
    }

    [Fact]
    public void Only_what_comes_due_in_the_foreground_is_heard_and_a_return_clears_the_tray()
    {
        using var rig = new Rig();
        Scenes.Create("World", new SceneObject("Services").With(_manager));
        rig.Await(_manager.Initialize(Channels));
        var heard = new List<string?>();
        _manager.LocalNotificationDelivered += notification => heard.Add(notification.Data);
        // The first notice is due at minute 1, in the foreground, and the last at minute 3. The
        // app is paused at minute 2 and the clock stops at 4, so the last one comes due in the
        // background.
        Schedule("in front", minutes: 1);
        _manager.CancelNotification(Schedule("cancelled", minutes: 1));
        Schedule("behind", minutes: 3);

        PassTwoMinutes(rig);
        App.SetPaused(true);
        PassTwoMinutes(rig);
        Assert.Equal([("first", "in front"), ("first", "behind")], Tray.Displayed.Select(due => (due.Channel, due.Notice.Data!)));

        App.SetPaused(false);
        Assert.Empty(Tray.Displayed);
        Assert.Equal(["in front"], heard);
    }

    // Ids already handed to the tray stay as they were: the hash of the printed time.
    [Theory]
    [InlineData(2026, 6, 10, 12, 0, 0, 0)]
    [InlineData(2009, 1, 2, 3, 4, 5, 1)]
    [InlineData(2099, 12, 31, 23, 59, 59, 9_999_999)]
    [InlineData(2031, 10, 20, 9, 30, 7, 1_234_567)]
    public void An_id_is_the_hash_of_the_time_printed_to_the_microsecond(
        int year, int month, int day, int hour, int minute, int second, long ticks)
    {
        using var rig = new Rig();
        rig.Await(_manager.Initialize(Channels));
        rig.WallClock.UtcNow = new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.Zero).AddTicks(ticks);
        // The id comes from the time of scheduling, not the due time a minute later. The format
        // cuts off the seventh decimal: 1,234,567 ticks print as 123456.
        var printed = Clock.Now.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);

        // Each character's code is added, not its digit value: for 2026 the first '2' gives 17 *
        // 31 + 50 = 577. The mask clears the sign bit, so the id is never negative.
        Assert.Equal(printed.Aggregate(17, (hash, digit) => (hash * 31) + digit) & int.MaxValue, Schedule("", minutes: 1));
    }

    private int Schedule(string data, int minutes) =>
        _manager.CreateAndScheduleNotification("", "", Clock.Now.AddMinutes(minutes), null, null, data)!.Id!.Value;

    /// <summary>
    /// Moving the clock makes notices due, but frames must run as well before that is noticed.
    /// </summary>
    private static void PassTwoMinutes(Rig rig)
    {
        rig.WallClock.Advance(TimeSpan.FromMinutes(2));
        rig.Wait(1.5);
    }
}
