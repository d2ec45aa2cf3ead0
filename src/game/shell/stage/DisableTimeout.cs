/*
 * Counts down in OnUpdate from the duration that Activate sets, then deactivates the object;
 * calling Activate again restarts the full countdown.
 */
namespace TarvoGame.StageMeta.View;

/// <summary>Shows its object for a while.</summary>
public sealed class DisableTimeout : Component
{
    [Authored] internal float _duration;

    /// <summary>
    /// Starts at 0, so an object active without Activate hides at its first update.
    /// </summary>
    private float _time;

    public void Activate()
    {
        _time = _duration;
        SceneObject.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (_time <= 0f)
            SceneObject.SetActive(false);
        else
            _time -= Clock.DeltaTime;
    }
}
