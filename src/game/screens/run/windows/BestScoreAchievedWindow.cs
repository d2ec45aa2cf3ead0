/*
 * Plays a timeline on the player's spawned skin and bends the global time scale while the window
 * is enabled. OnEnable sets the speed and start time that OnUpdate works from, and fetches the
 * skin that OnLateUpdate aims the camera at. OnDisable puts time back to normal and clears the
 * skin.
 */
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Core.UI;

/// <summary>Celebrates a new best score with the player's hare, who soon bursts into speed and slows down again.</summary>
public sealed class BestScoreAchievedWindow : SimpleOpenUIWindow<BestScoreAchievedWindow>
{
    /// <summary>The hare plays the timeline's outputs that have this in their name.</summary>
    public const string HareOutput = "Rebind";

    public CharacterSkin SkinContainer = null!;
    public TimelinePlayer Director = null!;
    public Transform CameraTransform = null!;
    public Vector3 CameraLookOffset;
    public float delay = 3f;
    public float startSpeed = 3f;
    public float endSpeed = 1f;
    public float timeReduceSpeed = 1f;

    private float _currentSpeed;
    private double _startTime;
    private SceneObject _skinObject = null!;

    [Bindable] public int BestScore => (int)Game.Profile.Cache.Stats.BestScore;

    protected override void OnEnable()
    {
        (_currentSpeed, _startTime) = (startSpeed, Clock.Time);
        _skinObject = SkinContainer.GetSpawnedSkin();
        _skinObject.Require<ClipPlayer>().IsEnabled = false;
        // Bound before Play, by a case-sensitive match: "Hare Rebind" is taken, "rebind" is not.
        foreach (var output in Director.Timeline.Outputs.Where(name => name.Contains(HareOutput, StringComparison.Ordinal)))
            Director.Bind(output, _skinObject.Require<Animator>());
        Director.Play();
    }

    protected override void OnUpdate()
    {
        if (Clock.Time - _startTime < delay || _currentSpeed <= endSpeed)
            return;

        // With the default values nothing happens for 3 seconds; then a frame of 0.02 seconds
        // gives 3 - 0.02 = 2.98, and so on down to 1, where the writing stops.
        Clock.TimeScale = _currentSpeed = Math.Max(_currentSpeed - (Clock.DeltaTime * timeReduceSpeed), endSpeed);
        NamedValues.Global.Set("_scoreSpeed", _currentSpeed);
    }

    protected override void OnLateUpdate() => CameraTransform.LookAt(_skinObject.Transform.Position + CameraLookOffset);

    protected override void OnDisable()
    {
        // The scale is global, so closing in mid-burst would otherwise leave the whole game fast.
        Clock.TimeScale = 1f;
        Director.Stop();
        SkinContainer.ClearSkin();
    }
}
