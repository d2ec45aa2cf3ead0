using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Sets a rectangle's anchored position, and writes it back every frame if the member can be written.</summary>
public sealed class AnchoredPositionBinder : ValueBinder<Vector3>
{
    [Authored] internal UiRect? _rectTransform;

    private Action<Vector3>? _setter;

    private UiRect Target => _rectTransform ??= Require<UiRect>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(ref _setter, requereSetter: false);
    }

    protected override void OnUpdate() => _setter?.Invoke(Target.AnchorOffset.WithZ(0f));

    protected override void Show(Vector3 position, bool init) => Target.AnchorOffset = position.XY;
}

/// <summary>Chooses one of two anchored positions.</summary>
public sealed class AnchoredPositionBooleanBinder : ValueBinder<bool>
{
    [Authored] internal Vector3 _true;
    [Authored] internal Vector3 _false;
    [Authored] internal UiRect? _transform;

    protected override void Show(bool value, bool init) =>
        (_transform ??= Require<UiRect>()).AnchorOffset = (value ? _true : _false).XY;
}
