/*
 * Plays eleven launches over about two weeks in two time zones and checks after each what a new
 * game day resets and what it keeps. The table gives local times and expected counters; for a
 * launch the clock is set, the rig restarted and the profile compared with its row. Rows marked
 * Claims then use up the day's rewards, which the next row depends on.
 */
using System.Globalization;

namespace Zumbleroo.Tests.Profile;

public class GameDayTests
{
    // Each week holds a change of daylight saving time, in the night to its fourth day.
    [Theory]
    [InlineData("Europe/Berlin", "2026-03-26")]
    [InlineData("America/Los_Angeles", "2026-10-29")]
    public void A_week_of_launches_turns_the_day_at_four_in_the_morning(string zone, string firstDay)
    {
        (int Day, int Hour, int Minute, bool Claims, int GameDays, int BonusDay, int HuntDay)[] launches =
        [
            (0, 23, 0, true, 1, 0, 0),
            (1, 3, 59, false, 1, 0, 0),
            (1, 4, 0, true, 2, 1, 1),
            (2, 20, 0, true, 3, 2, 2),
            (3, 3, 30, false, 3, 2, 2),
            (3, 4, 30, true, 4, 3, 3),
            (5, 2, 0, true, 5, 4, 4), // Still the game day after the last one.
            (5, 12, 0, false, 6, 5, 4),
            (6, 12, 0, true, 7, 5, 3), // Nothing was claimed: the bonus has waited and the hunt slips.
            (8, 12, 0, true, 8, 6, 1),
            (12, 12, 0, false, 9, 0, 0),
        ];
        // The change of clocks falls in the night to day 3, so its rows at 3:30 and 4:30 show that
        // the day turns by local time, not by hours elapsed.
        var clock = new WallClock { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) };
        var start = DateTime.Parse(firstDay, CultureInfo.InvariantCulture);
        // The profile is first made at 22:00 on day 0, an hour before the first row, which
        // therefore still expects GameDays 1.
        clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(start.AddHours(22), clock.Zone);
        using var rig = new ProfileRig(clock);
        var gifts = rig.Info.ShopInfo.DailyGift.CountPerDay;
        var (lastGameDays, offersReceived) = (0, rig.Profile.Stats.OffersReceivedTime);

        foreach (var launch in launches)
        {
            clock.UtcNow = TimeZoneInfo.ConvertTimeToUtc(
                start + new TimeSpan(launch.Day, launch.Hour, launch.Minute, 0), clock.Zone);
            rig.Restart();

            var (stats, quests) = (rig.Profile.Stats, rig.Profile.Quests);
            // The actual counters are put into a copy of the row, so a failure also shows which
            // launch it was.
            Assert.Equal(launch, launch with
            {
                GameDays = stats._daysInGame,
                BonusDay = quests.DailyBonusRewardsCurrent,
                HuntDay = quests.FruitHunt.CurrentDayIndex,
            });
            // A new game day expects fresh counters. The same day expects those left by
            // PlayAndClaimEverything, so a row that repeats a GameDays value must follow one with
            // Claims set.
            Assert.Equal(
                launch.GameDays > lastGameDays ? (0u, 0u, 0, gifts, gifts - 1, true) : (1_000_000u, 1u, 1, 0, 0, false),
                (stats.TotalScoreToday, quests.TotalScoreRewardsClaimedBits, quests.FruitHunt.TodayClaimsCount,
                    stats.DailyGiftsFreeCount, stats.DailyGiftsAdsCount, quests.DailyBonusRewardsClaimed < launch.BonusDay));

            lastGameDays = launch.GameDays;
            if (launch.Claims)
                PlayAndClaimEverything(rig);
        }

        // The extra launch is the one made by the rig's constructor.
        Assert.Equal(launches.Length + 1, rig.Profile.Stats._launchGame);
        // Seven rows score 1_000_000 on seven different game days, yet the total must not be their
        // sum.
        Assert.Equal((offersReceived, 1_000_000u), (rig.Profile.Stats.OffersReceivedTime, rig.Profile.Stats.TotalScoreEver));
    }

    private static void PlayAndClaimEverything(ProfileRig rig)
    {
        var quests = rig.Api.Quests;
        // The score and the fruits come first, because the claims below are refused until their
        // goals are reached.
        rig.Do(rig.Api.Stats.UpdateScore(1_000_000));
        rig.Do(rig.Api.Stats.SetKeysCounter(0, 0, 0, 0));
        rig.Do(quests.CompleteFruitHunt(rig.Profile.Quests.FruitHunt.QuestLine.Goals.ToDictionary(goal => goal.Resource)));
        rig.Await(quests.ClaimDailyQuestReward());
        rig.Await(quests.ClaimTopScoresReward(0));

        var expected = rig.Info.DailyBonus.RewardsPerDay[rig.Profile.Quests.DailyBonusRewardsCurrent];
        Assert.Equal([expected], rig.Await(quests.ClaimDailyReward()).Result);
        // A second claim on the same day yields an empty list.
        Assert.Empty(rig.Await(quests.ClaimDailyReward()).Result);
    }
}
