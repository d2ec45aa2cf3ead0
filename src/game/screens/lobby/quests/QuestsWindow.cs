/*
 * Hosts the quests tabs in an inner window manager and translates between ETab and the tab
 * windows. The Opener passes the wanted tab along as history data, and Show opens it unless the
 * window returns from history. OpenTab replaces the inner window, and the bound tab state is then
 * read back from whichever window is current, not from a stored value.
 */
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using static Tarvo.UI.UIManager;

namespace TarvoGame.Meta.View;

/// <summary>Gathers the quests under four tabs. Closing it may bring up an offer.</summary>
public sealed class QuestsWindow : TabsUIWindow
{
    /// <summary>The window's tabs.</summary>
    public enum ETab : byte { FruitHunt, Missions, TopScore, Dailys }

    /// <summary>
    /// FruitHunt is also the answer while there is no tab manager or no current tab window.
    /// </summary>
    [Bindable]
    public ETab OpenedTab => Get<TabsUIManager>()?.CurrentWindow switch
    {
        QuestsMissionsWindow => ETab.Missions,
        QuestsTopScoresWindow => ETab.TopScore,
        QuestsDailysWindow => ETab.Dailys,
        _ => ETab.FruitHunt,
    };

    [Bindable]
    public bool IsTabOpened(ETab tab) => tab == OpenedTab;

    [Callable]
    public void OpenTab(ETab tab)
    {
        var tabs = UIManagerExtMeta.UI(TabsManager);
        _ = tab switch
        {
            ETab.Missions => tabs.QuestsMissions.Open(EOpenType.Replace),
            ETab.TopScore => tabs.QuestsTopScores.Open(EOpenType.Replace),
            ETab.Dailys => tabs.QuestsDailys.Open(EOpenType.Replace),
            _ => tabs.QuestsDaily.Open(EOpenType.Replace),
        };
        RebindProperty(nameof(OpenedTab), nameof(IsTabOpened));
    }

    protected override void OnCreate() => TabsManager.WindowSwitch += _ => RebindProperty(nameof(OpenedTab));

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        // On a return from history no tab is opened, so the initial choice does not override the
        // tab the player had moved to.
        if (!fromHistory)
            OpenTab((ETab)HistoryData!);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        // Going into history means that the player may come back, so the offer waits for a real
        // close.
        if (!toHistory)
            OfferTimer.Quests.ScheduleOfferIfDue(Game.Info.ShopInfo.OfferDelayQuests, Manager);
    }

    /// <summary>Opens the window on a tab.</summary>
    public sealed class Opener : OpenerBase<QuestsWindow>
    {
        public WindowHandle Open(ETab tab, EOpenType openType = EOpenType.Open) => base.Open(tab, openType);
    }
}
