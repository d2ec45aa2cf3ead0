namespace Tarvo.Engine;

/// <summary>
/// Lets an object fly and tumble under gravity once it is no longer kinematic; it bounces off nothing.
/// Its object also hears the triggers of the colliders below it.
/// </summary>
public sealed class PhysicsBody : Component
{
    // Every body has a mass of 1, and is as hard to turn as such a cube of side 1.
    private const float Inertia = 1f / 6f;
    private const float FastestSpin = 12f;

    /// <summary>A kinematic body stays where it is put and takes no impulse. Making it so stops it.</summary>
    [field: Authored]
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Spin = Vector3.Zero;
        }
    } = true;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of turning, as long as the speed in radians a second.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>In the world: the centre of the object's collider, or else its position.</summary>
    public Vector3 CenterOfMass => Transform.PointToWorld(Get<Collider>()?.Center ?? Vector3.Zero);

    protected override void OnUpdate()
    {
        if (IsKinematic)
            return;

        var (seconds, center) = (Clock.DeltaTime, CenterOfMass);
        var gain = Physics.Gravity * seconds;
        var turn = Quaternion.CreateFromAxisAngle(Spin.Normalized, Spin.Length() * seconds);
        Transform.SetPose(
            center + ((Velocity + (gain / 2f)) * seconds) + (turn * (Transform.Position - center)),
            Quaternion.Normalize(turn * Transform.Rotation));
        Velocity += gain;
    }

    public void AddImpulse(Vector3 impulse) => Push(impulse, Vector3.Zero);

    /// <summary>An impulse at a world point, which also sets the body turning.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point) => Push(impulse, Vector3.Cross(point - CenterOfMass, impulse));

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedDeltaTime);

    /// <summary>A torque that acts for one fixed step.</summary>
    public void AddTorque(Vector3 torque) => Push(Vector3.Zero, torque * Clock.FixedDeltaTime);

    private void Push(Vector3 impulse, Vector3 twist)
    {
        if (IsKinematic)
            return;

        Velocity += impulse;
        Spin = (Spin + (twist / Inertia)).ClampLength(FastestSpin);
    }
}
