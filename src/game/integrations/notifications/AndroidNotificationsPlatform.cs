/*
 * Translates between the manager's notifications and the notices of the device's tray. Channels
 * have to be registered before notifications are created, because CreateNotification copies the
 * default channel's id at that moment. Scheduling sends the inner notice and keeps the id that the
 * tray returns. Notices coming back, whether received or tapped, are wrapped in new
 * AndroidGameNotification objects. The constructor subscribes to the tray, and the owner has to
 * call Dispose to end that.
 */
using Tarvo.Services;

namespace MobileNotifications.Android;

/// <summary>Carries the manager's notifications to the device's tray and back.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationTray _tray = PlatformServices.Notifications;

    public AndroidNotificationsPlatform() => _tray.Received += OnReceived;

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>The channel that was registered first.</summary>
    public string? DefaultChannelId { get; private set; }

    public void RegisterChannel(GameNotificationChannel channel)
    {
        // Only the first registration sets this: after "a" and then "b", the default is still "a".
        DefaultChannelId ??= channel.Id;
        // Style and Privacy are passed as plain numbers, so the values of their enums must stay
        // those that the tray expects. A missing vibration pattern stays null.
        _tray.RegisterChannel(new NoticeChannel(channel.Id, channel.Name, channel.Description)
        {
            Importance = (int)channel.Style,
            BypassesDoNotDisturb = channel.HighPriority,
            ShowsBadge = channel.ShowsBadge,
            ShowsLights = channel.ShowLights,
            Vibrates = channel.Vibrates,
            VibrationPattern = channel.VibrationPattern?.Select(pulse => (long)pulse).ToArray(),
            LockScreenVisibility = (int)channel.Privacy,
        });
    }

    public async Task RequestNotificationPermission()
    {
        _tray.RequestPermission();
        // Ends on any answer. A refusal is not reported to the caller, who has to check the
        // permission separately.
        await Frame.While(() => _tray.Permission == NoticePermission.Pending);
    }

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId ?? "" };

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // Only an AndroidGameNotification holds a notice that the tray can take, so any other
        // implementation is refused.
        ScheduleNotification(gameNotification as AndroidGameNotification ?? throw new InvalidOperationException(
            "Notification provided to ScheduleNotification isn't an AndroidGameNotification."));
    }

    public void ScheduleNotification(AndroidGameNotification notification)
    {
        // The id may be null on the way in. The returned one is stored because cancelling and
        // dismissing go by id.
        notification.Id = _tray.Send(notification.InternalNotification, notification.DeliveredChannel, notification.Id);
        notification.OnScheduled();
    }

    public void CancelNotification(int notificationId) => _tray.CancelScheduled(notificationId);

    public void DismissNotification(int notificationId) => _tray.CancelDisplayed(notificationId);

    public void CancelAllScheduledNotifications() => _tray.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => _tray.CancelAllDisplayed();

    /// <summary>
    /// Each call wraps the notice anew, so compare the result with a scheduled notification by id
    /// or data, not by reference.
    /// </summary>
    public AndroidGameNotification? GetLastNotification() => _tray.OpenedBy is { } tapped ? Wrap(tapped) : null;

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void Dispose() => _tray.Received -= OnReceived;

    /// <summary>
    /// The interface asks for the general type; these explicit versions let callers that hold the
    /// class itself get the concrete one.
    /// </summary>
    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    IGameNotification? IGameNotificationsPlatform.GetLastNotification() => GetLastNotification();

    private static AndroidGameNotification Wrap(PostedNotice posted) => new(posted.Notice, posted.Id, posted.Channel);

    private void OnReceived(PostedNotice posted) => NotificationReceived?.Invoke(Wrap(posted));
}
