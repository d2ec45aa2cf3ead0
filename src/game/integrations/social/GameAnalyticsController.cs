namespace Tarvo.Template.Social;

/// <summary>Where the rate panel reports the player's choice. This game sets no instance and sends nothing.</summary>
public class GameAnalyticsController
{
    static GameAnalyticsController() => App.OnLaunch(() => Instance = null);

    public static GameAnalyticsController? Instance { get; set; }

    public virtual void SendEvent(string eventName)
    {
    }

    public void SendRateUs(string result) => SendEvent($"RateUs : Result - {result}");
}
