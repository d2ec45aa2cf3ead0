/*
 * Checks ray casts, overlap queries and the motion of bodies against positions worked out by hand.
 * Place builds the colliders, each on an object of its own, and TriggerTests borrows it. The
 * queries run straight after the colliders are placed or turned, with no step of the rig between,
 * so they must see the current poses; only the test of the body lets time pass.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class PhysicsTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90f, 54321.37f)]
    [InlineData(180f, 400000f)]
    public void Faces_along_the_axes_give_exact_normals_anywhere_on_the_road(float yaw, float z)
    {
        var box = Place(new BoxCollider { Size = new Vector3(2f) }, 0f, 0f, z);
        box.Transform.EulerAngles = new Vector3(0f, yaw, 0f);

        foreach (var normal in (Vector3[])[Vector3.Back, Vector3.Left, Vector3.Right, Vector3.Up])
        {
            // The ray starts one unit off the face and comes in at a slant. For the top its
            // direction is (0.1, -0.9, 0.1), so it drifts by about 0.11 and still lands well
            // inside the face.
            Assert.True(Physics.CastRay(box.Transform.Position + (2f * normal), new Vector3(0.1f) - normal, out var hit));
            Assert.Equal(normal, hit.Normal);
        }
    }

    [Fact]
    public void A_ray_hits_the_nearest_in_its_mask_and_reach_but_nothing_that_it_starts_in()
    {
        // The ray starts inside these three, which must neither be reported nor hide what lies
        // beyond.
        Place(new BoxCollider(), 0f, 0f, 0f);
        Place(new SphereCollider(), 0f, 0f, -0.1f);
        Place(new CapsuleCollider(), 0f, 0.3f, 0.1f);
        var far = Place(new SphereCollider { Radius = 1f }, 0f, 0f, 9f, layer: 7);
        var near = Place(new CapsuleCollider(), 0f, 0.4f, 5f);

        // The direction has length 3, yet the distance expected below is 4.5 in world units, so
        // its length must not scale the result.
        Assert.True(Physics.CastRay(Vector3.Zero, 3f * Vector3.Forward, out var hit));
        Assert.Equal(new RayHit(new Vector3(0f, 0f, 4.5f), Vector3.Back, 4.5f, near), hit);
        // The sphere's surface is at 9 - 1 = 8, so a reach of exactly 8 still hits and 7.9 falls
        // short. The mask leaves out the nearer capsule on layer 0.
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.Forward, out hit, 8f, 1 << 7) && hit.Collider == far);
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Forward, out _, 7.9f, 1 << 7));
        Assert.True(Physics.CastRay(new Vector3(0f, 3f, 5f), Vector3.Down, out hit));
        Assert.Equal(1.4f, hit.Point.Y, 1e-5f);
    }

    [Fact]
    public void A_ray_finds_a_ramp_and_the_seam_of_two_floors_as_they_stand_in_this_frame()
    {
        var floor = Place(new BoxCollider { Size = new Vector3(6f, 1f, 30f), Center = Vector3.Down / 2f }, 0f, 0f, 0f);
        floor.Copy(new Vector3(0f, 0f, 30f), Quaternion.Identity);
        // The two floors meet at z = 15, and the reach ends exactly on their top.
        Assert.True(Physics.CastRay(new Vector3(0f, 1f, 15f), Vector3.Down, out _, 1f));
        // This ray slides along the top across the seam and must not catch on the second floor's
        // end face.
        Assert.False(Physics.CastRay(new Vector3(0f, 0f, 14f), Vector3.Forward, out _, 2f));

        floor.Transform.EulerAngles = new Vector3(-30f, 0f, 0f);
        Assert.True(Physics.CastRay(new Vector3(0f, 5f, 3f), Vector3.Down, out var hit));
        // The floor turns about the middle of its top, so at z = 3 it has risen by 3 * tan 30° =
        // 1.732.
        Assert.Equal(MathF.Sqrt(3f), hit.Point.Y, 1e-4f);
        Assert.Equal(30f, Vector3.Angle(hit.Normal, Vector3.Up), 0.01f);
    }

    [Fact]
    public void Overlaps_follow_the_true_shapes_and_fill_the_buffer_in_the_order_of_enabling()
    {
        var gone = Place(new BoxCollider(), 0f, 0f, 0f);
        var above = Place(new BoxCollider { IsTrigger = true }, 0f, 2.9f, 0f);
        Place(new BoxCollider(), 0.9f, 1f, 0.9f);
        Place(new SphereCollider(), 0.8f, 2.8f, 0f);
        var crossing = Place(new CapsuleCollider { Height = 8f }, 3f, 1f, 0.9f);
        // Turned, the capsule lies along x from -1 to 7 and passes the queried one at 0.9, less
        // than the two radii of 0.5 together, though its centre is 3 away.
        crossing.Transform.EulerAngles = new Vector3(0f, 0f, 90f);
        gone.IsEnabled = false;
        var found = new Collider[4];

        Assert.Equal([above, crossing], found[..Physics.FindInCapsule(Vector3.Zero, 2f * Vector3.Up, 0.5f, found)]);
        // Four colliders are in reach, but the count stops at the buffer's length.
        Assert.Equal(1, Physics.FindInSphere(Vector3.Zero, 9f, found.AsSpan(0, 1)));
        Assert.Equal(4, Physics.FindInSphere(Vector3.Zero, 9f).Length);
    }

    [Fact]
    public void Debris_waits_until_it_is_let_go_and_then_flies_and_tumbles()
    {
        var body = SceneObject.Spawn("plank").Add<PhysicsBody>();
        // A kinematic body drops this impulse for good: no sideways motion from it turns up after
        // the release.
        body.AddImpulse(Vector3.One);
        _rig.Wait(1);
        Assert.Equal(Vector3.Zero, body.Transform.Position);

        body.IsKinematic = false;
        body.AddImpulseAt(new Vector3(0f, 0f, 5f), new Vector3(0f, 0.1f, 0f));
        _rig.Wait(1);

        // One second of fall gives 9.81 / 2 = 4.905, and the impulse of 5 carries the body 5
        // forwards.
        Assert.Equal(0f, Vector3.Distance(new Vector3(0f, -4.905f, 5f), body.Transform.Position), 1e-3f);
        Assert.Equal(MathF.Cos(3f), body.Transform.Up.Y, 1e-3f);
    }

    internal static T Place<T>(T collider, float x, float y, float z, int layer = 0) where T : Collider
    {
        // Layer and position are set before the collider is added, so it never exists at the
        // origin or on the default layer first.
        var holder = SceneObject.Spawn(typeof(T).Name);
        (holder.Layer, holder.Transform.Position) = (layer, new Vector3(x, y, z));
        return holder.Add(collider);
    }
}
