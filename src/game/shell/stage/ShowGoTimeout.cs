namespace TarvoGame.StageMeta.View;

/// <summary>Shows objects one after another, like the frames of a comic; each stays.</summary>
public sealed class ShowGoTimeout : Component
{
    [Authored] internal SceneObject[] _frames = [];
    [Authored] internal float _delay;

    private float _time;
    private int _current;

    protected override void OnEnable() => (_time, _current) = (_delay, 0);

    protected override void OnStart() => HideFrames();

    protected override void OnUpdate()
    {
        if (_current == _frames.Length)
            return;

        if (_time > 0f)
        {
            _time -= Clock.DeltaTime;
            return;
        }

        _time = _delay;

        // Off first, so that a frame which is already shown makes its entrance again.
        var frame = _frames[_current++];
        frame.SetActive(false);
        frame.SetActive(true);
    }

    protected override void OnDisable() => HideFrames();

    private void HideFrames()
    {
        foreach (var frame in _frames)
            frame.SetActive(false);
    }
}
