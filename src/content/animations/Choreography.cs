using static Zumbleroo.Content.Animations.Joints;
using PoseKey = (float Phase, float X, float Y, float Z);

namespace Zumbleroo.Content.Animations;

/// <summary>The phrases that the heroes' clips are written in. Pairs are described by their right one.</summary>
internal static class Choreography
{
    extension(AnimationClip clip)
    {
        /// <summary>Keeps a joint turned for the whole clip.</summary>
        public AnimationClip Hold(string joint, float x, float y = 0f, float z = 0f) => clip.Turn(joint, _ => new(x, y, z));

        public AnimationClip HoldBoth(string pair, float x, float y = 0f, float z = 0f) =>
            clip.Hold(Of(pair, Right), x, y, z).Hold(Of(pair, Left), x, -y, -z);

        public AnimationClip TurnBoth(string pair, params PoseKey[] keys) => clip
            .Turn(Of(pair, Right), keys)
            .Turn(Of(pair, Left), Array.ConvertAll(keys, key => (key.Phase, key.X, -key.Y, -key.Z)));

        /// <summary>The left one follows by <paramref name="apart"/> of a cycle.</summary>
        public AnimationClip SwingBoth(string pair, Vector3 degrees, float cycles = 1f, float lag = 0f, float apart = 0f) => clip
            .Swing(Of(pair, Right), degrees, cycles, lag)
            .Swing(Of(pair, Left), degrees * new Vector3(1f, -1f, -1f), cycles, lag + apart);

        /// <summary>Pitches a pair by turns, the left one half a loop after the right.</summary>
        public AnimationClip Stride(string pair, params (float Phase, float Pitch)[] keys) => clip
            .Turn(Of(pair, Right), [.. keys.Select(key => (key.Phase, key.Pitch, 0f, 0f))])
            .Turn(Of(pair, Left), [.. keys.Select(key => ((key.Phase + 0.5f) % 1f, key.Pitch, 0f, 0f)).Order()]);

        /// <summary>Rocks a joint so many times between two phases, swelling and dying away.</summary>
        public AnimationClip Wag(string joint, Vector3 degrees, float times, float from, float to) => clip.Turn(joint, phase =>
        {
            var t = Maths.Clamp01((phase - from) / (to - from));
            return degrees * MathF.Sin(t * times * MathF.Tau) * MathF.Min(1f, 2f * MathF.Sin(t * MathF.PI));
        });

        /// <summary>Bends the knees by so many degrees and lowers the hips to keep the feet planted.</summary>
        public AnimationClip Crouch(params (float Phase, float Degrees)[] keys)
        {
            var bend = Curve.Smooth(keys);
            foreach (var (pair, share) in (ReadOnlySpan<(string, float)>)[(Thigh, -1f), (Shin, 2f), (Foot, -1f)])
            {
                clip.Turn(Of(pair, Left), Pitch).Turn(Of(pair, Right), Pitch);

                Vector3 Pitch(float phase) => Vector3.Right * bend.Evaluate(phase) * share;
            }

            return clip.Move(Hips, phase =>
                Vector3.Down * LegLength * (1f - MathF.Cos(bend.Evaluate(phase) * Maths.DegreesToRadians)));
        }

        /// <summary>A flight along a parabola between two phases.</summary>
        public AnimationClip Hop(float from, float to, float height) => clip.Move(Body, phase =>
        {
            var t = Maths.Clamp01((phase - from) / (to - from));
            return Vector3.Up * 4f * height * t * (1f - t);
        });

        /// <summary>Bends the ears along their length: the tips do what the roots did a moment before.</summary>
        public AnimationClip FlopEars(params (float Phase, float Pitch)[] keys)
        {
            var lag = 0.06f / clip.Length;
            var pitch = Curve.Smooth(keys);
            foreach (var side in (ReadOnlySpan<int>)[Left, Right])
            {
                clip.Turn(Of(Ear, side), phase => Vector3.Right * pitch.Evaluate(phase));
                clip.Turn(Of(EarTip, side), phase => Vector3.Right * pitch.Evaluate(MathF.Max(0f, phase - lag)));
            }

            return clip;
        }

        /// <summary>Rolls both ears the same way, as a sideways jolt does.</summary>
        public AnimationClip EarsSway(params (float Phase, float Roll)[] keys)
        {
            var rolls = Array.ConvertAll(keys, key => (key.Phase, 0f, 0f, key.Roll));
            return clip.Turn(Of(Ear, Left), rolls).Turn(Of(Ear, Right), rolls);
        }

        /// <summary>Shuts the eyes during each span of phases.</summary>
        public AnimationClip ShutEyes(params (float From, float To)[] spans)
        {
            var closing = 0.05f / clip.Length;
            return clip
                .Scale(Eyes, phase => new(1f, 1f - (0.9f * Shut(phase)), 1f))
                .Move(Eyes, phase => Shut(phase) < 1f ? Vector3.Zero : Vector3.Back * HiddenDepth)
                .Move(Lids, phase => Shut(phase) < 1f ? Vector3.Zero : Vector3.Forward * HiddenDepth);

            float Shut(float phase)
            {
                var shut = 0f;
                foreach (var (from, to) in spans)
                    shut = MathF.Max(shut, 1f + (MathF.Min(phase - from, to - phase) / closing));
                return MathF.Min(shut, 1f);
            }
        }

        /// <summary>Swaps the eyes and the smile for spirals and a gasp.</summary>
        public AnimationClip LookDazed() => clip
            .Move(Eyes, _ => Vector3.Back * HiddenDepth)
            .Move(Mouth, _ => Vector3.Back * HiddenDepth)
            .Move(Daze, _ => Vector3.Forward * HiddenDepth);

        /// <summary>Lengthens an arm, so that a raised paw clears the big head.</summary>
        public AnimationClip Reach(int side, params (float Phase, float Share)[] keys) => clip
            .Scale(Of(Arm, side), Array.ConvertAll(keys, key => (key.Phase, 1f + (0.22f * key.Share))));

        public AnimationClip Blink(params float[] phases) =>
            clip.ShutEyes(Array.ConvertAll(phases, phase => (phase, phase + (0.07f / clip.Length))));

        /// <summary>Lifts scarf ends and ribbons into the wind.</summary>
        public AnimationClip Flutter(float lift, float cycles) => clip
            .Hold(Streamer, lift, -32f)
            .SwingBoth(Ribbon, new(16f, 0f, 9f), cycles, apart: 0.3f);

        /// <summary>Turns the wind-up key of a hero that has one. Half a turn leaves it looking the same.</summary>
        public AnimationClip Unwind(int halfTurns) => clip.Turn(Winder, phase => Vector3.Forward * 180f * halfTurns * phase);
    }
}
