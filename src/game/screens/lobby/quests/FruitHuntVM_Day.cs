/*
 * Binds one day's tile by passing its own _day to the shared FruitHuntVM, which holds the hunt's
 * state and makes the decisions. Both authored fields have to be set before the bindings are read,
 * because nothing here checks _vm for null.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The tile of one of the fruit hunt's days.</summary>
public sealed class FruitHuntVM_Day : WidgetEx
{
    [Authored] internal FruitHuntVM _vm = null!;

    /// <summary>Counts from 0.</summary>
    [Authored] internal byte _day;

    [Bindable] public int CurrentDayIndex => _vm.CurrentDayIndex;

    [Bindable] public int GetDayNumber => _vm.GetDayNumber(_day);

    [Bindable] public Sprite? GetRewardIcon => _vm.GetRewardIcon(_day);

    [Bindable] public LootItem GetDayReward => _vm.GetDayReward(_day);

    [Bindable] public int GetDayRewardAmount => GetDayReward.Value;

    [Bindable] public ulong GetDayRewardPacked => GetDayReward.Pack();

    [Bindable] public bool IsDayRewardCollected => _vm.IsDayRewardCollected(_day);

    [Bindable] public bool IsTodayReward => _vm.IsTodayReward(_day);

    [Bindable] public bool IsTodayRewardAndReady => _vm.IsTodayRewardAndReady(_day);

    /// <summary>
    /// With CurrentDayIndex 2, days 3 and 4 are locked, while day 2 itself is open.
    /// </summary>
    [Bindable] public bool IsLocked => CurrentDayIndex < _day;

    /// <summary>
    /// Passes no day on, so _day has no influence on what is claimed.
    /// </summary>
    [Callable]
    public void ClaimDailyReward() => _vm.ClaimDailyReward();
}
