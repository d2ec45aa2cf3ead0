using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// Makes the control on its object sink under a finger, swell under the mouse, and go grey when it cannot be used.
/// </summary>
public sealed class ControlLook : Component
{
    private const float Stiffness = 28f;

    /// <summary>What moves. The control's own rectangle stays, so that a press at its edge does not slip off.</summary>
    [Authored] internal Transform _face = null!;

    private Control _control = null!;
    private Greyscale _greyscale = null!;

    protected override void OnCreate() => (_control, _greyscale) = (Require<Control>(), Require<Greyscale>());

    protected override void OnLateUpdate()
    {
        _greyscale.Amount = _control.IsInteractable ? 0f : 1f;

        var wanted = _control switch
        {
            { IsInteractable: false } => Vector3.One,
            { IsPressed: true } => new Vector3(0.96f, 0.9f, 1f),
            { IsHovered: true } => new Vector3(1.03f, 1.03f, 1f),
            _ => Vector3.One,
        };
        var next = Vector3.Lerp(wanted, _face.LocalScale, MathF.Exp(-Stiffness * Clock.UnscaledDeltaTime));
        _face.LocalScale = Vector3.Distance(next, wanted) < 0.002f ? wanted : next;
    }

    protected override void OnDisable() => _face.LocalScale = Vector3.One;
}
