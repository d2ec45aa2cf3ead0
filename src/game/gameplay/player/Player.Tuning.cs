using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

// What a form's template sets. Times are in seconds.
public sealed partial class Player
{
    public EHeroType MobType;

    /// <summary>How long a request that cannot be carried out yet is tried again, in unscaled time.</summary>
    public float ActionQueueLifetime = 0.2f;

    public bool EnableJump;
    public float JumpTime = 1f;
    public float JumpHeight = 3f;
    public float BonusJumpTime;
    public float BonusJumpHeight;

    /// <summary>How long after running off a ledge a jump is still accepted.</summary>
    public float JumpFromFallTimeWindow = 0.5f;

    /// <summary>The fraction of a jump after which lanes can be changed in the air.</summary>
    public float JumpSwipeAllowOn = 0.45f;

    /// <summary>The height over a jump, both as fractions. Falls follow it too, so it must go on well below 0.</summary>
    public Curve JumpForm = new(new CurveKey(0f, 0f), new CurveKey(0.5f, 1f), new CurveKey(1f, 0f));

    /// <summary>Where a fall enters <see cref="JumpForm"/>.</summary>
    public float FallCurveTime = 0.5f;

    public bool EnableRoll = true;
    public float TouchdownSpeed = 10f;
    public float SlideTime = 1.5f;

    /// <summary>Lane changes a second at the slowest road speed; they quicken with the road.</summary>
    public float StrafeSpeed = 2f;

    /// <summary>The easing of a lane change; it must reach 1.</summary>
    public Curve StrafeCurve = null!;

    public float FlyUpSpeed = 2f;

    /// <summary>The length of the ground rays, and so about the highest step that the runner takes in its stride.</summary>
    public float PlayerHeight = 1f;

    /// <summary>Where the frontal ray starts, upright and rolling.</summary>
    public Transform RunHitCheck = null!, RollHitCheck = null!;

    /// <summary>Where the body's ray and the feet's ray start in the air.</summary>
    public Transform JumpHitCheck = null!, JumpStumbleCheck = null!;

    /// <summary>A move begun closer than this to an obstacle comes too late, and stumbles.</summary>
    public float StrafeStumbleCheckDistance = 1f;

    /// <summary>A move begun closer than this to a wall or an arch crashes.</summary>
    public float StrafeHitCheckDistance = 0.5f;

    /// <summary>Kept for tuning; the runner does not slow down, and reads none of them.</summary>
    public float StumbleSpeedDecrement = 3f, FailSpeedDecrement = 3f, KSpeed = 1f;

    public float StumbleTime = 1f;
    public float InteractWallTime = 3f;
    public float StartRunTime = 1.93f;

    /// <summary>How long the run screens wait after a finish.</summary>
    public float LosingTime = 1.5f;

    public float StumbleShake_Duration = 2f, StumbleShake_Amplitude = 10f;
    public float FailShake_Duration = 2f, FailShake_Amplitude = 10f;
    public float TouchDownShake_Duration = 2f, TouchDownShake_Amplitude = 10f;
    public float HighLandingDownShake_Duration = 2f, HighLandingDownShake_Amplitude = 10f;

    /// <summary>Only the hare has one.</summary>
    public BubbleUltimate? BubbleUltimate;
}
