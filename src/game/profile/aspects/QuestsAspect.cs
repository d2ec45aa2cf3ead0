/*
 * Pays a reward and lets it be paid again up to a factor. GrantWithFactor adds a reward and
 * returns it with LatestReward_XN, which the mission and fruit quest claims pass on;
 * ClaimReward_xN can then pay the remainder, or ClearReward_xN gives it up. What ties these calls
 * together is the latest reward held in the profile's resources. Ref offers the quest operations
 * with the profile filled in.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

/// <summary>Missions, the daily goals, and multiplying the last reward for an advert.</summary>
[SGenActorRef]
public static partial class QuestsAspect
{
    /// <summary>Grants the last reward again until the player has had it as many times as its factor says.</summary>
    public static Task<Api<byte>> ClaimReward_xN(PlayerProfileActor profile)
    {
        // Both are taken before the loop, since AddReward works on the same resources that hold
        // them.
        var (reward, factor) = (profile.Resources._latestReward, profile.Resources.LatestReward_XN);
        if (reward.IsEmpty || factor < 2)
            return Answer.Refused<byte>();

        // Starts at 1 because the reward has been granted once already: a factor of 3 adds it
        // twice more.
        for (var granted = 1; granted < factor; granted++)
            profile.ResourcesMut.AddReward(profile, reward);
        // Has to follow the loop, which still grants, and keeps the same reward from being
        // multiplied again.
        profile.ResourcesMut.ClearLatestReward();
        return Answer.Granted(factor);
    }

    public static Task<Api> ClearReward_xN(PlayerProfileActor profile)
    {
        profile.ResourcesMut.ClearLatestReward();
        return Answer.Ok;
    }

    private static Task<Api<(LootItem, byte)>> GrantWithFactor(PlayerProfileActor profile, LootItem reward)
    {
        profile.ResourcesMut.AddReward(profile, reward);
        // The factor is read after AddReward, not before, and goes back with the reward.
        return Answer.Granted((reward, profile.Resources.LatestReward_XN));
    }

    /// <summary>The same operations, each followed by a save. Collections are copied, as a run keeps changing its own.</summary>
    public readonly struct Ref(PlayerProfileActor profile)
    {
        public Task<Api> CheckMissions() => AsyncCall.Call(profile, QuestsAspect.CheckMissions);

        /// <summary>
        /// The copy is made during this call, so a null list throws here and not in the operation.
        /// </summary>
        public Task<Api> CompleteMissions(IReadOnlyList<(EMission, int)> counters) =>
            AsyncCall.Call(profile, QuestsAspect.CompleteMissions, counters.ToArray());

        public Task<Api<(LootItem, byte)>> ClaimMissionsReward() => AsyncCall.Call(profile, QuestsAspect.ClaimMissionsReward);

        public Task<Api<byte>> ClaimReward_xN() => AsyncCall.Call(profile, QuestsAspect.ClaimReward_xN);

        public Task<Api> ClearReward_xN() => AsyncCall.Call(profile, QuestsAspect.ClearReward_xN);

        public Task<Api> CompleteFruitHunt(IReadOnlyDictionary<EResource, Goal> inventory) =>
            AsyncCall.Call(profile, QuestsAspect.CompleteFruitHunt, inventory.ToDictionary());

        public Task<Api<(LootItem, byte)>> ClaimDailyQuestReward() => AsyncCall.Call(profile, QuestsAspect.ClaimDailyQuestReward);

        public Task<Api<int>> ClaimTopScoresReward(byte index) =>
            AsyncCall.Call(profile, QuestsAspect.ClaimTopScoresReward, index);

        public Task<Api<LootList>> ClaimDailyReward() => AsyncCall.Call(profile, QuestsAspect.ClaimDailyReward);
    }
}
