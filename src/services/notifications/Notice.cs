namespace Tarvo.Services;

/// <summary>What a notification says and when, in local time.</summary>
public sealed record Notice
{
    public string? Title { get; init; }

    public string? Text { get; init; }

    public DateTime FireTime { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    /// <summary>Handed back to the game when the notification opens it.</summary>
    public string? Data { get; init; }

    /// <summary>Whether a tap removes it from the tray.</summary>
    public bool AutoCancel { get; init; }

    public bool ShowsInForeground { get; init; }
}

/// <summary>A notification that the tray has taken.</summary>
public sealed record PostedNotice(int Id, string Channel, Notice Notice);

/// <summary>A group of notifications that the player can tune in the system's settings.</summary>
public sealed record NoticeChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }

    public bool BypassesDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool ShowsLights { get; init; }

    public bool Vibrates { get; init; }

    public long[]? VibrationPattern { get; init; }

    public int LockScreenVisibility { get; init; }
}

/// <summary>Whether the player lets the game show notifications.</summary>
public enum NoticePermission { NotRequested, Allowed, Denied, DeniedForGood, Pending }
