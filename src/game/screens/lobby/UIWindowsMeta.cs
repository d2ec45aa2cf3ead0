/*
 * Holds an opener for each of the lobby's windows and gives it out through a read-only property,
 * on top of what UIWindowsCommon offers. Lobby code reaches this set through the UI extension
 * method, which takes the manager's common set and casts it to this type. The caller then calls
 * Open on the opener it wants, as MainMenu does.
 */
using Tarvo.UI;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the lobby's windows, and of the common ones.</summary>
public class UIWindowsMeta : UIWindowsCommon
{
    [Authored] internal DailyBonusWindow.Opener _dailyBonus = new();
    [Authored] internal QuestsWindow.Opener _quests = new();
    [Authored] internal QuestsFruitHuntWindow.Opener _questsDaily = new();
    [Authored] internal QuestsMissionsWindow.Opener _questsMissions = new();
    [Authored] internal QuestsTopScoresWindow.Opener _questsTopScores = new();
    [Authored] internal QuestsDailysWindow.Opener _questsDailys = new();
    [Authored] internal OffersWindow.Opener _offersWindow = new();
    [Authored] internal SkinsWindow.Opener _skinsWindow = new();
    [Authored] internal SkinsHareWindow.Opener _skinsHareWindow = new();
    [Authored] internal SkinsBoostUpgradesWindow.Opener _skinsUpgrades = new();
    [Authored] internal ShopWindow.Opener _shop = new();
    [Authored] internal ShopBoostersWindow.Opener _shopBoosters = new();
    [Authored] internal ShopBigWindow.Opener _shopBig = new();
    [Authored] internal ShopPopup_QuickBuy.Opener _shopPopupQuickBuy = new();

    public DailyBonusWindow.Opener DailyBonus => _dailyBonus;

    public QuestsWindow.Opener Quests => _quests;

    /// <summary>
    /// Leads to the fruit hunt window, unlike its near namesake QuestsDailys, which leads to
    /// QuestsDailysWindow.
    /// </summary>
    public QuestsFruitHuntWindow.Opener QuestsDaily => _questsDaily;

    public QuestsMissionsWindow.Opener QuestsMissions => _questsMissions;

    public QuestsTopScoresWindow.Opener QuestsTopScores => _questsTopScores;

    public QuestsDailysWindow.Opener QuestsDailys => _questsDailys;

    public OffersWindow.Opener OffersWindow => _offersWindow;

    public SkinsWindow.Opener SkinsWindow => _skinsWindow;

    public SkinsHareWindow.Opener SkinsHareWindow => _skinsHareWindow;

    public SkinsBoostUpgradesWindow.Opener SkinsUpgrades => _skinsUpgrades;

    public ShopWindow.Opener Shop => _shop;

    public ShopBoostersWindow.Opener ShopBoosters => _shopBoosters;

    public ShopBigWindow.Opener ShopBig => _shopBig;

    public ShopPopup_QuickBuy.Opener ShopPopupQuickBuy => _shopPopupQuickBuy;
}

/// <summary>Gives a manager its openers of the lobby's windows.</summary>
public static class UIManagerExtMeta
{
    /// <summary>
    /// The cast throws if the manager's set is of another type, so the manager must be one whose
    /// windows are the lobby's. The common method is called through its class because manager.UI()
    /// would bind to this very method and recurse without end.
    /// </summary>
    public static UIWindowsMeta UI(this UIManager manager) => (UIWindowsMeta)TarvoGame.Common.View.UIManagerExtCommon.UI(manager);
}
