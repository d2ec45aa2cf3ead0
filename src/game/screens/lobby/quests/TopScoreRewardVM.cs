/*
 * Shows one step of the daily score rewards and lets the player claim it. Setup ties the row to a
 * step and its index, from which State is worked out anew at each read. ClaimReward starts the
 * claim through a gate shared by all rows: an advert if the step asks for one, then the API call,
 * the reward window and a rebind of the current window.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using static TarvoGame.Gdi.DailyTopScoresInfo;

namespace TarvoGame.Meta.View;

/// <summary>The row of one step of today's total score.</summary>
public sealed class TopScoreRewardVM : WidgetEx
{
    // Shared, because the list deals its rows out anew whenever an advert or a reward has covered it.
    private static OneAtATime _claiming = new();

    private TopScore _topScore = new();
    private int _index;

    /// <summary>
    /// A static field would carry its state over into the next launch, so each launch gets a fresh
    /// gate.
    /// </summary>
    static TopScoreRewardVM() => App.OnLaunch(() => _claiming = new());

    /// <summary>Whether a step is still ahead, waits to be claimed, or has been claimed.</summary>
    public enum EState : byte { Normal, Claim, Claimed }

    /// <summary>In thousands.</summary>
    [Bindable] public float ScoreToReach => _topScore.ScoreToReach / 1000f;

    [Bindable] public bool IsClaimThroughAd => _topScore.WatchAd;

    /// <summary>
    /// The score is checked first. For a step at 2000, a total of 1999 gives Normal, and 2000 gives
    /// Claim or, if its index is already marked, Claimed.
    /// </summary>
    [Bindable]
    public EState State =>
        Game.Profile.Cache.Stats.TotalScoreToday < _topScore.ScoreToReach ? EState.Normal
        : Game.Profile.Cache.Quests.IsTopScoreClaimed(_index) ? EState.Claimed
        : EState.Claim;

    [Bindable] public LootItem Reward_01 => _topScore.Reward_01;

    [Bindable] public LootItem Reward_02 => _topScore.Reward_02;

    [Bindable] public LootItem Reward_03 => _topScore.Reward_03;

    [Bindable] public bool Reward_01_Exists => !Reward_01.IsEmpty;

    [Bindable] public bool Reward_02_Exists => !Reward_02.IsEmpty;

    [Bindable] public bool Reward_03_Exists => !Reward_03.IsEmpty;

    public void Setup(TopScore topScore, int index) => (_topScore, _index) = (topScore, index);

    [Callable]
    public void ClaimReward()
    {
        if (State == EState.Claim)
            _claiming.Start(() => ClaimAsync(Manager, _topScore, (byte)_index));
    }

    /// <summary>
    /// Static, with the step and index as arguments, because the row may be given another step
    /// during the awaits.
    /// </summary>
    private static async Task ClaimAsync(UIManager manager, TopScore step, byte index)
    {
        // An advert that is not watched to success ends the flow before anything is claimed.
        if (step.WatchAd && !await manager.WatchAdvert("TotalScore"))
            return;

        var answer = await new GameServicesFacade(manager).Profile.Api.Quests.ClaimTopScoresReward(index);
        if (answer.Status == EMessageStatus.Ok)
        {
            await UIManagerExtMeta.UI(manager).GainedRewardWindow
                .Open(step.Reward_01, step.Reward_02, step.Reward_03)
                .WaitOpenAndCloseView();
        }

        manager.CurrentWindow.WindowRebindAll();
    }
}
