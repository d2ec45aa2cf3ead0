/// <summary>Turns its object by so many degrees a second about each axis.</summary>
public abstract class ContinuousRotation : Component
{
    public float X;
    public float Y;
    public float Z;

    /// <summary>Whether the axes are the object's own or the world's.</summary>
    public bool local;

    protected override void OnUpdate()
    {
        var angles = new Vector3(X, Y, Z) * Clock.DeltaTime;
        if (local)
            Transform.Rotate(angles);
        else
            Transform.Rotation = Quaternion.Normalize(Quaternion.Euler(angles) * Transform.Rotation);
    }
}

/// <inheritdoc/>
public sealed class INF_ContinuousRotation : ContinuousRotation;

/// <inheritdoc/>
public sealed class CPl_ContinuousRotation : ContinuousRotation;
