/*
 * Pairs each window opener with the method that lays its window out. Create only stores these
 * methods as delegates and runs none of them, so making the pack builds no window. Several openers
 * draw on one layout class through different methods, as the summary, the boosters popup and the
 * finishing window do with SummaryLayout, so a change to shared code there can reach more than one
 * window. A new window needs a field in UIWindowsCore as well as a line here that gives it a
 * layout.
 */
using TarvoGame.Core.UI;

namespace Zumbleroo.Content;

/// <summary>The template behind every opener. The lobby and the run each get their own copy of this one pack.</summary>
internal static class WindowPack
{
    /// <summary>
    /// Each call makes a new pack with new openers. The two chest windows use lambdas because
    /// RewardLayout.Chest needs a crate look, which a bare method reference could not carry; the
    /// other layouts are passed by name.
    /// </summary>
    public static UIWindowsCore Create() => new()
    {
        // Common windows
        Name = "Windows",
        _settingsWindow = new() { _build = SettingsLayout.Build },
        _gainedRewardWindow = new() { _build = RewardLayout.Plain },
        _gainedRewardWindowFruitHunt = new() { _build = RewardLayout.FruitHunt },
        _gainedRewardWindowMissions = new() { _build = RewardLayout.Missions },
        _gainedRewardWindowChest = new() { _build = () => RewardLayout.Chest(CrateLook.Forest) },
        _gainedRewardWindowGoldenChest = new() { _build = () => RewardLayout.Chest(CrateLook.Golden) },
        _gainedCharacterRewardWindow = new() { _build = RewardLayout.Character },
        _adsWindow = new() { _build = PaymentLayout.Advert },
        _purchaserWindow = new() { _build = PaymentLayout.Purchase },

        // The lobby's windows
        _dailyBonus = new() { _build = DailyBonusLayout.Build },
        _quests = new() { _build = QuestsLayout.Build },
        _questsDaily = new() { _build = FruitHuntLayout.Page },
        _questsMissions = new() { _build = MissionRows.MissionsPage },
        _questsTopScores = new() { _build = TopScoresLayout.Page },
        _questsDailys = new() { _build = MissionRows.DailiesPage },
        _offersWindow = new() { _build = OfferLayout.Build },
        _skinsWindow = new() { _build = SkinsLayout.Build },
        _skinsHareWindow = new() { _build = SkinsLayout.Wardrobe },
        _skinsUpgrades = new() { _build = UpgradesLayout.Page },
        _shop = new() { _build = ShopLayout.Build },
        _shopBig = new() { _build = GoodsLayout.Page },
        _shopBoosters = new() { _build = BoostLines.Page },
        _shopPopupQuickBuy = new() { _build = ShopLayout.QuickBuy },

        // The run's windows
        _pauseWindow = new() { _build = PauseLayout.Build },
        _pauseQuests = new() { _build = PauseLayout.QuestsPage },
        _pauseSettings = new() { _build = SettingsLayout.PausePage },
        _boostersPopup = new() { _build = SummaryLayout.Boosters },
        _summaryWindow = new() { _build = SummaryLayout.Build },
        _reviveWindow = new() { _build = ReviveLayout.Build },
        _matchFinishingWindow = new() { _build = SummaryLayout.Finishing },
        _bestScoreAchievedWindow = new() { _build = BestScoreLayout.Build },
    };
}
