using Tarvo.UI;
using Tarvo.Utils;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>Remembers across launches when a screen last showed the player an offer.</summary>
public sealed class OfferTimer(string preferenceKey)
{
    public static OfferTimer MainMenu { get; } = new("OFFER_MAIN_WINDOW");

    public static OfferTimer Quests { get; } = new("OFFER_QUESTS_WINDOW");

    public static OfferTimer Skins { get; } = new("OFFER_SKINS_WINDOW");

    public static OfferTimer Shop { get; } = new("OFFER_SHOP_WINDOW");

    /// <summary>In unix seconds; 0 for never.</summary>
    public uint LastShown => (uint)Preferences.GetInt(preferenceKey);

    private static uint Now => ((UnixDateTimeUtc)Clock.UtcNow).UnixSeconds;

    public bool IsDue(ushort delayMinutes) => LastShown == 0 || LastShown + (delayMinutes * 60ul) < Now;

    public void Restart() => Preferences.SetInt(preferenceKey, (int)Now);

    /// <summary>Restarts the timer if it is due, and says whether it was.</summary>
    public bool TryRestart(ushort delayMinutes)
    {
        if (!IsDue(delayMinutes))
            return false;

        Restart();
        return true;
    }

    public void ScheduleOfferIfDue(ushort delayMinutes, UIManager manager)
    {
        if (TryRestart(delayMinutes))
            OffersWindow.ScheduleShowRandomOffer((UIManagerEx)manager);
    }
}
