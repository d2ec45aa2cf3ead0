namespace Tarvo.Engine;

/// <summary>A solid that follows its transform, which queries find and triggers meet while it is active and enabled.</summary>
public abstract class Collider : Component
{
    private Shape _shape;
    private Bounds _bounds;
    private int _poseVersion;

    /// <summary>In the object's own space.</summary>
    [field: Authored] public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Whether it reports what enters it. Two colliders meet only when at least one is a trigger.</summary>
    [field: Authored] public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>In the world; it can be read on a template too.</summary>
    public Bounds Bounds => CurrentBounds;

    internal ref readonly Bounds CurrentBounds
    {
        get
        {
            if (_poseVersion != Transform.PoseVersion)
                Freshen();
            return ref _bounds;
        }
    }

    /// <summary>As of the last reading of <see cref="CurrentBounds"/>.</summary>
    internal ref readonly Shape Shape => ref _shape;

    internal int Slot { get; set; }

    internal Contacts Contacts { get; } = new();

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Physics.Remove(this);
        TriggerPairs.Forget(this);
    }

    private protected abstract Shape ShapeAt(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value) => (setting, _poseVersion) = (value, 0);

    private void Freshen()
    {
        _shape = ShapeAt(Transform.PointToWorld(Center), Vector3.Abs(Transform.WorldScale));
        (_bounds, _poseVersion) = (_shape.Bounds, Transform.PoseVersion);
        Contacts.IsChanged = true;
    }
}

/// <summary>A box that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    [field: Authored] public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Shape ShapeAt(Vector3 center, Vector3 scale) =>
        Shape.Box(center, Transform.Rotation, Size * scale);
}

/// <summary>A ball that grows with the largest scale of its object.</summary>
public sealed class SphereCollider : Collider
{
    [field: Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Shape ShapeAt(Vector3 center, Vector3 scale) =>
        Shape.Round(center, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [field: Authored] public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    [field: Authored] public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override Shape ShapeAt(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Shape.Round(center, Transform.Up * MathF.Max((Height * scale.Y / 2f) - radius, 0f), radius);
    }
}
