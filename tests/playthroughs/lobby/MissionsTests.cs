/*
 * Checks how missions are skipped by advert or coins, and how a finished set is rewarded. The rich
 * profile has its first mission done already, so two more complete the set. Tests either press the
 * skip buttons or complete missions through the API, then look at the windows and the profile. The
 * reward depends on the quests page being open, so several tests close it at a chosen moment.
 */
using Tarvo.Services;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class MissionsTests
{
    [Theory]
    [InlineData("MissionsTab")]
    [InlineData("DailysTab")]
    public void Skipping_the_last_missions_raises_the_multiplier_and_deals_a_new_set(string tab)
    {
        using var game = Harness.AtMainMenu(rich: true);
        var (coins, multiplier) = (game.Profile.Resources.Soft, game.Profile.Stats.ScoreMult);
        game.Tap("OpenQuests", tab, "Mission3/SkipForAdvert");
        var window = game.AwaitWindow<QuestsWindow>();
        Assert.Equal("SkipMission", PlatformServices.Local.Adverts.LastShown.Placement);
        // No row is named here, so the check covers the other missions too: one advert skip takes
        // the button from the whole set.
        Assert.False(game.CanClick("SkipForAdvert"));

        game.Click("Mission2/SkipForCoins");
        // A second skip of the same mission while the first is being paid. The coins after the
        // restart show a single MissionSkipCoins taken.
        window.GetAllInChildren<MissionRowVM>().Find(row => row.Name == "Mission2")!.CompleteForCoins();
        game.AwaitWindow<GainedRewardWindow>();
        game.Press(Key.Escape);
        game.AwaitWindow<QuestsWindow>();
        // Mission1 was done in the old set, so a working skip button on it means that new missions
        // were dealt.
        Assert.True(game.CanClick("Mission1/SkipForCoins"));
        Assert.Empty(game.FindShown("MissionsTab/Badge"));

        game.Restart(killed: true);
        Assert.Equal(coins - game.Info.MissionsInfo.MissionSkipCoins, game.Profile.Resources.Soft);
        Assert.Equal(multiplier + 1, game.Profile.Stats.ScoreMult);
        Assert.DoesNotContain(game.Profile.Quests.Missions.Missions, mission => mission.IsDone);
    }

    [Fact]
    public void A_skipped_advert_or_an_empty_purse_skips_nothing()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenQuests", "MissionsTab", "SkipForAdvert");
        PlatformServices.Local.Adverts.Skip();
        game.AwaitWindow<QuestsWindow>();

        // The plain profile cannot afford the skip, so the quick shop opens and the mission stays
        // undone.
        game.Tap("Mission1/SkipForCoins");

        Assert.IsType<ShopPopup_QuickBuy>(game.LobbyWindow);
        Assert.DoesNotContain(game.Profile.Quests.Missions.Missions, mission => mission.IsDone);
    }

    [Fact]
    public void A_finished_set_wears_a_badge_and_claims_itself_only_while_its_page_is_shown()
    {
        using var game = Harness.AtMainMenu();
        var missions = game.Profile.Quests.Missions.Missions;
        game.Await(game.Api.Quests.CompleteMissions([.. missions.Select(mission => (mission.Type, mission.Goal))]));

        // The page is closed at once, before it can claim. The wait then gives a late claim time
        // to show itself.
        game.Tap("OpenQuests", "MissionsTab", "Close");
        game.Wait(2);
        Assert.False(game.Profile.Quests.Missions.IsClaimed);
        Assert.NotEmpty(game.FindShown("OpenQuests/Badge"));

        // The same page left open does claim, which raises the multiplier to 2.
        game.Tap("OpenQuests", "MissionsTab");
        game.AwaitWindow<GainedRewardWindow>();
        Assert.Equal(2, game.Profile.Stats.ScoreMult);
    }

    [Fact]
    public void No_reward_follows_a_player_who_has_left_after_the_last_skip()
    {
        using var game = Harness.AtMainMenu(rich: true);
        // The index counts from zero, so this is Mission3. With Mission1 done as well, the one
        // coin skip below finishes the set.
        var last = game.Profile.Quests.Missions[2];
        game.Await(game.Api.Quests.CompleteMissions([(last.Type, last.Goal)]));

        // Close follows the skip directly, while the reward is still to come. The set stays
        // completed but unclaimed, so it can be claimed on a later visit.
        game.Tap("OpenQuests", "DailysTab", "SkipForCoins", "Close");
        game.Wait(2);

        Assert.IsType<MainMenu>(game.LobbyWindow);
        Assert.True(game.Profile.Quests.Missions is { IsAllCompleted: true, IsClaimed: false });
    }
}
