/*
 * Carries out what the player can do with a mission: skip it for an advert or for coins, and claim
 * the reward of a finished set. A skip completes the mission through the profile's API and then
 * refreshes the row and the current window. A paid skip also goes on to the claim after a short
 * wait. The claim is static and needs just a manager, so a window can start it without having a
 * row.
 */
using Tarvo.GameWorld;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Profile.Aspects;

namespace TarvoGame.Meta.View;

public abstract partial class MissionRowVM
{
    private const double SecondsBeforeClaim = 1.5;

    /// <summary>
    /// Both skip commands start through this one instance, so an advert and a payment on the same
    /// row pass the same gate.
    /// </summary>
    private readonly OneAtATime _skipping = new();

    /// <summary>Claims a finished set, shows its reward and then has a new set drawn.</summary>
    public static async Task ClaimMissionsReward(UIManager mgr)
    {
        var profile = new GameServicesFacade(mgr).Profile;
        if (!profile.Cache.Quests.Missions.IsAllCompleted)
            return;

        var (status, (reward, xN)) = await profile.Api.Quests.ClaimMissionsReward();
        if (status == EMessageStatus.Ok)
        {
            await UIManagerExtMeta.UI(mgr).GainedRewardMissionsWindow.Open(reward, xN).WaitOpenAndClose();
            await profile.Api.Quests.CheckMissions();
        }

        // Runs after a refused claim too, so that the window shows the profile's present state.
        mgr.CurrentWindow.WindowRebindAll();
    }

    [Callable]
    public void OpenMissions() => UIManagerExtMeta.UI(Manager).Quests.Open(QuestsWindow.ETab.Missions);

    [Callable]
    public void CompleteForAd() => _skipping.Start(SkipForAdvert);

    [Callable]
    public void CompleteForCoins() => _skipping.Start(SkipForCoins);

    [Callable]
    public void ClaimReward() => ClaimMissionsReward(Manager).Forget(Debug.LogException);

    private async Task SkipForAdvert()
    {
        // Mission reads the profile anew at each access, so it is kept here: the type and goal
        // sent after the advert are those from before it.
        var mission = Mission;
        if (await Manager.WatchAdvert("SkipMission"))
            await Game.Profile.Api.Quests.CompleteMissions([(mission.Type, mission.Goal)]);
        Refresh();
    }

    private async Task SkipForCoins()
    {
        var answer = await Game.Profile.Api.Quests.CompleteMissions([(Mission.Type, QuestsAspect.SkipForCoins)]);
        if (answer.Status == EMessageStatus.NotEnoughResources)
        {
            Manager.OfferMissingMoney(isCoins: true, SkipCoinsCount);
        }
        else if (answer.Status == EMessageStatus.Ok)
        {
            Refresh();
            // Kept before the wait, since by the end of it CurrentWindow may be a different
            // window. The claim that follows does nothing unless this skip finished the whole set.
            var window = Manager.CurrentWindow;
            await Frame.Delay(SecondsBeforeClaim);

            // A player who has left may be running by now; the reward keeps until the next visit.
            if (window.IsOpened)
                ClaimReward();
        }
    }

    private void Refresh()
    {
        RebindAll();
        Manager.CurrentWindow.WindowRebindAll();
    }
}
