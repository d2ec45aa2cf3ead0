/*
 * Supplies the alpha for the cycle that TweenBase runs, preferring the group to the visual for
 * both reading and writing. OnCreate has to find one of them before the resting alpha can be read,
 * and throws when there is neither.
 */
using Tarvo.Engine.Toolkit;

namespace _Code.Tarvo;

/// <summary>Fades the group on its object, or else its visual, by an offset and back.</summary>
public sealed class TweenColorAlpha : TweenBase
{
    private const string NothingToFade = "[TweenColorAlpha] - DoInternal: Visual component not found";

    [Authored] internal float _offsetAlpha;

    private Visual? _graphic;
    private FadeGroup? _canvasGroup;
    private float _originalAlpha;

    public float GetAlpha() => _canvasGroup?.Alpha ?? _graphic?.Alpha ?? throw new InvalidOperationException(NothingToFade);

    protected override void OnCreate()
    {
        FindVisual();
        _originalAlpha = GetAlpha();
    }

    protected override void OnEnable()
    {
        // Read before the base call, which may start a cycle at once, so an alpha changed while
        // disabled becomes the new rest.
        _originalAlpha = GetAlpha();
        base.OnEnable();
    }

    protected override Task DoInternal()
    {
        // The target counts from the resting alpha: a rest of 1 and an offset of -0.6 fade to 0.4,
        // wherever the fade starts.
        if (FindVisual())
            return MoveThereAndBack(GetAlpha(), _originalAlpha + _offsetAlpha, _originalAlpha, float.Lerp, SetAlpha);

        EngineLog.Error($"{NothingToFade}: {Name},", this);
        return Task.CompletedTask;
    }

    private bool FindVisual()
    {
        (_canvasGroup, _graphic) = (Get<FadeGroup>(), Get<Visual>());
        return _canvasGroup is not null || _graphic is not null;
    }

    private void SetAlpha(float alpha)
    {
        if (_canvasGroup is not null)
            _canvasGroup.Alpha = alpha;
        else
            _graphic?.Alpha = alpha;
    }
}
