using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>Fades and pops its object in whenever it appears, and lets it fade when it goes. It also runs in the pause.</summary>
public sealed class Entrance : UiComponent
{
    private const float Seconds = 0.26f;
    private const float FadeShare = 0.45f;

    [Authored] internal float _fromScale = 1f;
    [Authored] internal float _delay;

    private FadeGroup _fade = null!;
    private float _elapsed;

    protected override void OnCreate() => _fade = Require<FadeGroup>();

    protected override void OnEnable() => Show(_elapsed = -_delay);

    protected override void OnLateUpdate()
    {
        if (_elapsed < Seconds)
            Show(_elapsed += Clock.UnscaledDeltaTime);
    }

    protected override void OnDisable() => Afterimages.Leave(UiRect, (1f + _fromScale) / 2f);

    private void Show(float elapsed)
    {
        var progress = Maths.Clamp01(elapsed / Seconds);
        _fade.Alpha = Maths.Clamp01(progress / FadeShare);
        Transform.LocalScale = new Vector3(progress < 1f ? float.Lerp(_fromScale, 1f, Ease.OutBack.At(progress)) : 1f);
    }
}
