namespace Tarvo.Services;

/// <summary>A tray that shows nothing but keeps the schedule in a file, so a later launch can act as if one was tapped.</summary>
public sealed class LocalNotificationTray : INotificationTray
{
    public const string ScheduleFile = "notifications.json";

    private const double SecondsBetweenChecks = 1;

    private readonly StoredList<PostedNotice> _schedule = new(ScheduleFile, new PostedNotice(1, "", new Notice()));
    private readonly List<PostedNotice> _displayed = [];
    private bool _hasUnsavedChanges;
    private bool _isSaveQueued;

    internal LocalNotificationTray()
    {
        App.Quitting += Save;
        DeliverDue();
        KeepDelivering().Forget();
    }

    public event Action<PostedNotice>? Received;

    /// <summary>What a request for permission is answered with.</summary>
    public NoticePermission Answer { get; set; } = NoticePermission.Allowed;

    public NoticePermission Permission => IsPermissionRequested ? Answer : NoticePermission.NotRequested;

    public bool IsPermissionRequested { get; private set; }

    public PostedNotice? OpenedBy { get; set; }

    public List<NoticeChannel> Channels { get; } = [];

    public IReadOnlyList<PostedNotice> Scheduled => _schedule.Items;

    public IReadOnlyList<PostedNotice> Displayed => _displayed;

    /// <summary>Acts as if the newest notification that has come due, if any, had started this launch.</summary>
    public void TapNewestDue() => OpenedBy = _displayed.MaxBy(posted => posted.Notice.FireTime);

    public void RequestPermission() => IsPermissionRequested = true;

    public void RegisterChannel(NoticeChannel channel) => Channels.Add(channel);

    public int Send(Notice notice, string channel, int? id = null)
    {
        var taken = Scheduled.Select(posted => posted.Id);
        var posted = new PostedNotice(id ?? Enumerable.Range(1, Scheduled.Count + 1).Except(taken).First(), channel, notice);
        CancelScheduled(posted.Id);
        _schedule.Items.Add(posted);
        SaveSoon();
        return posted.Id;
    }

    public void CancelScheduled(int id) => Unschedule(posted => posted.Id == id);

    public void CancelAllScheduled() => Unschedule(_ => true);

    public void CancelDisplayed(int id) => _displayed.RemoveAll(posted => posted.Id == id);

    public void CancelAllDisplayed() => _displayed.Clear();

    private async Task KeepDelivering()
    {
        while (true)
        {
            await Frame.DelayUnscaled(SecondsBetweenChecks);
            DeliverDue();
        }
    }

    private void DeliverDue()
    {
        var now = Clock.Now;
        for (var i = 0; i < Scheduled.Count; i++)
        {
            if (Scheduled[i] is var posted && posted.Notice.FireTime > now)
                continue;

            _schedule.Items.RemoveAt(i--);
            _displayed.Add(posted);
            SaveSoon();
            Received.Raise(posted);
        }
    }

    private void Unschedule(Predicate<PostedNotice> match)
    {
        if (_schedule.Items.RemoveAll(match) > 0)
            SaveSoon();
    }

    /// <summary>The game plans dozens of notifications in one go; they share one write.</summary>
    private void SaveSoon()
    {
        if (!_isSaveQueued)
            StandIns.Later(Save);
        (_isSaveQueued, _hasUnsavedChanges) = (true, true);
    }

    /// <summary>A schedule that the disk refused stays unsaved, for the next change or the quit to write.</summary>
    private void Save()
    {
        _isSaveQueued = false;
        if (_hasUnsavedChanges)
            _hasUnsavedChanges = !_schedule.Save();
    }
}
