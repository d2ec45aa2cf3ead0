using MobileNotifications.Android;

namespace MobileNotifications;

/// <summary>Schedules, cancels and dismisses local notifications, and knows which one opened the game.</summary>
public sealed class GameNotificationsManager : Component
{
    private bool _inForeground = true;

    /// <summary>A notification has come due while the game has the focus.</summary>
    public event Action<IGameNotification>? LocalNotificationDelivered;

    public IGameNotificationsPlatform? Platform { get; private set; }

    /// <summary>Scheduled and not cancelled. Those that have been delivered stay here too.</summary>
    public List<IGameNotification> PendingNotifications { get; } = [];

    public bool Initialized { get; private set; }

    private IGameNotificationsPlatform? BackEnd =>
        Initialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    protected override void OnAppPause(bool paused)
    {
        if (Platform is null)
            return;

        _inForeground = !paused;
        if (paused)
            Platform.OnBackground();
        else
            EnterForeground();
    }

    protected override void OnDestroy()
    {
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
        _inForeground = false;
    }

    /// <summary>Ends when the player has answered the request for permission. The first channel is the default one.</summary>
    public async Task Initialize(params GameNotificationChannel[] channels)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        Initialized = true;
        var platform = new AndroidNotificationsPlatform();
        Platform = platform;
        Array.ForEach(channels, platform.RegisterChannel);
        platform.NotificationReceived += OnNotificationReceived;

        await platform.RequestNotificationPermission();
        EnterForeground();
    }

    public IGameNotification? CreateNotification() => BackEnd?.CreateNotification();

    public IGameNotification? ScheduleNotification(IGameNotification? notification)
    {
        if (BackEnd is not { } platform || notification is null)
            return null;

        notification.Id ??= NewId();
        platform.ScheduleNotification(notification);
        PendingNotifications.Add(notification);
        return notification;
    }

    public IGameNotification? CreateAndScheduleNotification(
        string title, string body, DateTime deliveryTime, string? smallIcon, string? largeIcon, string? data)
    {
        if (CreateNotification() is not { } notification)
            return null;

        notification.Title = title;
        notification.Body = body;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        notification.Data = data;
        return ScheduleNotification(notification);
    }

    public void CancelNotification(int notificationId)
    {
        BackEnd?.CancelNotification(notificationId);
        if (IndexOfPending(notificationId) is >= 0 and var index)
            PendingNotifications.RemoveAt(index);
    }

    public void CancelAllNotifications()
    {
        BackEnd?.CancelAllScheduledNotifications();
        PendingNotifications.Clear();
    }

    public void DismissNotification(int notificationId) => BackEnd?.DismissNotification(notificationId);

    public void DismissAllNotifications() => BackEnd?.DismissAllDisplayedNotifications();

    public IGameNotification? GetLastNotification() => BackEnd?.GetLastNotification();

    /// <summary>A hash of the time, moved on past the ids in use: a whole series is planned within one clock tick.</summary>
    private int NewId()
    {
        var id = HashOfTime(Clock.Now);
        while (IndexOfPending(id) >= 0)
            id = (id + 1) & int.MaxValue;
        return id;
    }

    /// <summary>
    /// The hash of the time's characters as "yyMMddHHmmssffffff" prints them, worked out from its digits: the series is
    /// planned as the run begins, whose frame would otherwise pay for the formatting code's first use.
    /// </summary>
    private static int HashOfTime(DateTime time)
    {
        var hash = 17;
        Add(time.Year % 100, 10);
        Add(time.Month, 10);
        Add(time.Day, 10);
        Add(time.Hour, 10);
        Add(time.Minute, 10);
        Add(time.Second, 10);
        Add((int)(time.Ticks % TimeSpan.TicksPerSecond / 10), 100_000);
        return hash & int.MaxValue;

        // The digits of a value, the first standing for the given power of ten.
        void Add(int value, int power)
        {
            for (; power > 0; power /= 10)
                hash = (hash * 31) + '0' + (value / power % 10);
        }
    }

    private int IndexOfPending(int id) => PendingNotifications.FindIndex(pending => pending.Id == id);

    private void EnterForeground()
    {
        DismissAllNotifications();
        Platform?.OnForeground();
    }

    private void OnNotificationReceived(IGameNotification notification)
    {
        if (_inForeground)
            LocalNotificationDelivered?.Invoke(notification);
    }
}
