/*
 * Eases the two curvature values of a WorldBend toward a randomly picked preset. OnCreate picks
 * the first preset and applies it at once, without easing. From then on OnUpdate moves the bend
 * only while the match is in Run, and picks a new target once the deadline on the game clock has
 * passed.
 */
using Tarvo.Utils;

namespace TarvoGame.Core;

/// <summary>Bends the world slowly from one preset to another while a run goes on.</summary>
public sealed class CurvedWorldAnimator : Component
{
    /// <summary>Whole seconds between two changes.</summary>
    [Authored] internal RangeInt _periodMinMax;

    [Authored] internal float _changeMaxSpeed = 0.01f;
    [Authored] internal float _changeTime = 5f;
    [Authored] internal Preset[] _presets = [];

    private WorldBend _controller = null!;
    private Match? _match;
    private double _nextCurvaturePresetChange;
    private Preset _target;
    /// <summary>
    /// SmoothDamp carries its speed from frame to frame through these, so each axis needs its own.
    /// </summary>
    private float _verticalVelocity;
    private float _horizontalVelocity;

    protected override void OnCreate()
    {
        _controller = Require<WorldBend>();
        ChooseTarget();
        SetCurvature(_target.Vertical, _target.Horizontal);
    }

    protected override void OnUpdate()
    {
        if ((_match = _match.OrNull() ?? Scenes.Find<Match>()) is not { State: Match.EState.Run })
            return;

        if (Clock.Time > _nextCurvaturePresetChange)
            ChooseTarget();
        SetCurvature(
            Approach(_controller.Vertical, _target.Vertical, ref _verticalVelocity),
            Approach(_controller.Horizontal, _target.Horizontal, ref _horizontalVelocity));
    }

    /// <summary>
    /// Vertical comes first here but second in Preset; both are floats, so a swap would still
    /// compile.
    /// </summary>
    public void SetCurvature(float vertical, float horizontal) =>
        (_controller.Vertical, _controller.Horizontal) = (vertical, horizontal);

    private float Approach(float size, float target, ref float velocity) =>
        Maths.SmoothDamp(size, target, ref velocity, _changeTime, Clock.DeltaTime, _changeMaxSpeed);

    private void ChooseTarget()
    {
        _target = _presets.Random();
        // The integer range leaves out its upper end, hence the + 1: 5 to 8 gives 5, 6, 7 or 8
        // seconds.
        _nextCurvaturePresetChange = Clock.Time + EngineRandom.Range(_periodMinMax.Min, _periodMinMax.Max + 1);
    }

    /// <summary>The two sizes of a <see cref="WorldBend"/>.</summary>
    public readonly record struct Preset(float Horizontal, float Vertical);
}
