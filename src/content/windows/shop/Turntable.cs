using Tarvo.UI.Bindings;
using TarvoGame.Meta.View;

namespace Zumbleroo.Content;

/// <summary>Swings the preview camera round the hare while its member holds, to show what he carries on his back.</summary>
internal sealed class Turntable : ValueBinder<bool>
{
    private const float BackViewDegrees = 140f;
    private const float SmoothSeconds = 0.15f;

    private CharacterPreview? _preview;
    private float _target;
    private float _degrees;
    private float _velocity;

    protected override void Show(bool showsBack, bool init) => _target = showsBack ? BackViewDegrees : 0f;

    protected override void OnLateUpdate() =>
        TurnTo(Maths.SmoothDamp(_degrees, _target, ref _velocity, SmoothSeconds, Clock.UnscaledDeltaTime));

    // Other windows look through the same camera.
    protected override void OnDisable()
    {
        base.OnDisable();
        TurnTo(_velocity = 0f);
    }

    private void TurnTo(float degrees)
    {
        _preview = _preview.OrNull() ?? Scenes.Find<CharacterPreview>();
        _preview?.Transform.LocalEulerAngles = new Vector3(0f, degrees, 0f);
        _degrees = degrees;
    }
}
