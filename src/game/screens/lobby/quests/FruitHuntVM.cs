/*
 * Turns the fruit hunt's stored state and its design data into values that a display can bind to.
 * Hunt state is read through FruitHuntData, so the same bindings serve a snapshot handed to Setup
 * and, without one, the profile's current hunt. Day methods compare a visible index, counted from
 * 0, with the clamped CurrentDayIndex, while item methods go through GoalAt, which answers null
 * for an index without a goal. Setup replaces the snapshot and rebinds everything; the two
 * callables hand the manager on to open the quests window or to claim.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View;

/// <summary>What every display of the fruit hunt binds to: its five days and today's fruits.</summary>
public sealed partial class FruitHuntVM : WidgetEx
{
    /// <summary>The most fruits that a display has room for.</summary>
    public const int Slots = 5;

    [Authored] internal Sprite? _coinsIcon;
    [Authored] internal Sprite? _lootboxIcon;

    /// <summary>Where today's fruits sit on screen, in the order of the goals.</summary>
    [Authored] internal UiRect[] _itemPositions = [];

    private DateTime? _now;
    private QuestsStore.FruitHuntData? _data;

    /// <summary>The snapshot from <see cref="Setup"/>, or else the profile's hunt.</summary>
    public QuestsStore.FruitHuntData FruitHuntData => _data ?? Game.Profile.Cache.FruitHuntOnShow;

    [Bindable] public int CurrentDayIndex => QuestIndex2VisibleIndex(FruitHuntData.CurrentDayIndex);

    [Bindable] public bool IsRewardReady => IsRewardReadyInternal(FruitHuntData);

    /// <summary>True once the day's rewards are used up.</summary>
    [Bindable] public bool IsRewardClaimed => IsRewardClaimedInternal(FruitHuntData, Info);

    [Bindable] public LootItem CurrentDayReward => GetDayReward(CurrentDayIndex);

    [Bindable] public string TimerToRefresh => GameDay.TimeLeftText;

    private FruitHuntInfo Info => Game.Info.Get<FruitHuntInfo>();

    private Goal[] Goals => FruitHuntData.QuestLine.Goals ?? [];

    /// <summary>
    /// Keeps the stored index within the days that can be shown. An index of DayCount or more gives
    /// DayCount - 1, so the last day stays today's, and a negative one gives 0.
    /// </summary>
    public static int QuestIndex2VisibleIndex(int questIndex) => Math.Clamp(questIndex, 0, FruitHuntInfo.DayCount - 1);

    public static int VisibleIndex2QuestIndex(int visibleIndex, DateTime at) => visibleIndex + 1;

    public void Setup(QuestsStore.FruitHuntData data)
    {
        // Must be set before the rebind, or the bindings would be read from the previous data.
        _data = data;
        RebindAll();
    }

    public override void RebindAll(params string[] excludeNames)
    {
        // Taken before the bindings are read, so that one which asks GetNow during this rebind
        // gets the new time.
        _now = Clock.Now;
        base.RebindAll(excludeNames);
    }

    /// <summary>The time of the last full rebind.</summary>
    public DateTime GetNow() => _now ??= Clock.Now;

    public int GetCurrentDayVisibleIndex() => CurrentDayIndex;

    [Bindable]
    public bool ItemExists(int index) => index < Goals.Length;

    [Bindable]
    public Sprite? GetItemIcon(int index) => ItemSprite(index, back: false);

    [Bindable]
    public Sprite? GetItemIconBack(int index) => ItemSprite(index, back: true);

    [Bindable]
    public bool IsItemCollected(int index) => GetIsItemCollected(index);

    /// <summary>
    /// An item counts as collected when no remaining goal asks for its resource, so two goals for
    /// the same fruit turn collected together. Once the day's rewards are used up, the remaining
    /// goals no longer matter and the answer is true. An index without a goal is looked up as
    /// MoneySoft instead of failing.
    /// </summary>
    public bool GetIsItemCollected(int index)
    {
        var (hunt, fruit) = (FruitHuntData, GetResourceForQuestItem(index) ?? EResource.MoneySoft);
        return IsRewardClaimed || !hunt.QuestLine.GetRemainingGoal(hunt.CollectedItems).Exists(goal => goal.Resource == fruit);
    }

    public EResource? GetResourceForQuestItem(int index) => GoalAt(index)?.Resource;

    [Bindable]
    public int GetAmountForQuestItem(int index) => GoalAt(index)?.Amount ?? 0;

    /// <summary>
    /// Null means that there is no such goal. A goal beyond the end of the authored positions gets
    /// the default UiRect instead of an exception.
    /// </summary>
    public UiRect? GetRectPositionForQuestItem(int index) =>
        GoalAt(index) is null ? null : _itemPositions.ElementAtOrDefault(index);

    [Bindable]
    public int GetDayNumber(int index) => GetGetDayNumber(index);

    public int GetGetDayNumber(int day) => day + 1;

    /// <summary>
    /// The day must fit a byte. CurrentDayIndex does by its clamp, and the day tiles keep their day
    /// as a byte.
    /// </summary>
    public LootItem GetDayReward(int day) => Info.GetRewardForDay((byte)day);

    [Bindable]
    public Sprite? GetRewardIcon(int index) => GetDayRewardIconItem(index);

    public Sprite? GetDayRewardIconItem(int index) => RewardIcons.Of(GetDayReward(index), Game.Info, _coinsIcon, _lootboxIcon);

    [Bindable]
    public ulong GetDayRewardPacked(int day) => GetDayReward(day).Pack();

    [Bindable]
    public bool IsDayRewardCollected(int day) => GetIsDayRewardCollected(day);

    /// <summary>
    /// Today's tile goes by the number of claims, the others by their place. With CurrentDayIndex
    /// 2, days 0 and 1 are collected, day 2 is once TodayClaimsCount is at least 1, and day 3 is
    /// not.
    /// </summary>
    public bool GetIsDayRewardCollected(int day) =>
        IsTodayReward(day) ? FruitHuntData.TodayClaimsCount > 0 : day < CurrentDayIndex;

    [Bindable]
    public bool IsTodayReward(int day) => GetIsTodayReward(day);

    public bool GetIsTodayReward(int day) => day == CurrentDayIndex;

    [Bindable]
    public bool IsTodayRewardAndReady(int day) => IsTodayReward(day) && IsRewardReady;

    [Callable]
    public void OpenDailies() => UIManagerExtMeta.UI(Manager).Quests.Open(QuestsWindow.ETab.FruitHunt);

    [Callable]
    public void ClaimDailyReward() => ClaimFruitHuntInternal(Manager).Forget();

    /// <summary>
    /// ItemExists checks the upper bound alone, so negative indexes are turned away here before the
    /// array is read.
    /// </summary>
    private Goal? GoalAt(int index) => index >= 0 && ItemExists(index) ? Goals[index] : null;

    private Sprite? ItemSprite(int index, bool back) =>
        GoalAt(index) is { } goal ? Info.GetItemSprite(goal.Resource, back) : null;
}
