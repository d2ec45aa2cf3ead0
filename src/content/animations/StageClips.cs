/*
 * Builds the clips that a hero plays before an audience, each a chain of tracks keyed in fractions
 * of the clip's length, so a new length stretches every gesture. Lobby runs Stand underneath, five
 * cycles of 2 s in its 10 s, so the breathing keeps its pace and the loop closes. Its gestures
 * follow one another, and each brings its joints back to zero before the loop ends. Entrance ends
 * facing the audience, Lobby, Backflip and Cheer hold that yaw, and Start begins from it and turns
 * to the road. In Start the limbs' wags run to 1.15, so they are still in full swing when the clip
 * ends.
 */
using static Zumbleroo.Content.Animations.Joints;

namespace Zumbleroo.Content.Animations;

/// <summary>What a hero on two legs does for an audience, which sits towards -z, behind the start of the road.</summary>
internal static class StageClips
{
    /// <summary>
    /// The body's yaw when it faces the audience; at 0 it faces the road. The clips here meet at
    /// this angle, so one that began or ended elsewhere would make the hero snap round. Start keys
    /// it as plain degrees: from 180 it winds up to 202 at 0.11, swings down through 210 degrees to
    /// -8 at 0.34, and settles at 0 by 0.42, with a hop from 0.13 to 0.35 to carry the turn.
    /// Entrance comes in at 110 and reaches 180 at 0.6, just after its hop lands at 0.55.
    /// </summary>
    private const float ToAudience = 180f;

    /// <summary>Standing and breathing, facing the road.</summary>
    public static AnimationClip Stand() => AnimationClip.Loop("Stand", 2f)
        .Squash(Torso, (0f, 0.985f), (0.5f, 1.02f))
        .HoldBoth(Thigh, 0f, 14f, 4f)
        .HoldBoth(Foot, 0f, 6f, -4f)
        .SwingBoth(Arm, new(0f, 0f, 3f), lag: 0.3f)
        .HoldBoth(Forearm, -22f)
        .Swing(Head, new(2f, 0f, 0f), lag: 0.1f)
        .HoldBoth(Ear, 0f, 0f, -3f)
        .SwingBoth(Ear, new(3f, 0f, 2f), lag: 0.2f, apart: 0.15f)
        .HoldBoth(EarTip, 3f)
        .SwingBoth(EarTip, new(6f, 0f, 0f), lag: 0.35f, apart: 0.15f)
        .Hold(Streamer, 14f)
        .SwingBoth(Ribbon, new(4f, 0f, 4f), apart: 0.3f)
        .Unwind(halfTurns: 2);

    /// <summary>Waves, looks left and right with a twitching ear, taps a foot, and bounces with impatience.</summary>
    public static AnimationClip Lobby() => AnimationClip.Loop("Lobby", 10f)
        .Including(Stand(), cycles: 5f)
        .Hold(Body, 0f, ToAudience)
        .Blink(0.1f, 0.285f, 0.395f, 0.53f, 0.56f, 0.72f, 0.96f)

        // The wave, with the other paw on the hip.
        .Turn(Of(Arm, Right), (0f, 0, 0, 0), (0.012f, 0, 0, -8), (0.04f, -14, 0, 62), (0.22f, -14, 0, 58), (0.265f, 0, 0, 0))
        .Turn(Of(Forearm, Right), (0.012f, 0, 0, 0), (0.048f, 22, 0, 52), (0.22f, 22, 0, 52), (0.275f, 0, 0, 0))
        .Reach(Right, (0.01f, 0f), (0.045f, 1f), (0.22f, 1f), (0.265f, 0f))
        .Wag(Of(Forearm, Right), new(0f, 0f, 24f), times: 4f, from: 0.045f, to: 0.225f)
        .Turn(Of(Arm, Left), (0f, 0, 0, 0), (0.04f, -6, 0, -34), (0.7f, -6, 0, -34), (0.75f, 0, 0, 0))
        .Turn(Of(Forearm, Left), (0f, 0, 0, 0), (0.04f, -14, 0, 92), (0.7f, -14, 0, 92), (0.75f, 0, 0, 0))
        .Turn(Torso, (0f, 0, 0, 0), (0.05f, 0, -5, 5), (0.22f, 0, -5, 5), (0.27f, 0, 0, 0))
        .Turn(Head, (0f, 0, 0, 0), (0.055f, -3, 4, 5), (0.22f, -3, 4, 4), (0.27f, 0, 0, 0))
        .Turn(Of(EarTip, Left), (0f, 0, 0, 0), (0.07f, 10, 0, 0), (0.22f, 6, 0, 0), (0.29f, 0, 0, 0))

        // The look around.
        .Turn(Head, (0.28f, 0, 0, 0), (0.31f, -6, 28, -5), (0.38f, -8, 32, -5), (0.42f, -4, -30, 6), (0.49f, -9, -33, 6),
            (0.53f, 0, 0, 0))
        .Turn(Torso, (0.285f, 0, 0, 0), (0.325f, 0, 13, 0), (0.385f, 0, 14, 0), (0.435f, 0, -14, 0), (0.495f, 0, -14, 0),
            (0.545f, 0, 0, 0))
        .EarsSway((0.285f, 0f), (0.31f, 9f), (0.34f, 0f), (0.39f, 0f), (0.42f, -12f), (0.45f, 3f),
            (0.5f, 0f), (0.53f, 7f), (0.56f, 0f))
        .Wag(Of(EarTip, Right), new(34f, 0f, 0f), times: 2f, from: 0.335f, to: 0.38f)
        .Wag(Of(EarTip, Left), new(34f, 0f, 0f), times: 2f, from: 0.45f, to: 0.495f)

        // The tapping foot.
        .Turn(Of(Foot, Right), (0.56f, 0, 0, 0), (0.58f, -16, 0, 0), (0.7f, -16, 0, 0), (0.72f, 0, 0, 0))
        .Wag(Of(Foot, Right), new(16f, 0f, 0f), times: 5f, from: 0.575f, to: 0.71f)
        .Turn(Head, (0.55f, 0, 0, 0), (0.59f, 2, 0, -9), (0.7f, 2, 0, -9), (0.74f, 0, 0, 0))

        // Two bounces.
        .Crouch((0.745f, 0f), (0.775f, 40f), (0.792f, 0f), (0.822f, 0f), (0.84f, 40f), (0.856f, 0f), (0.892f, 0f), (0.908f, 34f),
            (0.945f, 0f))
        .Hop(0.786f, 0.826f, 0.2f)
        .Hop(0.85f, 0.896f, 0.3f)
        .Squash(Body, (0.75f, 1f), (0.775f, 0.93f), (0.795f, 1.07f), (0.838f, 0.9f), (0.86f, 1.09f), (0.906f, 0.91f), (0.94f, 1f))
        .TurnBoth(Arm, (0.75f, 0, 0, 0), (0.775f, 25, 0, 0), (0.805f, 0, 0, 45), (0.838f, 20, 0, 5), (0.872f, 0, 0, 72),
            (0.93f, 0, 0, 0))
        .FlopEars((0.76f, 0f), (0.78f, 10f), (0.8f, -18f), (0.838f, 22f), (0.864f, -22f),
            (0.908f, 26f), (0.935f, -7f), (0.96f, 0f))
        .ShutEyes((0.852f, 0.9f));

    /// <summary>Hops round to face the road, crouches like a sprinter, wiggles, and winds the legs up.</summary>
    public static AnimationClip Start() => AnimationClip.Once("Start", Runners.StartRunTime)
        .Turn(Body, (0f, 0, ToAudience, 0), (0.11f, 0, ToAudience + 22f, 0), (0.34f, 0, -8, 0), (0.42f, 0, 0, 0))
        .Hop(0.13f, 0.35f, 0.62f)
        .Crouch((0f, 0f), (0.1f, 48f), (0.16f, 0f), (0.25f, 36f), (0.33f, 5f), (0.4f, 52f),
            (0.48f, 40f), (0.68f, 50f), (0.8f, 20f))
        .Squash(Body, (0f, 1f), (0.1f, 0.86f), (0.17f, 1.16f), (0.3f, 1.02f), (0.39f, 0.8f),
            (0.47f, 1.02f), (0.68f, 0.92f), (0.8f, 1f))
        .Turn(Torso, (0f, 0, 0, 0), (0.1f, 16, 0, 0), (0.2f, -8, 0, 0), (0.36f, 6, 0, 0), (0.5f, 40, 0, 0), (0.68f, 44, 0, 0),
            (0.84f, 16, 0, 0))
        .Turn(Head, (0f, 0, 0, 0), (0.1f, -10, 0, 0), (0.36f, 4, 0, 0), (0.5f, -34, 0, 0), (0.68f, -38, 0, 0), (0.84f, -14, 0, 0))
        .TurnBoth(Arm, (0f, 0, 0, 0), (0.1f, 45, 0, 0), (0.22f, -10, 0, 80), (0.36f, 0, 0, 50),
            (0.5f, 42, 0, 14), (0.68f, 55, 0, 14), (0.78f, 0, 0, 12))
        .TurnBoth(Forearm, (0f, -22, 0, 0), (0.22f, 0, 0, 30), (0.5f, -25, 0, 0), (0.8f, -75, 0, 0))
        .FlopEars((0f, 0f), (0.1f, 14f), (0.2f, -32f), (0.33f, -4f), (0.41f, 34f), (0.5f, -12f),
            (0.6f, 2f), (0.8f, -14f), (1f, -6f))
        .Wag(Hips, new(0f, 12f, 4f), times: 2f, from: 0.46f, to: 0.72f)
        .Wag(Tail, new(0f, 34f, 0f), times: 3f, from: 0.44f, to: 0.74f)
        .Wag(Of(Thigh, Right), new(52f, 0f, 0f), times: 2.5f, from: 0.7f, to: 1.15f)
        .Wag(Of(Thigh, Left), new(-52f, 0f, 0f), times: 2.5f, from: 0.7f, to: 1.15f)
        .Wag(Of(Arm, Right), new(-55f, 0f, 0f), times: 2.5f, from: 0.7f, to: 1.15f)
        .Wag(Of(Arm, Left), new(55f, 0f, 0f), times: 2.5f, from: 0.7f, to: 1.15f)
        .Move(Body, (0.68f, 0, 0, 0), (0.8f, 0, 0.06f, -0.18f), (0.92f, 0, 0.06f, -0.22f), (1f, 0, 0.06f, 0))
        .Turn(Streamer, (0f, 14, 0, 0), (0.3f, 80, 0, 0), (0.45f, 0, 0, 0), (1f, 60, -32, 0))
        .Unwind(halfTurns: 6)
        .ShutEyes((0.07f, 0.13f));

    /// <summary>Bounds in from the side and lands on the spot.</summary>
    public static AnimationClip Entrance() => AnimationClip.Once("Entrance", 0.3f)
        .Move(Body, phase => Vector3.Left * 2.2f * (1f - Maths.Clamp01(phase / 0.55f)))
        .Hop(0f, 0.55f, 0.9f)
        .Turn(Body, (0f, 0, 110, 0), (0.6f, 0, ToAudience, 0))
        .Crouch((0f, 0f), (0.28f, 45f), (0.52f, 5f), (0.66f, 48f), (1f, 0f))
        .Squash(Body, (0f, 1.15f), (0.5f, 1.06f), (0.64f, 0.8f), (0.84f, 1.05f), (1f, 1f))
        .TurnBoth(Arm, (0f, 0, 0, 40), (0.45f, 0, 0, 80), (1f, 0, 0, 0))
        .FlopEars((0f, -30f), (0.5f, -8f), (0.68f, 34f), (0.86f, -8f), (1f, 0f));

    /// <summary>A backflip that ends with both paws in the air.</summary>
    public static AnimationClip Backflip() => AnimationClip.Once("Backflip", 1.5f)
        .Hold(Body, 0f, ToAudience)
        .Hop(0.2f, 0.66f, 0.85f)
        .Turn(Tumble, (0.22f, 0, 0, 0), (0.63f, -360, 0, 0))
        .Crouch((0f, 0f), (0.16f, 55f), (0.23f, 0f), (0.42f, 70f), (0.63f, 5f), (0.72f, 50f), (0.86f, 0f))
        .Squash(Body, (0f, 1f), (0.16f, 0.84f), (0.24f, 1.16f), (0.4f, 0.95f), (0.63f, 1.06f),
            (0.71f, 0.8f), (0.84f, 1.06f), (1f, 1f))
        .Turn(Torso, (0f, 0, 0, 0), (0.16f, 24, 0, 0), (0.26f, -14, 0, 0), (0.44f, 24, 0, 0),
            (0.72f, 14, 0, 0), (0.86f, -5, 0, 0))
        .TurnBoth(Arm, (0f, 0, 0, 0), (0.16f, 55, 0, 0), (0.26f, -20, 0, 80), (0.44f, -50, 0, 0),
            (0.7f, 0, 0, 35), (0.84f, -14, 0, 72))
        .Reach(Left, (0.7f, 0f), (0.86f, 1f))
        .Reach(Right, (0.7f, 0f), (0.86f, 1f))
        .TurnBoth(Forearm, (0.7f, 0, 0, 0), (0.86f, 0, 0, 28))
        .FlopEars((0f, 0f), (0.16f, 16f), (0.26f, -20f), (0.45f, 42f), (0.63f, 5f), (0.74f, 34f), (0.87f, -12f), (1f, 0f))
        .ShutEyes((0.14f, 0.7f));

    /// <summary>Bounces from foot to foot, punching the air.</summary>
    public static AnimationClip Cheer() => AnimationClip.Loop("Cheer", 1.2f)
        .Hold(Body, 0f, ToAudience)
        .Hop(0.08f, 0.44f, 0.3f)
        .Hop(0.58f, 0.94f, 0.3f)
        .Crouch((0f, 36f), (0.12f, 0f), (0.42f, 6f), (0.5f, 36f), (0.62f, 0f), (0.92f, 6f), (1f, 36f))
        .Squash(Body, (0f, 0.9f), (0.14f, 1.08f), (0.5f, 0.9f), (0.64f, 1.08f))
        .Swing(Tumble, new(0f, 16f, 9f))
        .Swing(Head, new(0f, 0f, 7f), lag: 0.08f)
        .Hold(Head, -7f)
        .HoldBoth(Thigh, 0f, 12f, 12f)
        .SwingBoth(Thigh, new(0f, 0f, 10f), apart: 0.5f)
        .HoldBoth(Arm, -16f, 0f, 56f)
        .Reach(Left, (0f, 1f), (0.5f, 1f))
        .Reach(Right, (0f, 1f), (0.5f, 1f))
        .SwingBoth(Arm, new(0f, 0f, 22f), lag: 0.5f, apart: 0.5f)
        .HoldBoth(Forearm, 0f, 0f, 36f)
        .SwingBoth(Ear, new(-14f, 0f, -9f), cycles: 2f, lag: 0.05f)
        .SwingBoth(EarTip, new(-26f, 0f, 0f), cycles: 2f, lag: 0.2f)
        .Flutter(lift: 40f, cycles: 2f)
        .Unwind(halfTurns: 4)
        .ShutEyes((0.6f, 0.95f));
}
