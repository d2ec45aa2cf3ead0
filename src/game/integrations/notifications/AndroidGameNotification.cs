/*
 * Holds a notice while the game fills it in, and carries its id, channel and scheduled state
 * beside it. Each setter replaces InternalNotification with a copy that differs in one value.
 * AndroidNotificationsPlatform sends the copy that is current at that moment, so a later change
 * reaches the tray only when the notification is scheduled again.
 */
using Tarvo.Services;

namespace MobileNotifications.Android;

/// <summary>A notification in the form that the device's tray takes.</summary>
public sealed class AndroidGameNotification(Notice notice, int? id, string channel) : IGameNotification
{
    public AndroidGameNotification() : this(new Notice(), null, "")
    {
    }

    /// <summary>
    /// These two values override those of the notice passed in, also for one that comes back from
    /// the tray.
    /// </summary>
    public Notice InternalNotification { get; private set; } = notice with { AutoCancel = true, ShowsInForeground = false };

    public int? Id { get; set; } = id;

    public string DeliveredChannel { get; set; } = channel;

    public bool Scheduled { get; private set; }

    public string? Title { set => InternalNotification = InternalNotification with { Title = value }; }

    public string? Body { set => InternalNotification = InternalNotification with { Text = value }; }

    public string? Data
    {
        get => InternalNotification.Data;
        set => InternalNotification = InternalNotification with { Data = value };
    }

    public DateTime? DeliveryTime
    {
        // The type allows null because the interface does, but null throws and the notice keeps
        // its earlier time.
        set => InternalNotification =
            InternalNotification with { FireTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public string? SmallIcon { set => InternalNotification = InternalNotification with { SmallIcon = value }; }

    public string? LargeIcon { set => InternalNotification = InternalNotification with { LargeIcon = value }; }

    public bool ShouldAutoCancel { set => InternalNotification = InternalNotification with { AutoCancel = value }; }

    public void OnScheduled() => Scheduled = true;
}
