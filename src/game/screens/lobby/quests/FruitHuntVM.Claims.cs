using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.UI;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using Hunt = TarvoGame.Profile.Store.QuestsStore.FruitHuntData;

namespace TarvoGame.Meta.View;

// A claim has two halves, because the end of a run claims at once and shows the reward later.
public sealed partial class FruitHuntVM
{
    /// <summary>Claims a finished line, if there is one, and shows its reward. Gives the hunt as it was before.</summary>
    public static async Task<Hunt> ClaimFruitHuntInternal(UIManager manager)
    {
        var claim = await ClaimRewardPartial(manager);
        await ClaimRewardFinal(manager, claim);
        if (!claim.Gained.Reward.IsEmpty)
            LogResult(EMessageStatus.Ok);
        return claim.Data;
    }

    /// <inheritdoc cref="ClaimFruitHuntInternal"/>
    public static Task<Hunt> ClaimRewardIfReady(UIManager manager) => ClaimFruitHuntInternal(manager);

    /// <summary>Claims without showing anything. The reward is empty when there was nothing to claim.</summary>
    public static async Task<(Hunt Data, (LootItem Reward, byte Multiplier) Gained)> ClaimRewardPartial(UIManager manager)
    {
        var game = new GameServicesFacade(manager);
        var before = game.Profile.Cache.Quests.FruitHunt;
        if (!IsRewardReadyInternal(before) || IsRewardClaimedInternal(before, game.Info.Get<FruitHuntInfo>()))
            return (before, default);

        var (status, gained) = await game.Profile.Api.Quests.ClaimDailyQuestReward();
        if (status == EMessageStatus.Ok)
            return (before, gained);

        LogResult(status);
        return (before, default);
    }

    /// <summary>Shows a claimed reward. Until its window closes, the displays keep showing the line that earned it.</summary>
    public static async Task ClaimRewardFinal(UIManager manager, (Hunt Data, (LootItem Reward, byte Multiplier) Gained) claim)
    {
        var (reward, multiplier) = claim.Gained;
        if (reward.IsEmpty)
            return;

        var profile = new GameServicesFacade(manager).Profile.Cache;
        profile.HoldFruitHuntOnShow(claim.Data);
        try
        {
            var window = UIManagerExtMeta.UI(manager).GainedRewardFruitHuntWindow;
            await window.Open(reward, multiplier).WaitOpenAndClose();
        }
        finally
        {
            profile.HoldFruitHuntOnShow(null);
        }
    }

    private static bool IsRewardReadyInternal(Hunt hunt) => hunt.QuestLine.GetRemainingGoal(hunt.CollectedItems).Count == 0;

    private static bool IsRewardClaimedInternal(Hunt hunt, FruitHuntInfo info) => hunt.TodayClaimsCount >= info.MaxRewardsPerDay;

    private static void LogResult(EMessageStatus status) => EngineLog.Info($"Claim reward result {status}");
}
