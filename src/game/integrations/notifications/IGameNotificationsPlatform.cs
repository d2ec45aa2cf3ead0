namespace MobileNotifications;

/// <summary>One local notification.</summary>
public interface IGameNotification
{
    int? Id { get; set; }

    string? Title { set; }

    string? Body { set; }

    /// <summary>Handed back when the notification opens the game.</summary>
    string? Data { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { set; }

    string? SmallIcon { set; }

    string? LargeIcon { set; }
}

/// <summary>The back end of the <see cref="GameNotificationsManager"/>.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    Task RequestNotificationPermission();

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int notificationId);

    void DismissNotification(int notificationId);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    /// <summary>The notification that opened the game, if one did.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}
