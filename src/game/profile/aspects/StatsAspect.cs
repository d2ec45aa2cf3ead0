/*
 * Updates the score records, counters and gift state in a player's stats, one small change per
 * method, and answers Ok each time. Ref binds one profile and hands these same static methods to
 * AsyncCall.Call. The launch code calls SetKeysCounter directly to refill the day's gifts, and it
 * clears the daily scores that UpdateScore builds up.
 */
using Tarvo.GameWorld;
using Tarvo.Utils;
using TarvoGame.Profile.Aspects.Core;

namespace TarvoGame.Profile.Aspects;

/// <summary>The player's records, the day's gift counters, and the turn of the day at launch.</summary>
[SGenActorRef]
public static partial class StatsAspect
{
    public static Task<Api> SetOnboardingCompleted(PlayerProfileActor profile)
    {
        profile.StatsMut._isOnboardingCompleted = true;
        return Answer.Ok;
    }

    public static Task<Api> IncrementLoseCounter(PlayerProfileActor profile)
    {
        profile.StatsMut._loses++;
        return Answer.Ok;
    }

    public static Task<Api> UpdateScore(PlayerProfileActor profile, uint currentScore)
    {
        ref var stats = ref profile.StatsMut;
        // The sum is made in ulong, where it cannot wrap, then clamped, so a total that passes
        // 4,294,967,295 stays there.
        stats._totalScoreToday = uint.CreateSaturating((ulong)stats._totalScoreToday + currentScore);
        // Reads the total just raised, so it must come after it. This is the highest total of a
        // single day: with 700 today, a record of 1000 and a score of 500, both become 1200.
        stats._totalScoreEver = Math.Max(stats._totalScoreEver, stats._totalScoreToday);
        stats._bestScoreToday = Math.Max(stats._bestScoreToday, currentScore);
        stats._bestScore = Math.Max(stats._bestScore, currentScore);
        return Answer.Ok;
    }

    /// <summary>
    /// Replaces the counts instead of adding to them, so gifts left over from one day are not
    /// carried into the next.
    /// </summary>
    public static Task<Api> SetKeysCounter(
        PlayerProfileActor profile, int dailyGiftsFree, int dailyGiftsAds, int randomCurrencyForAds, int freeCoinsForAds)
    {
        ref var stats = ref profile.StatsMut;
        stats._dailyGiftsFreeCount = dailyGiftsFree;
        stats._dailyGiftsAdsCount = dailyGiftsAds;
        stats._currencyForAdsCount = randomCurrencyForAds;
        stats._freeCoinsForAdsCount = freeCoinsForAds;
        return Answer.Ok;
    }

    public static Task<Api> SetFreeGiftData(PlayerProfileActor profile, UnixDateTimeUtc nextFreeGiftTime, bool freeAdTaken)
    {
        ref var stats = ref profile.StatsMut;
        stats._dailyGiftNextTime = nextFreeGiftTime;
        stats._dailyGiftAdTaken = freeAdTaken;
        // Only a gift taken without an ad uses up a free one.
        if (!freeAdTaken)
            stats._dailyGiftsFreeCount--;
        return Answer.Ok;
    }

    /// <summary>The same operations, each followed by a save.</summary>
    public readonly struct Ref(PlayerProfileActor profile)
    {
        public Task<Api> SetOnboardingCompleted() => AsyncCall.Call(profile, StatsAspect.SetOnboardingCompleted);

        public Task<Api> IncrementLoseCounter() => AsyncCall.Call(profile, StatsAspect.IncrementLoseCounter);

        public Task<Api> UpdateScore(uint currentScore) => AsyncCall.Call(profile, StatsAspect.UpdateScore, currentScore);

        public Task<Api> SetKeysCounter(int dailyGiftsFree, int dailyGiftsAds, int randomCurrencyForAds, int freeCoinsForAds) =>
            AsyncCall.Call(
                profile, StatsAspect.SetKeysCounter, dailyGiftsFree, dailyGiftsAds, randomCurrencyForAds, freeCoinsForAds);

        public Task<Api> SetFreeGiftData(UnixDateTimeUtc nextFreeGiftTime, bool freeAdTaken) =>
            AsyncCall.Call(profile, StatsAspect.SetFreeGiftData, nextFreeGiftTime, freeAdTaken);
    }
}
