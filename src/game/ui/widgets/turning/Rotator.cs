namespace Tarvo.Template.View.UI;

/// <summary>Turns its object about an axis of its own at a steady speed.</summary>
public sealed class Rotator : Component
{
    [Authored] internal Vector3 _axis;

    /// <summary>In degrees a second.</summary>
    [Authored] internal float _speed;

    protected override void OnUpdate() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Quaternion.About(_speed * Clock.DeltaTime, _axis));
}
