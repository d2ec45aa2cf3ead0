using static System.MathF;

namespace Zumbleroo.Content.Heroes;

/// <summary>The shapes that bodies and clothes are cut from.</summary>
internal static class Tailoring
{
    /// <summary>Left and right, as signs of x.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>The same surface, so far outside: where a garment lies.</summary>
    public static Surface Padded(this Surface surface, float padding) => (u, v) =>
        surface(u, v) + (surface.NormalAt(u, Math.Clamp(v, -1.55f, 1.55f)) * padding);

    extension(MeshBuilder m)
    {
        /// <summary>A length of limb that hangs from its joint. Both ends are round, so it bends without a gap.</summary>
        public void Bone(float length, float topRadius, float endRadius, Paint paint, int sides = 12) => m.Wrap(
            sides, 7,
            (yaw, v) =>
            {
                // Three rings for each end and one span between them.
                var ring = v * 7f;
                var along = Maths.Clamp01(ring - 3f);
                var pitch = (ring - 3f - along) * PI / 6f;
                return (Surfaces.Direction(yaw, pitch) * float.Lerp(endRadius, topRadius, along))
                    + (Vector3.Up * length * (along - 1f));
            },
            (_, v) => paint.At((v * 7f) - 3f));

        /// <summary>A piece of a surface between two heights, all the way round unless it has a gap in front.</summary>
        /// <param name="gap">Half the opening in radians, asked for 0..1 from bottom to top.</param>
        public void Cloth(Surface surface, float from, float to, Paint paint, Func<float, float>? gap = null, int rows = 5) =>
            m.Grid(20, rows, (across, up) =>
            {
                var opening = gap?.Invoke(up) ?? 0f;
                var (u, v) = (float.Lerp(opening, Tau - opening, across), float.Lerp(from, to, up));
                return (surface(u, v), surface.NormalAt(u, Math.Clamp(v, -1.55f, 1.55f)), paint.At(up));
            });

        /// <summary>A round cord along a path that is asked for 0..1: piping, a strap, a spring.</summary>
        public void Cord(Func<float, Vector3> path, float radius, Paint paint, int steps = 18)
        {
            var (across, reached) = (new Vector3(0.3f, 0.9f, 0.2f), -1f);
            var heading = Vector3.Zero;
            m.Grid(6, steps, (around, t) =>
            {
                // Carrying the cross-section on from ring to ring keeps the cord from twisting.
                if (t != reached)
                {
                    heading = Vector3.Normalize(path(t + 0.01f) - path(t - 0.01f));
                    (across, reached) = (Vector3.Normalize(across - (heading * Vector3.Dot(across, heading))), t);
                }

                var outward = (across * Cos(around * Tau)) + (Vector3.Cross(heading, across) * Sin(around * Tau));
                return (path(t) + (outward * radius), outward, paint.At(0.5f + (0.5f * outward.Y)));
            });
        }

        /// <summary>A cord around a surface at one height, dipping by <paramref name="slant"/> on the left.</summary>
        public void Hem(Surface surface, float height, float radius, Paint paint, float gap = 0f, float slant = 0f) => m.Cord(
            t =>
            {
                var u = float.Lerp(gap, Tau - gap, t);
                return surface(u, height + (slant * Sin(u)));
            },
            radius, paint, steps: 20);

        /// <summary>A ring around a limb, so far below its joint.</summary>
        public void Cuff(float depth, float radius, float thickness, Paint paint) =>
            m.Ring(new(0f, -depth, 0f), radius, thickness, paint, sides: 12, rings: 6);

        /// <summary>A small bead without an outline: a pad, a rivet, a button.</summary>
        public void Stud(Vector3 center, Vector3 radii, Paint paint)
        {
            using (m.Finish(ink: 0f))
                m.Ball(center, radii, paint, sides: radii.X > 0.035f ? 10 : 6);
        }

        /// <summary>The cast's scarf: a roll around the neck, knotted in front with two short ends.</summary>
        public void Scarf(float height, float radius, float thickness, Paint paint)
        {
            m.Ring(new(0f, height, 0f), radius, thickness, paint, sides: 18);
            var knot = (Surfaces.Direction(-0.5f) * (radius + (thickness * 0.75f))) with { Y = height - (thickness * 0.45f) };
            m.Ball(knot, thickness * 0.85f, paint, sides: 10);
            m.Petal(knot, thickness * 3.4f, thickness * 0.95f, paint, pitch: -24f, roll: 172f);
            m.Petal(knot, thickness * 2.8f, thickness * 0.8f, paint, pitch: -20f, yaw: -20f, roll: 128f);
        }
    }
}
