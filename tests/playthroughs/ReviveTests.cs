/*
 * Crashes a run and checks what the revive offer costs, what it pays out and what ends it. The
 * constructor puts the game into a started run with three revives in the profile and collisions
 * switched off, so a run ends only when a test asks for it. The tests then act on the offer and
 * step the game until the HUD or an end window is on top. Dispose closes the game that the
 * constructor opened.
 */
using Tarvo.Services;
using TarvoGame.Core;
using TarvoGame.Core.UI;

namespace Zumbleroo.Tests.Playthroughs;

public sealed class ReviveTests : IDisposable
{
    private readonly Harness _game = Harness.AtMainMenu();

    public ReviveTests()
    {
        _game.Profile.ResourcesMut.Revives = 3;
        _game.Play();
        _game.Controller.CheatNoClip = true;
    }

    private int Revives => _game.Profile.Resources.Revives;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Revives_cost_more_each_time_and_the_offer_cannot_be_escaped()
    {
        // The values are what is left after paying: 3 - 1 = 2, then 2 - 2 = 0. The price doubles,
        // so the third offer shows 4 with nothing left to pay it.
        foreach (var left in (int[])[2, 0])
        {
            _game.Crash();
            // Escape must leave the offer open, or the tap that follows would find no button.
            _game.Press(Key.Escape);
            _game.Tap("UseRevive");
            _game.AwaitWindow<Hud>();
            Assert.Equal((Match.EState.Run, left), (_game.Match.State, Revives));
        }

        Assert.False(_game.Crash().ReviveAvailable);
        Assert.Equal("4", _game.TextOf("RevivePrice"));
    }

    [Fact]
    public void An_advert_revives_with_its_bonus_after_a_count_and_a_later_item_is_not_reported_as_one()
    {
        _game.Crash();
        _game.Press(Key.Return);
        _game.Press(Key.Return);
        _game.StepUntil(() => _game.FindShown("ReadyCounter").Count > 0);
        // The match is still finished while the counter shows 5, so the run resumes only after the
        // count.
        Assert.Equal(("5", Match.EState.Finish), (_game.TextOf("CounterNumber"), _game.Match.State));

        _game.AwaitWindow<Hud>();
        // Revives stays at 3 because the advert pays; one of the two advert revives is used up
        // instead.
        Assert.Equal((Match.EState.Run, 3, 1), (_game.Match.State, Revives, _game.Match.AdReviveLeft));
        Assert.True(_game.Controller is { MagnetTimer: > 0f } or { JumperTimer: > 0f } or { UltimateTimer: > 0f });

        _game.Crash();
        _game.Tap("UseRevive");
        _game.AwaitWindow<Hud>();
        var reports = PlatformServices.Local.Analytics.Events.Where(sent => sent.Name == "Respawn");
        // Events come in the order they were sent. The "no" shows that the advert mark of the
        // first revive does not linger into the second.
        Assert.Equal(["yes", "no"], reports.Select(sent => sent.Parameters["ads"]));
    }

    [Fact]
    public void A_skipped_advert_ends_the_run()
    {
        _game.Crash();
        _game.Tap("WatchAd");
        PlatformServices.Local.Adverts.Skip();
        _game.StepUntil(() => _game.TopWindow is BestScoreAchievedWindow or SummaryWindow);
        // Skipping gives no revive but still uses up an advert revive, which leaves 1 of 2.
        Assert.Equal((0, 1), (_game.Match.RevivesInMatch, _game.Match.AdReviveLeft));
    }

    [Fact]
    public void While_a_revive_is_being_paid_neither_presses_nor_the_time_out_count()
    {
        _game.Match.FinishMatch(Player.EFinishType.Stand);
        _game.StepUntil(() => _game.TopWindow is ReviveWindow);
        var window = (ReviveWindow)_game.TopWindow;
        // Most of the offer's time is let go by first, so that it can run out during the payment.
        _game.Wait(5.7);

        // Neither call is awaited, so the second starts while the first is pending. Going from 3
        // revives to 2 shows a single payment, and an untouched AdReviveLeft shows that the click
        // on the advert was ignored.
        window.UseRevive().Forget();
        window.UseRevive().Forget();
        _game.ClickAtOnce("WatchAd", "GiveUp");
        _game.AwaitWindow<Hud>();

        Assert.Equal((Match.EState.Run, 1, 2, 2), (_game.Match.State, _game.Match.RevivesInMatch, Revives, _game.Match.AdReviveLeft));
    }
}
