namespace TarvoGame.Core.Items;

/// <summary>Gives an item its idle motion.</summary>
public abstract class ItemTransformModifier : Component
{
    /// <summary>What moves; the modifier's own object when unset.</summary>
    public Transform? Item;

    protected Transform Moved => Item ?? Transform;
}

/// <summary>Bobs an item between where it stands and a height.</summary>
public sealed class JumpItemModifier : ItemTransformModifier
{
    public float JumpHeight = 0.5f;

    /// <summary>Seconds for up and down.</summary>
    public float JumpTime = 1f;

    public Ease Easing = Ease.InOutQuad;

    private float _restHeight;
    private double _startTime;

    protected override void OnCreate() => (_restHeight, _startTime) = (Moved.LocalY, Clock.Time);

    // Worked out from the clock, so that the hundreds of items resting in the pools cost nothing.
    protected override void OnUpdate()
    {
        var rise = Maths.PingPong((float)((Clock.Time - _startTime) % JumpTime / JumpTime * 2), 1f);
        Moved.LocalY = float.Lerp(_restHeight, JumpHeight, Easing.At(rise));
    }

    public void Restart() => _startTime = Clock.Time;
}

/// <summary>Spins an item about its up axis.</summary>
public sealed class RotateItemModifier : ItemTransformModifier
{
    /// <summary>Degrees a second.</summary>
    public float RotateSpeed = 90f;

    /// <summary>Degrees of head start for each unit down the road, which makes a line of coins ripple.</summary>
    public float RotateOffsetZDistance;

    protected override void OnCreate() => Turn(Moved.Position.Z * RotateOffsetZDistance);

    protected override void OnUpdate() => Turn(RotateSpeed * Clock.DeltaTime);

    private void Turn(float degrees) => Moved.Rotate(new Vector3(0f, degrees, 0f));
}
