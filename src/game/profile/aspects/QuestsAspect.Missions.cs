/*
 * Draws sets of missions, raises their counters and pays for a finished set. CheckMissions calls
 * GenerateMissions when no open set is there, CompleteMissions passes reported counts to
 * ApplyCounters, and ClaimMissionsReward closes a set whose missions are all completed. A claimed
 * set stays in the profile until the next CheckMissions, and its mission types are used to narrow
 * the new draw.
 */
using System.Runtime.InteropServices;
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile.Aspects.Core;
using TarvoGame.Profile.Store;

namespace TarvoGame.Profile.Aspects;

public static partial class QuestsAspect
{
    /// <summary>The counter value that asks to skip a mission for coins.</summary>
    public const int SkipForCoins = -1;

    /// <summary>Finished sets raise the score multiplier up to this; from then on they bring their reward.</summary>
    public const int MaxScoreMult = 30;

    private const int MissionsInSet = 3;

    /// <summary>Draws a new set when the current one is claimed or there is none.</summary>
    public static async Task<Api> CheckMissions(PlayerProfileActor profile)
    {
        await Frame.Next();
        if (profile.Quests.Missions is { IsClaimed: true } or { Missions: null or [] })
            GenerateMissions(profile);

        profile.Save();
        return EMessageStatus.Ok;
    }

    /// <summary>Reports the counts reached, not increments: progress only ever rises to them.</summary>
    public static Task<Api> CompleteMissions(PlayerProfileActor profile, IReadOnlyList<(EMission, int)> counters) =>
        Answer.Of(ApplyCounters(profile, counters));

    public static Task<Api<(LootItem, byte)>> ClaimMissionsReward(PlayerProfileActor profile)
    {
        ref var set = ref profile.QuestsMut.Missions;
        if (set.IsClaimed || !set.IsAllCompleted)
        {
            EngineLog.Info("[QuestsAspect]-[ClaimMissionsReward] Cannot claim reward for missions");
            return Answer.Refused<(LootItem, byte)>();
        }

        set.IsClaimed = true;
        // A multiplier of 29 rises to 30; at 30 the claim pays the set's reward instead.
        if (profile.Stats.ScoreMult < MaxScoreMult)
        {
            profile.StatsMut._scoreMult = (byte)(profile.Stats.ScoreMult + 1);
            // This loot only tells the caller what was gained. The multiplier is raised already,
            // so nothing is added to the resources and the factor is 0.
            return Answer.Granted((GameLoot.Of(EReward.Score, EntityType.None, 1), (byte)0));
        }

        var answer = GrantWithFactor(profile, set.Reward);
        EngineLog.Info($"[QuestsAspect]-[ClaimMissionsReward] Claimed reward {set.Reward} for missions");
        return answer;
    }

    /// <summary>
    /// Uses the first counter of each mission's type. A skip that cannot be paid ends the call at
    /// once, and missions earlier in the set keep what they gained.
    /// </summary>
    internal static EMessageStatus ApplyCounters(PlayerProfileActor profile, IReadOnlyList<(EMission Type, int Value)> counters)
    {
        // By reference into the list's own storage, so that writes reach the profile; the list
        // must not change its length meanwhile. A null list gives an empty span and Ok.
        foreach (ref var mission in CollectionsMarshal.AsSpan(profile.Quests.Missions.Missions))
        {
            var type = mission.Type;
            var index = counters.FindIndex(0, counter => counter.Type == type);
            if (index < 0)
                continue;

            // The higher value wins, so a report of 25 leaves a counter of 40 alone. A skip for a
            // mission that is done or cannot be bought off also lands here, where -1 raises
            // nothing.
            if (counters[index].Value != SkipForCoins || !mission.SkipForCoins || mission.IsDone)
                mission.Counter = Math.Max(counters[index].Value, mission.Counter);
            else if (profile.ResourcesMut.TrySpend(ECurrency.MoneySoft, profile.Info.MissionsInfo.MissionSkipCoins))
                mission.Counter = mission.Goal;
            else
                return EMessageStatus.NotEnoughResources;
        }

        return EMessageStatus.Ok;
    }

    /// <summary>Three missions unlike each other and the last set. The third cannot be bought off.</summary>
    internal static void GenerateMissions(PlayerProfileActor profile)
    {
        var info = profile.Info.MissionsInfo;
        // Three setups must remain once those of the old set are taken out, so after a set of
        // three types the table needs at least six.
        var setups = info.Missions.ToList();
        foreach (var old in profile.Quests.Missions.Missions ?? [])
        {
            if (setups.FindIndex(setup => setup.Type == old.Type) is >= 0 and var index)
                setups.RemoveAt(index);
        }

        var missions = new List<QuestsStore.MissionData>();
        for (var i = 0; i < MissionsInSet; i++)
        {
            var setup = setups.Random();
            setups.Remove(setup);
            var goal = RoundGoal(EngineRandom.Range(setup.Counter.Min, setup.Counter.Max + 1));
            missions.Add(new() { Type = setup.Type, Goal = goal, SkipForCoins = i < MissionsInSet - 1 });
        }

        profile.QuestsMut.Missions = new() { Reward = info.Rewards.Random(), Missions = missions };
    }

    /// <summary>
    /// Rounds down in steps that grow with the number: 1234 gives 1000, 270 gives 200, 47 gives 45
    /// and 13 stays 13. A positive number never becomes 0, but a goal may fall below its setup's
    /// Min.
    /// </summary>
    internal static int RoundGoal(int drawn)
    {
        var step = drawn switch
        {
            >= 1000 => 1000,
            >= 100 => 100,
            >= 20 => 5,
            _ => 1,
        };
        return drawn / step * step;
    }
}
