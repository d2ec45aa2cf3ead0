/*
 * Checks when colliders report that they meet and part. A Listener beside or above a collider
 * writes down "in" and "out" in the order they arrive, and a test compares the joined text.
 * Contacts are worked out as the rig steps, so MoveTo sets a position and steps once, which makes
 * each move one observation.
 */
using static Zumbleroo.Tests.Motion.PhysicsTests;

namespace Zumbleroo.Tests.Motion;

public sealed class TriggerTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_pair_meets_once_and_again_after_parting_or_reactivation()
    {
        var volume = Listen(Place(new BoxCollider { IsTrigger = true, Size = new Vector3(4f) }, 0f, 0f, 0f));
        var coin = Listen(Place(new SphereCollider { IsTrigger = true }, 0f, 0f, 0f));
        // Staying inside at 1 and 2 adds nothing, 3 parts the pair, 4 is silent, and the return to
        // 1 is a new meeting.
        foreach (var z in (float[])[0f, 1f, 2f, 3f, 4f, 1f])
            MoveTo(coin, z);
        Assert.Equal(("in out in", "in out in"), (volume.Heard, coin.Heard));

        volume.Require<Collider>().IsEnabled = false;
        volume.Require<Collider>().IsEnabled = true;
        _rig.Step(2);
        // Switching the volume off and on brings a second "in" with no "out" before it.
        Assert.Equal("in out in in", volume.Heard);
    }

    [Fact]
    public void A_fast_mover_misses_nothing_but_a_placement_passes_through_nothing()
    {
        var gate = Listen(Place(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 2f, 0.01f) }, 0f, 0f, 0.7f));
        var runner = Place(new CapsuleCollider { Radius = 0.1f }, 0f, 0f, 0f);
        // This step settles the starting position, from which the next move is measured.
        MoveTo(runner, 0f);

        MoveTo(runner, 1.5f);
        // The jump of 1.5 was swept and met the thin gate between its ends. This one of 31.5
        // counts as a placement, so the gate hears only the parting.
        MoveTo(runner, -30f);

        Assert.Equal("in out", gate.Heard);
    }

    [Fact]
    public void Only_layers_that_meet_and_shapes_that_touch_are_reported_also_to_a_body_above()
    {
        Physics.MeetOnly((6, 8), (6, 6));
        var solid = Place(new BoxCollider(), 0f, 0f, 0f, layer: 6);
        var owner = SceneObject.Spawn("owner").With(new PhysicsBody()).With(solid.SceneObject).Add<Listener>();
        // Layer 6 may meet itself, but neither box is a trigger, so nothing is reported.
        Place(new BoxCollider(), 0f, 0f, 0f, layer: 6);
        Place(new BoxCollider { IsTrigger = true }, 0f, 0f, 0f, layer: 7);
        // Turned by 45 degrees, this box overlaps the solid one by its bounds alone until it moves
        // closer.
        var turned = Place(new BoxCollider { IsTrigger = true }, 1f, 0f, 1f, layer: 8);
        turned.Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        _rig.Step();
        Assert.Equal("", owner.Heard);

        MoveTo(turned, 0.5f);
        Assert.Equal("in", owner.Heard);
    }

    [Fact]
    public void An_item_that_switches_itself_off_is_taken_by_only_one_of_two_that_reach_it_together()
    {
        var item = Listen(Place(new SphereCollider { IsTrigger = true }, 0f, 0f, 0f));
        // The item goes off inside the first callback, so the second meeting of the same step must
        // be dropped.
        item.Entered = () => item.Require<Collider>().IsEnabled = false;
        Place(new BoxCollider(), 0f, 0f, 0f);
        Place(new BoxCollider(), 0f, 0f, 0f);

        _rig.Step(2);

        Assert.Equal("in", item.Heard);
    }

    private static Listener Listen(Collider collider) => collider.SceneObject.Add<Listener>();

    private void MoveTo(Component mover, float z)
    {
        mover.Transform.LocalZ = z;
        _rig.Step();
    }

    private sealed class Listener : Component
    {
        private readonly List<string> _heard = [];

        public Action? Entered { get; set; }

        public string Heard => string.Join(' ', _heard);

        protected override void OnTriggerEnter(Collider other)
        {
            // Written down before the callback runs, so whatever the callback sets off is recorded
            // after it.
            _heard.Add("in");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => _heard.Add("out");
    }
}
