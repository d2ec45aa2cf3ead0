/*
 * Shows one day's reward and whether it is locked, ready or claimed, and claims it.
 * DailyBonusWindow gives the tile its reward and zero-based index through Setup; the state is then
 * worked out from two counters in the profile at each read.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>One day's tile in the daily bonus window.</summary>
public sealed class DailyBonusWindow_DayVM : WidgetEx
{
    private byte _dayIndex;
    private LootItem _reward;

    /// <summary>Where a day stands.</summary>
    public enum EState : byte { Locked, Claim, Claimed }

    [Bindable] public int Day => _dayIndex + 1;

    [Bindable] public bool IsCurrentDay => Game.Profile.Cache.Quests.DailyBonusRewardsCurrent == _dayIndex;

    [Bindable] public LootItem Reward => _reward;

    /// <summary>
    /// The claimed test comes first, so today's tile stops being Claim once the claimed counter
    /// reaches its index. With 1 claimed and 2 current, indexes 0 and 1 are Claimed, 2 is Claim and
    /// 3 is Locked.
    /// </summary>
    [Bindable]
    public EState State =>
        Game.Profile.Cache.Quests.DailyBonusRewardsClaimed >= _dayIndex ? EState.Claimed
        : IsCurrentDay ? EState.Claim
        : EState.Locked;

    [Bindable] public bool IsClaimed => State == EState.Claimed;

    [Bindable] public bool IsLocked => State == EState.Locked;

    public void Setup(LootItem reward, byte dayIndex) => (_reward, _dayIndex) = (reward, dayIndex);

    [Callable]
    public void ClaimReward() => ClaimAsync(Manager).Forget();

    protected override void OnCreate() => _reward = Game.Info.DailyBonus.RewardsPerDay[_dayIndex];

    private async Task ClaimAsync(UIManager manager)
    {
        var (status, rewards) = await Game.Profile.Api.Quests.ClaimDailyReward();
        if (status == EMessageStatus.Ok)
            UIManagerExtMeta.UI(manager).GainedRewardWindow.Open(rewards, UIManager.EOpenType.Replace);
    }
}
