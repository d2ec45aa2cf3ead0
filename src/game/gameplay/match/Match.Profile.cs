/*
 * Links the match to the player's profile: reads come from the cached actor, which OnCreate sets,
 * and writes go through the profile's API as tasks for the caller to await.
 */
using Tarvo.GameWorld;
using TarvoGame.Profile;

namespace TarvoGame.Core;

public sealed partial class Match
{
    private PlayerProfileActor _profileCache = null!;

    public int UltsLeft => _profileCache.Resources.Ults;

    public uint WinCounter => _profileCache.Stats.Wins;

    public uint LoseCounter => _profileCache.Stats.Loses;

    public byte CurrentSkin => _profileCache.Characters.GetUsedSkin();

    /// <summary>
    /// Sends nothing if already bought, and a refused purchase leaves the flag unset, so it can be
    /// tried again.
    /// </summary>
    public async Task BuyBeX3()
    {
        if (!X3Buyed && (await Game.Profile.Api.Match.BuyX3()).Status == EMessageStatus.Ok)
            X3Buyed = true;
    }

    /// <summary>Adds the run's coins to the profile.</summary>
    public Task ApplyCoreGameResults() => Game.Profile.Api.Match.ApplyCoreGameResults(Acorns);

    /// <summary>Writes the run's mission progress into the profile.</summary>
    public Task CompleteMissions() =>
        Game.Profile.Api.Quests.CompleteMissions([.. _missionsGoals.Select(mission => (mission.Type, mission.Counter))]);

    public Task<Api> IncrementLoseCounter() => Game.Profile.Api.Stats.IncrementLoseCounter();

    /// <summary>
    /// Score's setter stops at 0, which keeps out negatives that the cast would turn into huge
    /// numbers.
    /// </summary>
    public Task<Api> UpdateScore() => Game.Profile.Api.Stats.UpdateScore((uint)Score);
}
