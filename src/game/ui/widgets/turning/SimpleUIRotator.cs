namespace Tarvo.Template.View.UI;

/// <summary>Turns its object by the same angles in every frame, so it also turns while the game is paused.</summary>
public sealed class SimpleUIRotator : Component
{
    [Authored] internal Vector3 _rotateSpeed;

    protected override void OnLateUpdate() => Transform.Rotate(_rotateSpeed);
}
