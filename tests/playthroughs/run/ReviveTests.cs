/*
 * Covers the offer to go on after a crash: its rising price, the advert in place of a revive, and
 * what happens when presses or the time-out collide with a payment. Every test starts from
 * RunningWithThreeRevives, crashes or finishes the match, and then compares the match's state and
 * counters with the revives left in the profile.
 */
using Tarvo.Services;
using TarvoGame.Core;
using TarvoGame.Core.UI;

namespace Zumbleroo.Tests.Playthroughs;

public sealed class ReviveTests
{
    [Fact]
    public void Revives_cost_more_each_time_and_the_offer_cannot_be_escaped()
    {
        using var game = RunningWithThreeRevives();
        // Three revives become two, then none: the first use costs 1 and the second 2, and the
        // third asks for 4.
        foreach (var left in (int[])[2, 0])
        {
            game.Crash();
            game.Press(Key.Escape);
            game.Tap("UseRevive");
            game.AwaitWindow<Hud>();
            Assert.Equal((Match.EState.Run, left), (game.Match.State, game.Profile.Resources.Revives));
        }

        Assert.False(game.Crash().ReviveAvailable);
        Assert.Equal("4", game.TextOf("RevivePrice"));
    }

    [Fact]
    public void An_advert_revives_with_its_bonus_after_a_count_and_a_later_item_is_not_reported_as_one()
    {
        using var game = RunningWithThreeRevives();
        game.Crash();
        game.Press(Key.Return);
        // The second Return must not spend anything more: three revives and one of the two adverts
        // are left below.
        game.Press(Key.Return);
        game.StepUntil(() => game.FindShown("ReadyCounter").Count > 0);
        Assert.Equal(("5", Match.EState.Finish), (game.TextOf("CounterNumber"), game.Match.State));

        game.AwaitWindow<Hud>();
        Assert.Equal((Match.EState.Run, 3, 1), (game.Match.State, game.Profile.Resources.Revives, game.Match.AdReviveLeft));
        Assert.True(game.Controller is { MagnetTimer: > 0f } or { JumperTimer: > 0f } or { UltimateTimer: > 0f });

        game.Crash();
        game.Tap("UseRevive");
        game.AwaitWindow<Hud>();
        var reports = PlatformServices.Local.Analytics.Events.Where(sent => sent.Name == "Respawn");
        Assert.Equal(["yes", "no"], reports.Select(sent => sent.Values["ads"]));
    }

    [Fact]
    public void A_skipped_advert_ends_the_run()
    {
        using var game = RunningWithThreeRevives();
        game.Crash();
        game.Tap("WatchAd");
        PlatformServices.Local.Adverts.Skip();
        game.StepUntil(() => game.TopWindow is BestScoreAchievedWindow or SummaryWindow);
        // A skipped advert is used up all the same, though no revive is counted.
        Assert.Equal((0, 1), (game.Match.RevivesInMatch, game.Match.AdReviveLeft));
    }

    [Fact]
    public void While_a_revive_is_being_paid_neither_presses_nor_the_time_out_count()
    {
        using var game = RunningWithThreeRevives();
        game.Match.FinishMatch(Player.EFinishType.Stand);
        game.StepUntil(() => game.TopWindow is ReviveWindow);
        var window = (ReviveWindow)game.TopWindow;
        // The offer closes by itself just before six seconds, so its time runs out while the
        // payment below is under way.
        game.Wait(5.7);

        // Called directly to get past the button; one revive is taken for two calls.
        window.UseRevive().Forget();
        window.UseRevive().Forget();
        game.ClickAtOnce("WatchAd", "GiveUp");
        game.AwaitWindow<Hud>();

        Assert.Equal((Match.EState.Run, 1), (game.Match.State, game.Match.RevivesInMatch));
        Assert.Equal((2, 2), (game.Profile.Resources.Revives, game.Match.AdReviveLeft));
    }

    private static Harness RunningWithThreeRevives()
    {
        var game = Harness.AtMainMenu();
        game.Profile.ResourcesMut.Revives = 3;
        game.Play();
        game.Controller.CheatNoClip = true;
        return game;
    }
}
