using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

/// <summary>The shop, with a tab of goods and a tab of boosts. Closing it in the lobby may bring up an offer.</summary>
public sealed class ShopWindow : TabsUIWindow
{
    /// <summary>The window's tabs.</summary>
    public enum ETab : byte { BigShop, Boosters }

    [Bindable] public bool IsFirstTabOpened => TabsManager.CurrentWindow is ShopBigWindow;

    public override bool HidesWorld => true;

    [Callable]
    public void OpenBigShop() => UIManagerExtMeta.UI(TabsManager).ShopBig.Open(EOpenType.Replace);

    [Callable]
    public void OpenBoosters() => UIManagerExtMeta.UI(TabsManager).ShopBoosters.Open(EOpenType.Replace);

    protected override void OnCreate() => TabsManager.WindowSwitch += _ => RebindProperty(nameof(IsFirstTabOpened));

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        if (fromHistory)
            return;

        switch ((ETab)HistoryData!)
        {
            case ETab.BigShop: OpenBigShop(); break;
            case ETab.Boosters: OpenBoosters(); break;
            default: throw new ArgumentOutOfRangeException(nameof(HistoryData), HistoryData, null);
        }
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        if (!toHistory && Game.View.GameStateMeta.IsActive)
            OfferTimer.Shop.ScheduleOfferIfDue(Game.Info.ShopInfo.OfferDelayShop, Manager);
        Game.World.GetService<LocalNotificator>()?.ScheduleLocalNotifications();
    }

    /// <summary>Opens the window on a tab.</summary>
    public sealed class Opener : OpenerBase<ShopWindow>
    {
        public WindowHandle Open(ETab tab, EOpenType openType = EOpenType.Open) => base.Open(tab, openType);
    }
}

/// <summary>The tab of the goods.</summary>
public sealed class ShopBigWindow : SimpleOpenUIWindow<ShopBigWindow>;

/// <summary>The tab of the <see cref="ShopWindowBoostLine"/> rows.</summary>
public sealed class ShopBoostersWindow : SimpleOpenUIWindow<ShopBoostersWindow>;

/// <summary>A page for the coin and revive packs alone. The shop has no tab for it.</summary>
public sealed class ShopCurrenciesWindow : SimpleOpenUIWindow<ShopCurrenciesWindow>;
