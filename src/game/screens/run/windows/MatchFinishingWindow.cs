/*
 * Runs the end of a lost match as one awaited sequence: score and missions are brought up to date,
 * then crates, fruit hunt rewards and a new best score are shown in turn, and the summary replaces
 * this window. Show takes the match from HistoryData and starts the sequence, but only when the
 * window is not coming back from history, since a second pass would hand out the rewards again.
 */
using Tarvo.UI;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>Records a lost run, shows what it earned one window after another, and gives way to the summary.</summary>
public sealed class MatchFinishingWindow : UIWindowEx
{
    private Match _match = null!;

    public async Task ShowRewardsWindowsAsync()
    {
        Game.View.GameStateMeta.IsActive = false;
        // Compared before UpdateScore, after which the record may already be this score. An equal
        // score is no new best.
        var isBestScore = _match.Score > Game.Profile.Cache.Stats.BestScore;
        await _match.UpdateScore();
        await _match.CompleteMissions();

        for (var crates = _match.BoxesPickedUp; crates > 0; crates--)
            await OpenCrate();

        var claim = await FruitHuntVM.ClaimRewardPartial(Manager);
        await FruitHuntVM.ClaimRewardFinal(Manager, claim);

        if (isBestScore)
            await Manager.UI().BestScoreAchievedWindow.Open().WaitOpenAndClose();

        Game.World.GetService<LocalNotificator>()?.ScheduleLocalNotifications();
        var (fruitHunt, _) = claim;
        Close();
        Manager.UI().SummaryWindow.Open(_match, fruitHunt, UIManager.EOpenType.Replace);
    }

    protected internal override bool TryGoBack() => false;

    protected override void Show(bool fromHistory)
    {
        _match = (Match)HistoryData!;
        base.Show(fromHistory);
        if (!fromHistory)
            ShowRewardsWindowsAsync().Forget(Debug.LogException);
    }

    private Task OpenCrate()
    {
        // Drawn once, so the window shows the very reward that is bought. The purchase costs
        // nothing and is not awaited.
        var reward = Game.Info.ShopInfo.RareCrate.Reward.Random();
        Game.Profile.Api.Shop.BuyLootItem(new Price(ECurrency.MoneySoft, 0), reward).Forget();
        return Manager.UI().GainedRewardChestWindow.Open(reward, xN: 0).WaitOpenAndCloseView();
    }

    /// <summary>Opens the window for a match that will not be revived.</summary>
    public sealed class Opener : UIManager.OpenerBase<MatchFinishingWindow>
    {
        public UIManager.WindowHandle Open(Match match, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            base.Open(match, openType);
    }
}
