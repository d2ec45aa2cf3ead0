namespace Tarvo.Services;

/// <summary>The part of the device that shows the game's reminders while it is closed.</summary>
public interface INotificationTray
{
    /// <summary>A notification has come due while the game runs.</summary>
    event Action<PostedNotice>? Received;

    NoticePermission Permission { get; }

    /// <summary>The notification whose tap started this launch.</summary>
    PostedNotice? OpenedBy { get; }

    void RequestPermission();

    void RegisterChannel(NoticeChannel channel);

    /// <summary>Schedules a notification, in place of one with the same id, and gives its id: a new one unless given.</summary>
    int Send(Notice notice, string channel, int? id = null);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}
