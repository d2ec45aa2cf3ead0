/*
 * Builds the clips of a two-legged hero's mishaps as chains of tracks, whose keys are fractions of
 * the clip's length. StumbleRight lays its tracks over the run it is given: 1.5 cycles in 1.5
 * times the length, so the steps keep their pace. KnockBack plays once, and its last keys for the
 * body, hips, thighs and arms are the pose that Dazed then holds in a loop. The constants below
 * carry the yaw, drop and distance that both share; other angles, such as the -14 of the hips, are
 * written out in each and must be changed together.
 */
using static Zumbleroo.Content.Animations.Joints;

namespace Zumbleroo.Content.Animations;

/// <summary>How a hero on two legs trips, crashes and sits it out.</summary>
internal static class MishapClips
{
    // A beaten hero ends up nearly facing the camera, so that the player sees the daze.
    private const float DazedYaw = 160f;
    /// <summary>
    /// How far the hips sink to sit. It stays under LegLength, so 0.38 - 0.3 leaves them 0.08 above
    /// where the ankles of a straight leg would be.
    /// </summary>
    private const float SeatDrop = 0.3f;
    /// <summary>
    /// How far behind the point of impact the hero ends up. KnockBack starts 0.1 in front of that
    /// point, is 0.45 behind it at 0.68 of the clip, and slides the last 0.05.
    /// </summary>
    private const float Rebound = 0.5f;

    /// <summary>Glances off something on the right and runs on with flailing arms.</summary>
    public static AnimationClip StumbleRight(AnimationClip run) => AnimationClip.Once("StumbleRight", run.Length * 1.5f)
        .Including(run, cycles: 1.5f)
        .Turn(Tumble, (0f, 0, 10, 8), (0.14f, 20, 42, 24), (0.45f, 26, -16, -13), (0.75f, 6, 6, 5), (1f, 0, 0, 0))
        .Squash(Body, (0f, 0.78f), (0.2f, 1.1f), (0.45f, 0.92f), (0.8f, 1f))
        .TurnBoth(Arm, (0f, 0, 0, 20), (0.15f, 0, 0, 70), (0.65f, 0, 0, 55), (1f, 0, 0, 0))
        .Wag(Head, new(0f, 24f, 8f), times: 2f, from: 0.2f, to: 1f)
        .FlopEars((0f, 0f), (0.14f, 42f), (0.45f, -26f), (0.72f, 12f), (0.9f, 0f))
        .EarsSway((0f, 0f), (0.16f, -24f), (0.5f, 20f), (1f, 0f))
        .ShutEyes((0f, 0.2f));

    /// <summary>Flattens against the obstacle, bounces off with a twist and lands where <see cref="Dazed"/> sits.</summary>
    public static AnimationClip KnockBack() => AnimationClip.Once("KnockBack", 0.85f)
        .Scale(Body, (0f, 1.15f, 1.05f, 0.6f), (0.1f, 1.3f, 1.12f, 0.4f), (0.26f, 0.95f, 1f, 1.1f), (0.4f, 1, 1, 1))
        .Squash(Body, (0.6f, 1f), (0.7f, 0.72f), (0.84f, 1.07f), (1f, 1f))
        .Move(Body, (0f, 0, 0, 0.1f), (0.14f, 0, 0, 0.1f), (0.68f, 0, 0, -Rebound * 0.9f), (1f, 0, 0, -Rebound))
        .Hop(0.14f, 0.66f, 0.7f)
        .Hop(0.74f, 0.94f, 0.09f)
        .Turn(Body, (0.16f, 0, 0, 0), (0.66f, 0, DazedYaw, 0))
        .Move(Hips, (0.3f, 0, 0, 0), (0.66f, 0, -SeatDrop, 0))
        .Turn(Hips, (0.12f, 0, 0, 0), (0.38f, -42, 0, 0), (0.72f, -4, 0, 0), (1f, -14, 0, 0))
        .TurnBoth(Thigh, (0f, 0, 0, 32), (0.14f, 0, 0, 36), (0.5f, -80, 20, 0), (1f, -72, 24, 0))
        .TurnBoth(Arm, (0f, 0, 0, 75), (0.14f, 0, 0, 85), (0.5f, -40, 0, 70), (0.78f, 20, 0, 8), (1f, 24, 0, 16))
        .FlopEars((0f, 14f), (0.14f, 0f), (0.36f, 38f), (0.62f, -24f), (0.78f, 40f), (1f, 24f))
        .TurnBoth(Ear, (0.6f, 0, 0, 0), (1f, 0, 0, -28))
        .LookDazed();

    /// <summary>
    /// Its still values repeat the last keys of KnockBack, or the hero would jump as one clip hands
    /// over to the other. Torso and head each swing in pitch and, a quarter of a cycle later, in
    /// roll, so they circle instead of rocking along one line; the head's lags of 0.12 and 0.37
    /// keep it trailing the torso. The stars make one full turn per loop, so the end meets the
    /// start.
    /// </summary>
    public static AnimationClip Dazed() => AnimationClip.Loop("Dazed", 1.5f)
        .Hold(Body, 0f, DazedYaw)
        .Move(Body, _ => Vector3.Back * Rebound)
        .Move(Hips, _ => Vector3.Down * SeatDrop)
        .Hold(Hips, -14f)
        .HoldBoth(Thigh, -72f, 24f)
        .SwingBoth(Foot, new(10f, 0f, 0f), apart: 0.5f)
        .HoldBoth(Arm, 24f, 0f, 16f)
        .Swing(Torso, new(4f, 0f, 0f))
        .Swing(Torso, new(0f, 0f, 6f), lag: 0.25f)
        .Hold(Head, -10f)
        .Swing(Head, new(7f, 0f, 0f), lag: 0.12f)
        .Swing(Head, new(0f, 0f, 10f), lag: 0.37f)
        .HoldBoth(Ear, 8f, 0f, -40f)
        .HoldBoth(EarTip, 55f, 0f, -10f)
        .SwingBoth(EarTip, new(12f, 0f, 0f), lag: 0.3f, apart: 0.5f)
        .LookDazed()
        .Scale(Stars, _ => new Vector3(4.6f))
        .Move(Stars, _ => Vector3.Up * 0.42f)
        .Turn(Stars, phase => Vector3.Up * 360f * phase);
}
