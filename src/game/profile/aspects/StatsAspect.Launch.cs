using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects.Core;
using TarvoGame.Profile.Store;

namespace TarvoGame.Profile.Aspects;

public static partial class StatsAspect
{
    /// <summary>A game day begins at this local hour, so that a late evening's play is all one day.</summary>
    public const int DayStartHour = 4;

    /// <summary>Counts the launch and turns the day when one has passed. The day never turns while the game is open.</summary>
    public static Task<Api> ApplyLaunchInGame(PlayerProfileActor profile)
    {
        ref var stats = ref profile.StatsMut;
        var now = Clock.Now;
        var last = Clock.ToLocal(stats.LastLaunchTimeInGame);
        if (stats._offersReceivedTime.UnixSeconds == 0)
            stats._offersReceivedTime = Clock.UtcNow;

        var boundary = now.Date.AddHours(DayStartHour);
        if ((boundary - last).TotalDays > 1 || (last < boundary && now >= boundary))
            BeginDay(profile, daysPassed: (GameDayOf(now) - GameDayOf(last)).Days);

        stats._daysInGame = Math.Max(stats._daysInGame, (ushort)1);
        stats._launchGame++;
        stats.LastLaunchTimeInGame = Clock.UtcNow;
        return Answer.Ok;
    }

    private static DateTime GameDayOf(DateTime local) => local.AddHours(-DayStartHour).Date;

    private static void BeginDay(PlayerProfileActor profile, int daysPassed)
    {
        ref var stats = ref profile.StatsMut;
        ref var quests = ref profile.QuestsMut;
        stats._bestScoreToday = stats._totalScoreToday = quests.TotalScoreRewardsClaimedBits = 0;
        stats._daysInGame++;

        AdvanceDailyBonus(ref quests);
        if (stats._lastLaunchTimeInGame.UnixSeconds != 0)
            AdvanceFruitHunt(ref quests.FruitHunt, daysPassed);

        // These two depend on the design data, and a slip there must not keep the day from turning.
        Guarded(() => QuestsAspect.PrepareQuests(profile));
        Guarded(() => RefillGifts(profile, profile.Info.ShopInfo));
    }

    // An unclaimed bonus waits for the player.
    private static void AdvanceDailyBonus(ref QuestsStore quests)
    {
        if (quests.DailyBonusRewardsClaimed == quests.DailyBonusRewardsCurrent
            && ++quests.DailyBonusRewardsCurrent == DailyBonusInfo.DaysInCycle)
        {
            (quests.DailyBonusRewardsCurrent, quests.DailyBonusRewardsClaimed) = (0, -1);
        }
    }

    // Claiming on consecutive days climbs the hunt; otherwise it slips back by every day that has passed.
    private static void AdvanceFruitHunt(ref QuestsStore.FruitHuntData hunt, int daysPassed)
    {
        hunt.CurrentDayIndex = hunt.TodayClaimsCount > 0 && daysPassed == 1
            ? Math.Min(hunt.CurrentDayIndex + 1, FruitHuntInfo.DayCount - 1)
            : Math.Max(hunt.CurrentDayIndex - daysPassed, 0);
        hunt.TodayClaimsCount = 0;
    }

    private static void RefillGifts(PlayerProfileActor profile, ShopInfo shop) => SetKeysCounter(
        profile,
        dailyGiftsFree: shop.DailyGift.CountPerDay,
        dailyGiftsAds: Math.Max(shop.DailyGift.CountPerDay - 1, 0),
        randomCurrencyForAds: shop.RandomCurrencyForAd.CountPerDay,
        freeCoinsForAds: shop.FreeCoinsForAd.CountPerDay);

    private static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
