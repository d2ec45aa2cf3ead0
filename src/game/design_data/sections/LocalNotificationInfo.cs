using Tarvo.Gdi;
using Tarvo.Localization;
using Tarvo.Utils;

namespace TarvoGame.Gdi;

/// <summary>The reminders that the game schedules, and the hours in which they may come.</summary>
public class LocalNotificationInfo : GdiObject
{
    /// <summary>Hours between two reminders.</summary>
    public int ShowNotifInterval = 4;

    /// <summary>Days ahead that reminders are scheduled.</summary>
    public int ShowNotifMaxTime = 14;
    public TimeEngine SafeTimeFrom = new(9, 0, 0);
    public TimeEngine SafeTimeTo = new(21, 0, 0);
    public SimpleNotification DailyBox = null!;
    public SimpleNotification FreeCoins = null!;
    public SimpleNotification FruitHunt = null!;
    public SimpleNotification TotalScore = null!;
    public SimpleNotification RunX10 = null!;
    public SimpleNotifications RandomNotifications = null!;

    /// <summary>What every reminder has.</summary>
    public class NotificationBase
    {
        public LocalizationKey Body;
        public string SmallIcon = "small_icon";
        public string LargeIcon = "large_icon";
        public float Weight = 1f;

        /// <summary>Handed back to the game when the reminder is tapped.</summary>
        public string? CustomData;
    }

    /// <summary>A reminder with one text.</summary>
    public class SimpleNotification : NotificationBase;

    /// <summary>A reminder whose text is drawn from several.</summary>
    public class SimpleNotifications : NotificationBase
    {
        public NotificationText[] Notifications = [];
    }

    /// <summary>A reminder for a player who has stayed away.</summary>
    public class ReturnRewardReadyNotification : NotificationBase
    {
        public byte InactivityDays = 7;
        public TimeEngine NotifyTimeFrom = new(18, 0, 0);
        public TimeEngine NotifyTimeTo = new(20, 0, 0);
    }

    /// <summary>One of a reminder's texts.</summary>
    public struct NotificationText
    {
        public LocalizationKey Body;
    }
}
