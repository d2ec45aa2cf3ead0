namespace Tarvo.Engine;

/// <summary>An object's pose and its place in the tree. +x is right, +y up, +z forward.</summary>
public partial class Transform : SceneMember
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // When a transform is stale, so is everything below it.
    private bool _isStale = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;

            PlaceLocally(value);
            OnLocalPositionSet();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;

            _localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;

            _localScale = value;
            MarkStale();
        }
    }

    public float LocalX
    {
        get => _localPosition.X;
        set => LocalPosition = _localPosition with { X = value };
    }

    public float LocalY
    {
        get => _localPosition.Y;
        set => LocalPosition = _localPosition with { Y = value };
    }

    public float LocalZ
    {
        get => _localPosition.Z;
        set => LocalPosition = _localPosition with { Z = value };
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Freshen();
            return _rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a rotation sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.Facing(value);
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Freshen();
            return ref _localToWorld;
        }
    }

    /// <summary>
    /// Changes whenever the world pose may have changed, so that what is derived from it can be cached. Never 0.
    /// </summary>
    public int PoseVersion
    {
        get
        {
            Freshen();
            return _poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    public Vector3 PointToLocal(Vector3 world)
    {
        // Level by level rather than by an inverted matrix: subtracting first keeps the precision far down the road.
        var inParent = Parent?.PointToLocal(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns by Euler angles in degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Quaternion.Euler(eulerAngles));

    public void LookAt(Vector3 target) => Forward = target - Position;

    /// <summary>
    /// Moves without <see cref="OnLocalPositionSet"/>, for a subclass that derives its position from other values.
    /// </summary>
    protected void PlaceLocally(Vector3 position)
    {
        _localPosition = position;
        MarkStale();
    }

    protected virtual void OnLocalPositionSet()
    {
    }

    /// <summary>A new, unattached transform of the same kind with the same local values.</summary>
    protected internal virtual Transform CopyLocalValues() =>
        new() { _localPosition = _localPosition, _localRotation = _localRotation, _localScale = _localScale };

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? 0f : value.X / scale.X,
        scale.Y == 0f ? 0f : value.Y / scale.Y,
        scale.Z == 0f ? 0f : value.Z / scale.Z);

    private void MarkStale()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in Children)
            child.MarkStale();
    }

    private void Freshen()
    {
        if (_isStale)
            Recompute();
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _poseVersion++;
        _isStale = false;
    }
}
