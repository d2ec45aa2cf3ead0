using TarvoGame.Gdi;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

// The menu walks the player through whatever is waiting: the daily bonus, a finished fruit hunt and the offers.
public sealed partial class MainMenu
{
    private const double PopupGapSeconds = 0.25;

    private ushort OfferDelay => Game.Info.ShopInfo.OfferDelayLoading;

    /// <summary>Shows every open single offer, one after another, and at most one double offer.</summary>
    public async Task ShowStartOffersAsync()
    {
        await Frame.Delay(PopupGapSeconds);
        OfferTimer.MainMenu.Restart();

        // The list is lazy, so an offer that was bought in an earlier window of this walk is passed over.
        var hasShownDouble = false;
        foreach (var offer in OfferDeal.Available(Game))
        {
            var isDouble = offer.Id.Element >= OfferInfo.FirstDoubleOfferElement;
            if (isDouble && hasShownDouble)
                continue;

            hasShownDouble |= isDouble;
            await Windows.OffersWindow.Open(offer, EOpenType.Schedule).WaitOpenAndClose();
        }
    }

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        if (!fromHistory)
            GreetAsync().Forget();
    }

    protected override void OnEnable() => WelcomeBackAsync().Forget();

    protected override void OnAppPause(bool paused)
    {
        if (!paused && OfferTimer.MainMenu.TryRestart(OfferDelay))
            ShowStartOffersAsync().Forget();
    }

    private async Task GreetAsync()
    {
        await Frame.Delay(PopupGapSeconds);
        if (IsDailyBonusWaiting)
            await Windows.DailyBonus.Open().WaitOpenAndClose();

        await Frame.Delay(PopupGapSeconds);
        await FruitHuntVM.ClaimFruitHuntInternal(Manager);
        if (Profile.Stats.IsOnboardingCompleted && OfferTimer.MainMenu.IsDue(OfferDelay))
            await ShowStartOffersAsync();
    }

    // A new player meets the offers only after the first run.
    private async Task WelcomeBackAsync()
    {
        if (((Runner_MetaView)Manager).MetaEnterCount >= 2 && OfferTimer.MainMenu.LastShown == 0)
            await ShowStartOffersAsync();

        await Frame.Delay(PopupGapSeconds);
        await FruitHuntVM.ClaimFruitHuntInternal(Manager);
    }
}
