using static Zumbleroo.Content.Animations.Joints;

namespace Zumbleroo.Content.Animations;

/// <summary>How a hero on two legs gets along the road.</summary>
internal static class RunClips
{
    /// <summary>Two steps, with a foot coming down at the start and at the middle.</summary>
    public static AnimationClip Run(float seconds, float waddle) => AnimationClip.Loop("Run", seconds)
        .Stride(Thigh, (0f, -46f), (0.2f, 4f), (0.4f, 48f), (0.56f, 30f), (0.82f, -62f))
        .Stride(Shin, (0f, 14f), (0.14f, 36f), (0.36f, 18f), (0.57f, 92f), (0.8f, 86f))
        .Stride(Foot, (0f, 4f), (0.15f, -22f), (0.4f, 42f), (0.6f, 26f), (0.85f, 4f))
        .Stride(Arm, (0f, 52f), (0.48f, -58f))
        .Stride(Forearm, (0.05f, -48f), (0.53f, -92f))
        .HoldBoth(Arm, 0f, 0f, 18f)
        .HoldBoth(Thigh, 0f, -7f, 5f)
        .Move(Body, _ => Vector3.Up * 0.06f)
        .Bob(Body, new(0f, 0.065f, 0f), cycles: 2f, lag: 0.52f)
        .Squash(Body, (0.12f, 0.95f), (0.36f, 1.04f), (0.62f, 0.95f), (0.86f, 1.04f))
        .Swing(Body, new(0f, 0f, waddle), lag: -0.1f)
        .Hold(Hips, 6f)
        .Swing(Hips, new(0f, 6f, 0f), lag: 0.25f)
        .Hold(Torso, 7f)
        .Swing(Torso, new(0f, -15f, 0f), lag: 0.25f)
        .Hold(Head, -13f)
        .Swing(Head, new(0f, 8f, -2f), lag: 0.25f)
        .Swing(Head, new(3f, 0f, 0f), cycles: 2f, lag: 0.2f)

        // Ears that streamed back would point at the camera and look like stumps.
        .HoldBoth(Ear, 11f, 0f, -3f)
        .SwingBoth(Ear, new(8f, 0f, 3f), cycles: 2f, lag: 0.25f, apart: 0.12f)
        .HoldBoth(EarTip, -3f)
        .SwingBoth(EarTip, new(16f, 0f, 3f), cycles: 2f, lag: 0.45f, apart: 0.12f)
        .Swing(Tail, new(0f, 22f, 0f), lag: 0.4f)
        .Flutter(lift: 68f, cycles: 2f)
        .Unwind(halfTurns: 1);

    /// <summary>The body leans into the turn while the head stays level and the ears are left behind.</summary>
    public static AnimationClip DodgeRight(AnimationClip run) => AnimationClip.Once("DodgeRight", run.Length)
        .Including(run)
        .Hop(0f, 0.62f, 0.16f)
        .Turn(Tumble, (0f, 0, 8, -10), (0.22f, 0, 26, -27), (0.68f, 0, -4, 8), (1f, 0, 0, 0))
        .Turn(Head, (0f, 0, 10, 0), (0.25f, 0, 14, 13), (0.72f, 0, 0, -7), (1f, 0, 0, 0))
        .Turn(Of(Arm, Left), (0f, 0, 0, 0), (0.25f, 0, 0, -55), (0.9f, 0, 0, 0))
        .EarsSway((0f, 0f), (0.28f, 24f), (0.74f, -16f), (1f, 0f));

    /// <summary>A spring off the ground into a leap. The runner is already rising, so the crouch is only a flash.</summary>
    public static AnimationClip Jump() => AnimationClip.Once("Jump", 0.56f)
        .Squash(Body, (0f, 0.72f), (0.2f, 1.24f), (0.6f, 1f), (1f, 0.96f))
        .Turn(Tumble, (0f, 12, 0, 0), (0.25f, -6, 0, 0), (0.7f, 8, -16, 0), (1f, 10, -8, 0))
        .TurnBoth(Thigh, (0f, -45, 0, 0), (0.2f, 10, 0, 0), (0.75f, -30, -22, 42), (1f, -30, -14, 30))
        .TurnBoth(Shin, (0f, 85, 0, 0), (0.2f, 4, 0, 0), (0.75f, 78, 0, 0), (1f, 66, 0, 0))
        .TurnBoth(Foot, (0f, -30, 0, 0), (0.2f, 62, 0, 0), (1f, 35, 0, 0))
        .TurnBoth(Arm, (0f, 50, 0, 0), (0.3f, -10, 0, 80), (1f, 0, 0, 70))
        .TurnBoth(Forearm, (0f, -30, 0, 0), (0.4f, 0, 0, 20), (1f, 0, 0, 15))
        .Turn(Head, (0f, 8, 0, 0), (0.3f, -6, 0, 0), (1f, -4, 0, 0))
        .FlopEars((0f, 8f), (0.25f, -8f), (0.6f, 4f), (1f, 14f))
        .TurnBoth(Ear, (0f, 0, 0, 0), (0.3f, 0, 0, -48), (1f, 0, 0, -10))
        .TurnBoth(EarTip, (0.05f, 0, 0, 0), (0.38f, 0, 0, -12), (0.9f, 0, 0, 4))
        .Flutter(lift: 40f, cycles: 3f);

    public static AnimationClip Falling() => AnimationClip.Loop("Falling", 0.42f)
        .Hold(Tumble, 6f)
        .Squash(Body, (0f, 1.06f), (0.5f, 1.07f))
        .HoldBoth(Thigh, -24f, 0f, 12f)
        .SwingBoth(Thigh, new(24f, 0f, 0f), apart: 0.5f)
        .HoldBoth(Shin, 42f)
        .SwingBoth(Shin, new(26f, 0f, 0f), lag: 0.25f, apart: 0.5f)
        .HoldBoth(Foot, 14f)
        .HoldBoth(Arm, 0f, 0f, 76f)
        .SwingBoth(Arm, new(16f, 0f, 12f), apart: 0.5f)
        .HoldBoth(Forearm, 0f, 0f, 26f)
        .Hold(Head, 6f)
        .HoldBoth(Ear, 0f, 0f, 7f)
        .SwingBoth(EarTip, new(12f, 0f, 4f), cycles: 2f, apart: 0.4f)
        .Flutter(lift: 115f, cycles: 2f);

    /// <summary>One turn of a tucked ball; three of them last as long as a roll, so it ends upright.</summary>
    /// <param name="size">How far the figure shrinks to pass under an arch.</param>
    /// <param name="axle">The height that it turns about.</param>
    /// <param name="middle">Of the tucked figure, from the hips.</param>
    public static AnimationClip Roll(float size, float axle, Vector3 middle) => AnimationClip.Loop("Roll", Runners.RollTime / 3f)
        .Turn(Tumble, phase => Vector3.Right * 360f * phase)
        .Move(Tumble, _ => Vector3.Up * (axle - TumbleHeight))
        .Scale(Tumble, _ => new Vector3(size))
        .Scale(Body, _ => new(1.3f, 0.86f, 1.05f))
        .Move(Hips, _ => -middle)
        .Hold(Torso, 42f)
        .Hold(Head, 72f)
        .Move(Head, _ => new(0f, -0.1f, -0.04f))
        .Scale(Head, _ => new Vector3(0.88f))
        .HoldBoth(Thigh, -62f, 0f, 24f)
        .HoldBoth(Shin, 95f)
        .HoldBoth(Foot, 10f)
        .HoldBoth(Arm, -35f, 0f, 12f)
        .HoldBoth(Forearm, -45f, 0f, -40f)
        .HoldBoth(Ear, -92f, -16f, -5f)
        .HoldBoth(EarTip, -78f)
        .Scale(BackSlot, _ => new Vector3(0.55f))
        .Scale(Streamer, _ => new Vector3(0.6f))
        .ShutEyes((0f, 1f));

    /// <summary>The bear's shoulder charge and haymaker.</summary>
    public static AnimationClip Attack(AnimationClip run) => AnimationClip.Once("Attack", run.Length)
        .Including(run)
        .Turn(Torso, (0f, -8, 35, 0), (0.12f, -12, 48, 0), (0.34f, 22, -52, 0), (0.62f, 16, -40, 0), (1f, 0, 0, 0))
        .Turn(Of(Arm, Right), (0f, 0, 0, 60), (0.12f, 0, 0, 95), (0.34f, -70, 0, 50), (0.62f, -45, 0, 10), (1f, 0, 0, 0))
        .Turn(Of(Forearm, Right), (0f, 0, 0, 0), (0.34f, 70, 0, 0), (1f, 0, 0, 0))
        .Scale(Of(Forearm, Right), (0f, 1.1f), (0.32f, 1.7f), (0.8f, 1f))
        .Move(Body, (0f, 0, 0, -0.1f), (0.32f, 0, 0.1f, 0.45f), (1f, 0, 0, 0))
        .Squash(Body, (0f, 0.88f), (0.3f, 1.1f), (0.6f, 0.94f), (1f, 1f));
}
