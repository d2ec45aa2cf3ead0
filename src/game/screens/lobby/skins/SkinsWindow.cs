using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

/// <summary>The wardrobe and the boost upgrades, under tabs. Closing it may bring up an offer.</summary>
public sealed class SkinsWindow : TabsUIWindow
{
    /// <summary>The window's tabs. The bear has no skins of its own, so its tab is the hare's.</summary>
    public enum ETab : byte { Hare, Bear, Upgrades }

    [Bindable] public bool IsBoostersOpened => Get<TabsUIManager>()?.CurrentWindow is SkinsBoostUpgradesWindow;

    public override bool HidesWorld => true;

    [Callable]
    public void OpenHare() => UIManagerExtMeta.UI(TabsManager).SkinsHareWindow.Open(EOpenType.Replace);

    [Callable]
    public void OpenBear() => OpenHare();

    [Callable]
    public void OpenBoostUpgrades() => UIManagerExtMeta.UI(TabsManager).SkinsUpgrades.Open(EOpenType.Replace);

    protected override void OnCreate() => TabsManager.WindowSwitch += _ => RebindProperty(nameof(IsBoostersOpened));

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        if (fromHistory)
            return;

        switch ((ETab)HistoryData!)
        {
            case ETab.Hare: OpenHare(); break;
            case ETab.Bear: OpenBear(); break;
            case ETab.Upgrades: OpenBoostUpgrades(); break;
            default: throw new ArgumentOutOfRangeException(nameof(HistoryData), HistoryData, null);
        }
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        if (!toHistory)
            OfferTimer.Skins.ScheduleOfferIfDue(Game.Info.ShopInfo.OfferDelayCharacter, Manager);
    }

    /// <summary>Opens the window on a tab.</summary>
    public sealed class Opener : OpenerBase<SkinsWindow>
    {
        public WindowHandle Open(ETab tab, EOpenType openType = EOpenType.Open) => base.Open(tab, openType);
    }
}

/// <summary>The tab of the <see cref="Boost_UpgradeLine"/> rows.</summary>
public sealed class SkinsBoostUpgradesWindow : SimpleOpenUIWindow<SkinsBoostUpgradesWindow>;
