/*
 * Feeds the player's stocks and score multiplier to a window's bar, and opens the settings or a
 * shop tab from it. Values are read from the profile cache, or from a new StartMultiplier, at each
 * request. Nothing is kept here, so a changed number shows only after a rebind, such as the one
 * Boost_UpgradeLine triggers after a purchase.
 */
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View;

/// <summary>A bar with all of the player's stocks and the score multiplier. It is refreshed with its window.</summary>
public sealed class Window_HeadBar : WidgetEx
{
    [Bindable] public int Coins => Stocks.Soft;

    [Bindable] public int Revive => Stocks.Revives;

    [Bindable] public int Ult => Stocks.Ults;

    [Bindable] public int BoostSpeed => Stocks.BoostSpeed;

    [Bindable] public int BoostScore => Stocks.BoostScore;

    [Bindable] public int PermanentMultiplier => new StartMultiplier(Game).Permanent;

    [Bindable] public int ScoreMultiplier => new StartMultiplier(Game).Total;

    /// <summary>
    /// A read-only reference, so properties read the cached store in place and cannot assign to it.
    /// </summary>
    private ref readonly ResourcesStore Stocks => ref Game.Profile.Cache.Resources;

    private UIWindowsMeta Windows => UIManagerExtMeta.UI(Manager);

    public bool CheckLocalNotificationScoreX10Boost() => new StartMultiplier(Game).HasReminderBonus;

    [Callable]
    public void OpenSettings() => Windows.SettingsWindow.Open();

    [Callable]
    public void OpenShop() => Windows.Shop.Open(ShopWindow.ETab.BigShop);

    [Callable]
    public void OpenShopBoosters() => Windows.Shop.Open(ShopWindow.ETab.Boosters);
}
