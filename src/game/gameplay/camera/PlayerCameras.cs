namespace TarvoGame.Core;

/// <summary>
/// The virtual cameras of one runner form. They stand at the scene's root, so only their stages follow the runner.
/// </summary>
public sealed class PlayerCameras : Component
{
    private const int ChosenPriority = 20;
    private const int RestingPriority = 10;
    private const float FollowingDamping = 1f;
    private const float HoldingDamping = 9999f;

    [Authored] internal VirtualCamera _idle = null!, _lose = null!, _run = null!, _fall = null!, _tonnel = null!;

    // In the order in which the active one is looked for.
    private VirtualCamera[] _all = [];

    public VirtualCamera Idle => _idle;

    public VirtualCamera Lose => _lose;

    public VirtualCamera Run => _run;

    public VirtualCamera Fall => _fall;

    public VirtualCamera Tonnel => _tonnel;

    protected override void OnCreate()
    {
        _all = [_fall, _run, _tonnel, _lose, _idle];
        foreach (var camera in _all)
            camera.Transform.SetParent(null);
    }

    protected override void OnEnable() => SetActive(true);

    protected override void OnDisable() => SetActive(false);

    protected override void OnDestroy()
    {
        foreach (var camera in _all)
            camera.SceneObject.Destroy();
    }

    public void EnableExclusively(VirtualCamera? camera)
    {
        foreach (var each in _all)
            each.Priority = each == camera ? ChosenPriority : RestingPriority;
    }

    public VirtualCamera GetActive() => Array.Find(_all, static camera => camera.Priority > RestingPriority) ?? _idle;

    public void DisableAll() => SetActive(false);

    /// <summary>Drops all lag: the runner has been put somewhere else.</summary>
    internal void Cut()
    {
        foreach (var camera in _all)
            camera.Get<CameraFollow>()?.Cut();
    }

    /// <summary>Lags behind the runner just as the previous form's cameras did, so that a change of form does not show.</summary>
    internal void TakeOver(PlayerCameras previous)
    {
        foreach (var (camera, old) in _all.Zip(previous._all))
        {
            camera.Priority = old.Priority;
            if (camera.TryGet<CameraFollow>(out var follow) && old.TryGet<CameraFollow>(out var oldFollow))
                follow.ContinueFrom(oldFollow);
        }
    }

    /// <summary>Shakes the active camera, dying away; a new shake replaces the last.</summary>
    internal void Shake(float amplitude, float duration)
    {
        if (GetActive().Get<CameraShake>() is not { } shake)
            return;

        Tween.KillAll(shake);
        shake.Amplitude = amplitude;
        Tween.Between(amplitude, 0f, duration, value => shake.Amplitude = value).WithEase(Ease.OutQuad).For(shake);
    }

    /// <summary>All of them alike, so that a change of camera in mid-jump finds the next at the same height.</summary>
    internal void FollowHeight(bool follow)
    {
        foreach (var camera in _all)
            camera.Get<CameraFollow>()?.Damping.Y = follow ? FollowingDamping : HoldingDamping;
    }

    private void SetActive(bool active)
    {
        foreach (var camera in _all)
        {
            if (camera != _fall)
                camera.SceneObject.SetActive(active);
        }
    }
}
