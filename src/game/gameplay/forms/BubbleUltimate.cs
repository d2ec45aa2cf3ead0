/*
 * Shows the shield, shapes it to the player's moves and counts its time down. It does not pop by
 * itself: TimeLeft reaching zero leaves IsEnabled as it was, and the bubble goes only through
 * Disable or Dismiss. State changes arrive by event and lane changes are polled in OnUpdate, and
 * both start a blend through Reshape. The wobble is added to the blended shape afterwards and
 * never stored, so it cannot build up from frame to frame.
 */
using Tarvo.Audio;
using TarvoGame.Core;

namespace TarvoGame;

/// <summary>The hare's ultimate: a wobbling shield that turns one crash into a burst.</summary>
public sealed class BubbleUltimate : Component
{
    private const float ReshapeTime = 0.5f;
    /// <summary>
    /// Keeps the noise rows far apart, so that the axes do not wobble in step. Scale reads rows 0
    /// to 2 and position rows 3 to 5, which lie at 0 to 500.
    /// </summary>
    private const float NoiseRowGap = 100f;

    public MeshView Bubble = null!;
    public ParticleEmitter? BubblePopVFX;
    public AudioItem BubbleActivateSFX, BubblePopSFX;
    public float DefaultScaleAmplitude = 0.2f, DefaultScaleFreq = 50f;
    public float DefaultDisplaceAmplitude = 0.1f, DefaultDisplaceFreq = 100f;
    public Vector3 RollLocalPosition, RollScale;
    public Vector3 JumpLocalPosition, JumpScale;
    public Vector3 StrafeLeftLocalPosition, StrafeLeftScale;
    public Vector3 StrafeRightLocalPosition, StrafeRightScale;

    private Player _player = null!;
    private SimplexNoise _noise;
    private float _totalTime;
    private Shape _default, _from, _to;
    private double _reshapeStart;
    private TrackMover.EChangeTrack _oldTrackChangeState;

    /// <summary>Whether the bubble is up. The component itself keeps running either way.</summary>
    public new bool IsEnabled { get; private set; }

    /// <summary>
    /// May end just below zero, because a whole frame is taken off: 0.01 left and a frame of 0.02
    /// give -0.01. TimeLeftNormalized clamps this.
    /// </summary>
    public float TimeLeft { get; private set; }

    public float TimeLeftNormalized => _totalTime > 0f ? Maths.Clamp01(TimeLeft / _totalTime) : 0f;

    private Shape Current
    {
        get
        {
            // The blend is worked out from the clock alone: 0.25 seconds after its start the
            // easing is read at 0.5, and from 0.5 seconds on at 1.
            var t = Ease.OutElastic.At(Maths.Clamp01((float)(Clock.Time - _reshapeStart) / ReshapeTime));
            return new Shape(Vector3.Lerp(_from.Position, _to.Position, t), Vector3.Lerp(_from.Scale, _to.Scale, t));
        }
    }

    protected override void OnCreate()
    {
        Bubble.IsEnabled = false;
        _noise = new SimplexNoise(EngineRandom.NextSeed());
        // The authored placement is the resting shape. With both ends equal, Current yields it
        // before anything has called Reshape.
        _default = _from = _to = new Shape(Transform.LocalPosition, Transform.LocalScale);
        _player = GetInParents<Player>()!;
        _player.StateChanged += OnPlayerStateChanged;
    }

    protected override void OnUpdate()
    {
        // The mesh follows the flag here, so Enable and Dismiss become visible with the next
        // update.
        Bubble.IsEnabled = IsEnabled;
        if (TimeLeft > 0f)
            TimeLeft -= Clock.DeltaTime;
        if (!IsEnabled)
            return;

        FollowLaneChange();
        var shape = Current;
        Transform.LocalScale = shape.Scale + (Wobble(DefaultScaleFreq, 0) * DefaultScaleAmplitude);
        Transform.LocalPosition = shape.Position + (Wobble(DefaultDisplaceFreq, 3) * DefaultDisplaceAmplitude);
    }

    public void Enable(float time)
    {
        (IsEnabled, _totalTime, TimeLeft) = (true, time, time);
        // Drops whatever blend the last bubble was in. The start time can stay old, since both
        // ends are the same.
        _from = _to = _default;
        BubbleActivateSFX.PlayIfSet(this);
    }

    /// <summary>Pops it.</summary>
    public void Disable()
    {
        Dismiss();
        BubblePopVFX?.Play();
        BubblePopSFX.PlayIfSet(this);
    }

    public void DebugSetTime(float seconds) => TimeLeft = seconds;

    public void DebugResetTime() => TimeLeft = _totalTime;

    /// <summary>Takes it away without a sound.</summary>
    internal void Dismiss() => (IsEnabled, TimeLeft) = (false, 0f);

    private void OnPlayerStateChanged(Player.EState oldState, Player.EState newState)
    {
        // Other states keep the current target.
        switch (newState)
        {
            case Player.EState.Run: Reshape(_default); break;
            case Player.EState.Jumping: Reshape(new Shape(JumpLocalPosition, JumpScale)); break;
            case Player.EState.Roll: Reshape(new Shape(RollLocalPosition, RollScale)); break;
        }
    }

    private void FollowLaneChange()
    {
        // Without this check the blend would restart in each frame and never reach its target.
        if (_player.ChangeTrackState == _oldTrackChangeState)
            return;

        _oldTrackChangeState = _player.ChangeTrackState;
        Reshape(_oldTrackChangeState switch
        {
            TrackMover.EChangeTrack.Left => new Shape(StrafeLeftLocalPosition, StrafeLeftScale),
            TrackMover.EChangeTrack.Right => new Shape(StrafeRightLocalPosition, StrafeRightScale),
            _ => _default,
        });
    }

    /// <summary>
    /// The right side is evaluated before anything is assigned, so Current still reads the old
    /// blend. A change in mid-blend therefore starts from the shape now shown, without a jump.
    /// </summary>
    private void Reshape(Shape target) => (_from, _to, _reshapeStart) = (Current, target, Clock.Time);

    private Vector3 Wobble(float frequency, int firstRow)
    {
        return new Vector3(Row(0), Row(1), Row(2));

        float Row(int row) => _noise.At(Clock.Time * frequency, (firstRow + row) * NoiseRowGap);
    }

    private readonly record struct Shape(Vector3 Position, Vector3 Scale);
}
