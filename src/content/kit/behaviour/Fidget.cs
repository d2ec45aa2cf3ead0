namespace Zumbleroo.Content.Kit;

/// <summary>Keeps its object beating or turning to catch the eye, also in the pause.</summary>
public sealed class Fidget : Component
{
    private const double BeatSeconds = 1.2;

    /// <summary>How much larger it gets at the top of a beat.</summary>
    [Authored] internal float _swell;

    [Authored] internal float _degreesPerSecond;

    protected override void OnLateUpdate()
    {
        var time = Clock.UnscaledTime;
        if (_swell != 0f)
            Transform.LocalScale = new Vector3(1f + (_swell * (float)(1 - Math.Cos(time * Math.Tau / BeatSeconds)) / 2f));
        if (_degreesPerSecond != 0f)
            Transform.LocalEulerAngles = new Vector3(0f, 0f, (float)(-time * _degreesPerSecond % 360));
    }
}
