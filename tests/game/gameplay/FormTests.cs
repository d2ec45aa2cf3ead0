/*
 * Checks the changes between hare, bear and owl during a run, and what has to survive or be undone
 * when a form ends, the match ends or a new run begins. The tests build a TestRoad, cause a change
 * by a pickup or directly on the controller, and step the game until the hare is back. The runner
 * object differs between forms, so road.Runner is read anew after a change, and a reference kept
 * from before shows whether the same hare returns.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

public sealed class FormTests
{
    [Fact]
    public void The_bear_breaks_a_wall_once_is_paid_each_coin_once_and_finds_the_wall_whole_in_the_next_run()
    {
        var template = Obstacles.Breakable().At(0f, 0f, 20f);
        template.Require<BreakableObstacle>().BreakDelay = 0.1f;
        using var road = new TestRoad(Pickups.Honey().At(0f, 0.8f, 10f), template);
        // The wall is taken from the generated chunk, since the template is only what the road is
        // built from.
        var wall = road.Generator.GeneratedChunks[0].GetInChildren<BreakableObstacle>()!;
        // Inactive bodies are included because the pieces may be hidden while the wall is whole.
        var debris = wall.GetAllInChildren<PhysicsBody>(includeInactive: true);
        var atRest = debris.ConvertAll(piece => piece.Transform.LocalPosition);

        road.RunTo(15f);
        var (bearTime, since) = (road.Controller.BearTimer, Clock.Time);
        road.RunTo(22f);
        var showered = road.Generator.Require<AsyncGenerator>().GeneratedItems.Count;
        // What the timer lost beyond the time that passed is the price of the hit. If it fell by 3
        // seconds while 1 went by, the hit cost 2. Charging twice for one wall would double it.
        var cost = bearTime - road.Controller.BearTimer - (Clock.Time - since);
        Assert.Equal(road.Runner.Require<MightyPlayer>().DecreaseDurationOnHit, cost, 0.01);
        Assert.InRange(showered, 5, 10);

        road.RunTo(45f);
        // The coins counted right after the break have all been collected by now, and each was
        // paid once.
        Assert.Equal((true, showered), (wall.IsBreaked, road.Match.ScoreCoins));

        road.Restart();
        Assert.False(wall.IsBreaked);
        // The pieces must be back at their first local positions, or the next run would start with
        // a scattered wall.
        Assert.Equal(atRest, debris.ConvertAll(piece => piece.Transform.LocalPosition));
    }

    [Fact]
    public void A_flight_follows_a_trail_of_coins_over_hidden_items_and_comes_down_at_a_landing()
    {
        using var road =
            new TestRoad(Pickups.Feather().At(0f, 0.8f, 5f), Pickups.Coin().At(2f, 0.8f, 40f), Obstacles.Wall().At(0f, 0f, 30f));
        var hare = road.Runner;
        road.RunTo(21f);

        Assert.Equal((EHeroType.Owl, 7f, 14f), (road.Form, road.Position.Y, road.Runner.RunSpeed));
        // The road's own coin at 40 is taken away while the owl is in the air, so only the trail
        // is there to collect.
        Assert.Null(road.Generator.GeneratedChunks[0].GetInChildren<CoinItem>());

        road.Game.StepUntil(() => road.Form == EHeroType.Hare);
        Assert.Same(hare, road.Runner);
        Assert.True(road.Match.ScoreCoins >= 5);
        // The landing place repeats every 30 units, at 18 with 1.5 to spare; a landing at 138, for
        // example, fits.
        Assert.Equal(18f, road.Position.Z % 30f, 1.5f);
    }

    [Fact]
    public void A_second_speed_boost_during_the_landing_flies_on_to_the_next_speed()
    {
        using var road = new TestRoad();
        road.Match.UseSpeedBoost(road.Game.Info.BonusesInfo.SpeedBoost);
        // Fall is the landing phase, in which the second boost has to be accepted.
        road.Game.StepUntil(() => road.Runner.State == Player.EState.Fall);
        Assert.Equal(8f, road.Runner.CurrentChunk!.Speed);

        road.Match.UseSpeedBoost(road.Game.Info.BonusesInfo.SpeedBoost);
        road.Game.StepUntil(() => road.Form == EHeroType.Hare);

        // The first boost led to a chunk of speed 8 and the second goes on to 10, still ending at
        // a landing place.
        Assert.Equal(10f, road.Runner.CurrentChunk!.Speed);
        Assert.Equal(18f, road.Position.Z % 30f, 1.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hare_returns_when_one_form_has_replaced_the_other(bool bearFirst)
    {
        using var road = new TestRoad();
        var hare = road.Runner;
        Action[] boosts = [road.Controller.BearForm, () => road.Controller.FlySpeedBonus(7f)];

        boosts[bearFirst ? 0 : 1]();
        // Only three frames pass, so the second form takes over while the first has barely begun.
        road.Game.Step(3);
        boosts[bearFirst ? 1 : 0]();
        Assert.Equal(bearFirst ? EHeroType.Owl : EHeroType.Bear, road.Form);

        road.Game.StepUntil(() => road.Form == EHeroType.Hare);
        road.Game.Wait(1);
        // Counts inactive players too, so a form left hidden in the scene would fail here.
        Assert.Same(hare, Assert.Single(Scenes.FindAll<Player>(includeInactive: true)));
        Assert.Equal(Player.EState.Run, hare.State);
    }

    [Theory]
    [InlineData(EHeroType.Bear)]
    [InlineData(EHeroType.Owl)]
    public void A_run_that_ends_in_another_form_can_be_revived_and_is_reset_to_the_hare(EHeroType form)
    {
        using var road = new TestRoad();
        // Kept to compare after the reset, as a form's change to the camera's view distances must
        // not outlast it.
        var sight = road.Controller.Camera.Require<Camera>().LayerDistances;
        road.Become(form);
        road.Game.Wait(2);
        road.Match.FinishMatch(Player.EFinishType.Manual);
        var z = road.Position.Z;
        road.Game.Wait(2);
        // A finished run stands still, whatever the form.
        Assert.Equal(z, road.Position.Z);

        road.Match.ReviveMatch();
        road.Controller.DoUltimate();
        road.Game.Wait(1);
        Assert.Equal(Player.EState.Run, road.Runner.State);
        Assert.True(road.Controller.UltimateTimer > 0f);

        // The match now ends a second time in the same form and is reset without a revive, which
        // has to clear the form, the ultimate and the generated items.
        road.Become(form);
        road.Game.Wait(1);
        road.Match.FinishMatch(Player.EFinishType.Manual);
        road.Match.ResetMatch();
        road.Game.Wait(1);
        Assert.Equal((EHeroType.Hare, Player.EState.Idle, Vector3.Zero), (road.Form, road.Runner.State, road.Position));
        Assert.Equal(sight, road.Controller.Camera.Require<Camera>().LayerDistances);
        Assert.Equal(0f, road.Controller.UltimateTimer);
        Assert.Empty(road.Generator.Require<AsyncGenerator>().GeneratedItems);
    }

    [Fact]
    public void A_crash_on_record_does_not_wait_for_the_hare_while_it_is_the_bear()
    {
        using var road = new TestRoad(Obstacles.Wall().At(0f, 0f, 30f));
        // The wall is 1.7 units ahead. The hare strafes and is replaced by the bear before another
        // frame runs.
        road.RunTo(28.3f);
        road.Controller.Strafe(1f);
        road.Controller.BearForm();

        road.Game.StepUntil(() => road.Form == EHeroType.Hare);
        // A crash kept from before the change would only take effect once the hare runs again, so
        // the check comes a second after its return.
        road.Game.Wait(1);

        Assert.False(road.Match.IsFinished);
    }

    /// <summary>
    /// The sign gives the order. 5 means the bear first and the jumper 5 seconds into it; -2 means
    /// the jumper first and the bear 2 seconds later, so that the jumper runs out before the hare
    /// is back.
    /// </summary>
    [Theory]
    [InlineData(5.0, true)]
    [InlineData(-2.0, false)]
    public void The_hare_has_the_jumper_after_the_bear_only_if_time_is_left(double pickedAt, bool hasJumper)
    {
        using var road = new TestRoad();
        Action[] pickups = [road.Controller.BearForm, road.Controller.EnableJumper];
        pickups[pickedAt < 0 ? 1 : 0]();
        road.Game.Wait(Math.Abs(pickedAt));
        pickups[pickedAt < 0 ? 0 : 1]();

        road.Game.StepUntil(() => road.Form == EHeroType.Hare);
        road.Swipe(Up);
        road.Game.Wait(0.6);

        // A height of 5 tells a jump with the jumper from an ordinary one.
        Assert.Equal(hasJumper, road.Position.Y > 5f);
    }

    [Fact]
    public void The_bubble_of_a_revive_after_the_bears_fall_waits_for_the_hare()
    {
        // The pit reaches from 20 to 30, so the run to 60 ends in a fall as the bear.
        using var road = new TestRoad(pit: (20f, 30f));
        road.Controller.BearForm();
        road.RunTo(60f);
        Assert.Equal((Player.EFinishType.Fall, EHeroType.Bear), (road.Match.FinishType, road.Form));

        road.Match.ReviveMatch();
        road.Controller.DoUltimate();
        var granted = road.Controller.UltimateTimer;
        road.Game.StepUntil(() => road.Form == EHeroType.Hare);

        Assert.True(road.Runner.BubbleUltimate!.IsEnabled);
        // The ultimate's time does not run down under the bear: nearly all that was granted is
        // left when the hare returns.
        Assert.Equal(granted, road.Controller.UltimateTimer, 0.1f);
    }

    [Fact]
    public void A_speed_boost_hides_no_items_where_the_last_run_flew()
    {
        using var road = new TestRoad();
        road.RunTo(60f);
        // The pickup flight hides items along its way. The restart must forget that stretch, as
        // the speed bonus below flies over the same distances.
        road.Controller.FlyPickable();
        // The five new chunks each carry one coin, so a hidden item shows up as a chunk without
        // one.
        road.UseChunks([.. Enumerable.Range(0, 5).Select(
            index => ChunkShell.Make($"Coin {index}", [[ChunkShell.Floor(), Pickups.Coin().At(2f, 0.8f, 0f)]]))]);

        road.Restart();
        road.Controller.FlySpeedBonus(14f);
        road.RunTo(70f);

        Assert.All(road.Generator.GeneratedChunks.Skip(1), chunk => Assert.NotNull(chunk.GetInChildren<CoinItem>()));
    }

    [Fact]
    public void The_forms_are_copied_behind_the_loader_so_that_the_first_change_compiles_no_copying_code()
    {
        using var game = Harness.AtMainMenu();

        foreach (var hero in Enum.GetValues<EHeroType>())
        {
            // The copying code for a component type must already exist at the main menu. Otherwise
            // it would be made during the first change of form, in the middle of a run.
            var parts = Player.GetPlayerTemplate(game.Info, hero).GetAllInChildren<Component>(includeInactive: true);
            Assert.All(parts, part => Assert.True(FieldCopier.IsMade(part.GetType()), $"The {hero}'s {part.GetType().Name} is not."));
        }
    }
}
