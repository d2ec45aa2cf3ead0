/*
 * Checks how the runner looks: the order of its animation states, and the skins and items it
 * wears. The tests drive a TestRoad by swipes, step the game, and read the state of the view's
 * animator or the children of the skin's item slots.
 */
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Core;
using Zumbleroo.Content;
using EAnimation = TarvoGame.Core.AnimationControllers.Fox_MobAnimationController.EState;

namespace Zumbleroo.Tests.Gameplay;

public sealed class CharacterTests
{
    [Fact]
    public void The_animation_follows_the_runner_and_leads_each_one_shot_on()
    {
        using var road = new TestRoad(Obstacles.Wall().At(2f, 0f, 40f));
        var view = road.Runner.GetInChildren<PlayerView>()!;
        var shown = new List<EAnimation>();

        // The left swipe comes 0.1 seconds into the roll and adds no state of its own. Each right
        // swipe then shows MoveRightUsual: the first leads back to the middle, the second into the
        // lane with the wall, where the run ends in KnockBack and Defeat.
        Watch(TestRoad.Up, 1.5);
        Watch(TestRoad.Down, 0.1);
        Watch(TestRoad.Left, 1.5);
        Watch(TestRoad.Right, 1);
        Watch(TestRoad.Right, 5);

        Assert.Equal(
            [
                EAnimation.JumpStart, EAnimation.FallingIdle, EAnimation.Move, EAnimation.Roll, EAnimation.Move,
                EAnimation.MoveRightUsual, EAnimation.Move, EAnimation.MoveRightUsual, EAnimation.Move,
                EAnimation.KnockBack, EAnimation.Defeat,
            ],
            shown);

        void Watch(Vector2 swipe, double seconds)
        {
            road.Game.Swipe(swipe);
            for (var end = road.Game.Now + seconds; road.Game.Now < end;)
            {
                road.Game.Step();
                // Notes a state only when it differs from the last, so the list holds the changes
                // and not the frames.
                if (shown.Count == 0 || shown[^1] != view.Animator.State)
                    shown.Add(view.Animator.State);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_a_lane_change_nor_a_stumble_in_mid_jump_runs_in_the_air(bool offTheRoad)
    {
        using var road = new TestRoad();
        var view = road.Runner.GetInChildren<PlayerView>()!;
        road.Controller.EnableJumper();
        // From the right lane, a swipe to the left is a lane change and one more to the right
        // leads off the road, which makes the runner stumble.
        road.Swipe(TestRoad.Right);
        road.Swipe(TestRoad.Up);
        road.Game.Wait(0.2);

        // The loop's first part makes the swipe in mid-air; each frame until the runner is back in
        // Run is then checked.
        for (road.Swipe(offTheRoad ? TestRoad.Right : TestRoad.Left); road.Runner.State != Player.EState.Run; road.Game.Step())
            Assert.NotEqual(EAnimation.Move, view.Animator.State);

        Assert.Equal(EAnimation.Move, view.Animator.State);
    }

    [Fact]
    public void The_hare_wears_what_it_is_given_and_its_sneakers_with_the_jumper()
    {
        using var road = new TestRoad();
        var skin = road.Runner.GetInChildren<CharacterSkin>()!;

        var first = skin.SetSkin(1, new BitArray8(0b11));
        // Handing over the same items again must not put a second copy into a slot.
        skin.ManageItems(new BitArray8(0b11));
        Assert.Equal((1, 1), (Slot(ESlotType.Head).ChildCount, Slot(ESlotType.Back).ChildCount));

        // The new set lacks the second bit, so the back is bare, and the earlier skin must be
        // destroyed instead of staying underneath.
        skin.SetSkin(2, new BitArray8(0b01));
        Assert.Equal((false, 1, 0), (first.IsAlive(), Slot(ESlotType.Head).ChildCount, Slot(ESlotType.Back).ChildCount));

        var sneaker = Slot(ESlotType.LeftFoot).GetChild(0).SceneObject;
        road.Controller.EnableJumper();
        road.Game.Step();
        Assert.True(sneaker.IsActiveSelf);
        // The sneakers may go only once the jumper's time is used up, hence the exact 0 below.
        road.Game.StepUntil(() => !sneaker.IsActiveSelf);
        Assert.Equal(0f, road.Controller.JumperTimer);

        Transform Slot(ESlotType type) => skin.GetAllInChildren<ItemSlot>().Single(slot => slot.SlotType == type).Transform;
    }
}
