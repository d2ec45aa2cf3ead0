namespace Tarvo.UI.Bindings;

/// <summary>A binder that moves or scales a transform, by default its own.</summary>
public abstract class TransformBinder<T> : ValueBinder<T>
{
    [Authored] internal Transform? _transform;

    protected Transform Target => _transform ?? Transform;
}

/// <summary>Sets the local position.</summary>
public sealed class TransformLocalPositionBinder : TransformBinder<Vector3>
{
    protected override void Show(Vector3 position, bool init) => Target.LocalPosition = position;
}

/// <summary>Chooses one of two local positions.</summary>
public sealed class LocalPositionBooleanBinder : TransformBinder<bool>
{
    [Authored] internal Vector3 _true;
    [Authored] internal Vector3 _false;

    protected override void Show(bool value, bool init) => Target.LocalPosition = value ? _true : _false;
}

/// <summary>Sets the local scale, and writes it back every frame if the member can be written.</summary>
public sealed class TransformLocalScaleBinder : TransformBinder<Vector3>
{
    private Action<Vector3>? _setter;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(ref _setter, requereSetter: false);
    }

    protected override void OnUpdate() => _setter?.Invoke(Target.LocalScale);

    protected override void Show(Vector3 scale, bool init)
    {
        if (!scale.IsNear(Target.LocalScale))
            Target.LocalScale = scale;
    }
}

/// <summary>Scales evenly along all three axes.</summary>
public sealed class TransformLocalUniformScaleBinder : TransformBinder<float>
{
    protected override void Show(float scale, bool init) => Target.LocalScale = new Vector3(scale);
}

/// <summary>Chooses one of two local scales.</summary>
public sealed class LocalScaleBooleanBinder : TransformBinder<bool>
{
    [Authored] internal Vector3 _true = Vector3.One;
    [Authored] internal Vector3 _false = Vector3.One;

    protected override void Show(bool value, bool init) => Target.LocalScale = value ? _true : _false;
}

/// <summary>Sets the world rotation.</summary>
public sealed class RotationBinder : ValueBinder<Quaternion>
{
    [Authored] internal Transform? _targetRect;

    protected override void Show(Quaternion rotation, bool init) => (_targetRect ?? Transform).Rotation = rotation;
}

/// <summary>Sets the local rotation.</summary>
public sealed class TransformLocalRotationBinder : ValueBinder<Quaternion>
{
    private const float SameAboveDot = 0.999999f;

    [Authored] internal Transform? _target;

    protected override void Show(Quaternion rotation, bool init)
    {
        var target = _target ?? Transform;
        if (Quaternion.Dot(rotation, target.LocalRotation) <= SameAboveDot)
            target.LocalRotation = rotation;
    }
}
