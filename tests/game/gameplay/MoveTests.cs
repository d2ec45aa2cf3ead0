/*
 * Checks how gestures become moves: lane changes, jumps, rolls, dives, changes of form, ramps and
 * the double tap. A gesture goes in through TestRoad or the game harness, frames are stepped, and
 * the runner's position and state are compared with fixed figures. Lanes lie 2 apart at -2, 0 and
 * 2, a jump lasts about a second and peaks at 3, and the starting speed is 7; many waits here are
 * chosen from those numbers.
 */
using TarvoGame.Core;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

public sealed class MoveTests
{
    [Fact]
    public void Each_gesture_starts_its_move_in_the_frame_that_hears_it()
    {
        using var road = new TestRoad();

        road.Swipe(Right);
        // X has already moved when Swipe returns, and 0.3 seconds later the runner stands exactly
        // in the lane.
        Assert.InRange(road.Position.X, 0.2f, 1f);
        road.Game.Wait(0.3);
        Assert.Equal(2f, road.Position.X);

        road.Swipe(Down);
        Assert.Equal(Player.EState.Roll, road.Runner.State);

        // The key is pressed during the roll, so the jump must cut the roll short, and within this
        // one frame.
        KeyGestures.Post(Key.Up, road.Game.Now);
        road.Game.Step();
        Assert.True(road.Position.Y > 0.2f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_jump_takes_a_second_and_never_breaks_the_stride(int framesPerSecond)
    {
        using var road = new TestRoad();
        road.Game.FrameTime = 1.0 / framesPerSecond;
        var (start, peak) = (road.Game.Now, 0f);

        // The swipe is the loop's start, so the state has left Run before the first test of it.
        // The peak is sampled after each step.
        for (road.Swipe(Up); road.Runner.State != Player.EState.Run; peak = Math.Max(peak, road.Position.Y))
        {
            road.Game.Step();
            Assert.Equal(7f, road.Runner.Velocity.Z, 0.01f);
        }

        Assert.Equal(3f, peak, 0.05f);
        // The margin of 0.07 is about two frames at 30 a second.
        Assert.Equal(1.0, road.Game.Now - start, 0.07);
        Assert.Equal(0f, road.Position.Y, 1e-4f);
    }

    [Theory]
    [InlineData(0.9, true)]
    [InlineData(0.6, false)]
    public void A_jump_swiped_just_before_landing_follows_the_landing(double secondsIntoJump, bool follows)
    {
        using var road = new TestRoad();
        road.Swipe(Up);
        road.Game.Wait(secondsIntoJump);
        road.Swipe(Up);
        // Both cases look 1.4 seconds after the first swipe. A jump lasts one second, so a
        // remembered swipe has the runner in a second jump by then, and a forgotten one has it
        // back on the ground.
        road.Game.Wait(1.4 - secondsIntoJump);

        Assert.Equal(follows, road.Runner.State == Player.EState.Jumping);
    }

    [Fact]
    public void A_swipe_behind_a_waiting_jump_moves_one_lane()
    {
        using var road = new TestRoad();
        road.Swipe(Left);
        road.SwipeAt(5f, Up);
        road.Game.Wait(0.3);

        road.Swipe(Up);
        road.Swipe(Right);
        road.Game.Wait(1.5);

        // One lane from -2 is 0. A swipe carried out twice would end at 2.
        Assert.Equal(0f, road.Position.X);
    }

    [Fact]
    public void A_swipe_down_in_the_air_dives_into_a_roll()
    {
        using var road = new TestRoad();
        road.Swipe(Up);
        road.Game.Wait(0.4);

        // Left alone, the jump would land 0.6 seconds from here; the dive has to be down and
        // rolling in 0.25.
        road.Swipe(Down);
        road.Game.Wait(0.25);

        Assert.Equal(Player.EState.Roll, road.Runner.State);
        Assert.Equal(0f, road.Position.Y, 1e-4f);
    }

    [Fact]
    public void No_swipe_is_lost_at_a_seam_or_to_a_sensitivity_of_zero()
    {
        using var road = new TestRoad();
        // A swipe must still be recognised when the sensitivity scales it by nothing.
        road.Game.View.Settings.ThirdPersonSensivity.Set(0f);

        // The capsule already touches the next box here, and the runner has not passed its start.
        road.Game.StepUntil(() => road.Runner.Require<TrackMover>().NavTriggers.Count == 2);
        road.Swipe(Left);
        road.Game.Wait(0.5);

        Assert.Equal(-2f, road.Position.X);
    }

    [Theory]
    [InlineData(EHeroType.Bear)]
    [InlineData(EHeroType.Owl)]
    public void A_change_of_form_at_a_seam_goes_on_into_the_next_chunk(EHeroType form)
    {
        using var road = new TestRoad();
        road.Game.StepUntil(() => road.Runner.Require<TrackMover>().NavTriggers.Count == 2);

        road.Become(form);
        road.Game.Wait(1);

        // The opening chunk is left behind by 80, so the runner in its new form has crossed the
        // seam without losing its track.
        Assert.True(road.Position.Z > 80f);
        Assert.NotEqual("Opening", road.Runner.CurrentChunk!.Name);
    }

    [Fact]
    public void A_ramp_leads_onto_roofs_that_can_be_crossed_and_run_off()
    {
        using var road = new TestRoad(
            Obstacles.Ramp().At(0f, 0f, 13f), Obstacles.Roof(12).At(0f, 0f, 22f), Obstacles.Roof(12).At(2f, 0f, 26f));
        road.Runner.Stumbled += (_, _, type) => Assert.Fail($"Stumbled: {type}");

        road.SwipeAt(22f, Right);
        road.RunTo(30f);
        // 2.2 is the height of the roofs, so the runner has changed lanes from one roof to the
        // other without dropping between them.
        Assert.Equal(new Vector2(2f, 2.2f), road.Position.XY, (a, b) => Vector2.Distance(a, b) < 1e-3f);

        road.RunTo(40f);
        Assert.Equal((Player.EState.Run, false), (road.Runner.State, road.Match.IsFinished));
        Assert.Equal(0f, road.Position.Y, 1e-4f);
    }

    [Theory]
    [InlineData(0.1, 0.3, false, true)]
    [InlineData(0.1, 0.7, false, false)]
    [InlineData(0.25, 0.1, false, false)]
    [InlineData(0.1, 0.2, true, false)]
    public void Only_two_short_taps_in_a_row_fire_the_ultimate(double held, double gap, bool swipeBetween, bool fires)
    {
        using var road = new TestRoad();
        var fired = 0;
        road.Controller.InputActionReceived += action => fired += action == Player.MobActionQueue.EAction.Ult ? 1 : 0;

        for (var tap = 0; tap < 2; tap++)
        {
            road.Game.PointerDown(Display.Size / 2f);
            road.Game.Wait(held);
            road.Game.PointerUp(Display.Size / 2f);
            if (swipeBetween)
                road.Game.Swipe(Up);
            // The wait follows the second tap too, which leaves time for an ultimate that fires
            // late to be counted.
            road.Game.Wait(gap);
        }

        Assert.Equal(fires ? 1 : 0, fired);
    }
}
