/*
 * Builds a tin hare that replaces the soft head, limbs and tail with boxes, rings and studs. One
 * squared-off surface, Can, carries the head, and the face is defined on it too, so eyes, rims,
 * teeth and rivets follow the same shape. Strut gives the arms and legs their common form, and Key
 * is the mesh for the tail's joint. Placements and finishes last as long as their using scope,
 * which makes statement order matter.
 */
using Zumbleroo.Content.Animations;
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>Riveted tin: boxy limbs, lamp eyes, aerials for ears and a wind-up key for a tail.</summary>
internal sealed class Clockwork : Hare
{
    private static readonly Paint Iron = (0x6E72A4, 0x484878);
    private static readonly Paint Brass = (0xFFD75E, 0xE0922E);

    /// <summary>
    /// Pushes a round direction out towards a box by dividing it by its fourth-power length. Along
    /// an axis that length is 1 and nothing changes. Halfway between two axes, at (0.707, 0,
    /// 0.707), it is 0.5 to the power 0.25, or 0.84, so the corner moves out by about 1.19 before
    /// the radii apply.
    /// </summary>
    private static readonly Surface Can = (u, v) =>
    {
        var direction = Surfaces.Direction(u, v);
        var squared = direction * direction;
        return direction * new Vector3(0.37f, 0.3f, 0.3f) / Pow(Vector3.Dot(squared, squared), 0.25f);
    };

    protected override Paint Fur => (0xB4E6EC, 0x68A4C8);

    /// <summary>
    /// The face gets Can as its surface, so the eyes are placed on the tin head. Head and OpenEyes
    /// read Apart and Height back from here, which keeps rims and lamps together when either is
    /// changed.
    /// </summary>
    protected override Face Face { get; } = new(Can, Apart: 0.42f, Height: 0.12f, EyeWidth: 0.2f, EyeHeight: 0.24f);

    protected override float CrownHeight => 0.33f;

    protected override SceneObject Tail() => Joint(Joints.Winder, new(0f, 0.03f, 0f), Key);

    protected override void Head(MeshBuilder m)
    {
        using var tin = m.Finish(gloss: 0.25f);
        m.Blob(Can, Fur, sides: 32);
        m.Patch(Can, (0f, -0.3f), (0.42f, 0.32f), 0.006f, Ink, from: 0.5f, arc: 0.5f);
        m.Ball(Can(0f, -0.14f), new Vector3(0.05f, 0.04f, 0.04f), Coral, sides: 10);
        foreach (var side in Sides)
        {
            m.Box(Can(side * 0.085f, -0.38f), new(0.058f, 0.07f, 0.03f), White, bevel: 0.01f);
            m.Patch(Can, (side * 0.68f, -0.27f), (0.09f, 0.08f), 0.006f, Coral, sides: 12);
            // A ring lies flat by default, as around a neck, so the pitch of 90 stands it up to
            // frame the eye. The small yaw is mirrored by side.
            using (m.At(Can(side * Face.Apart, Face.Height), pitch: 90f, yaw: side * 6f))
                m.Ring(Vector3.Zero, 0.115f, 0.024f, Brass, sides: 18, rings: 6);
            using (m.At(new(side * 0.35f, -0.02f, 0f), roll: side * -90f))
                m.Cylinder(Vector3.Zero, 0.1f, 0.08f, Brass, sides: 6);
        }

        // Dividing the full turn by the rivet count spaces them evenly, and stopping before 14
        // keeps a second rivet off the first.
        for (var i = 0; i < 14; i++)
            m.Stud(Can(i * Tau / 14f, 0.6f), new(0.018f), Iron);
        for (var slat = -1; slat <= 1; slat++)
            m.Stud(Can(PI, slat * 0.2f), new(0.15f, 0.017f, 0.012f), Iron);
    }

    protected override void OpenEyes(MeshBuilder m)
    {
        using var lamp = m.Finish(glow: 1f);
        foreach (var side in Sides)
        {
            var center = Can(side * Face.Apart, Face.Height);
            m.Stud(center, new(0.104f, 0.104f, 0.026f), (0xFFF8B0, 0xFFC42E));
            // Each layer reaches further forward than the one behind it: the lamp to 0.026, the
            // pupil to 0.016 + 0.016 = 0.032 and the glint to 0.036. The pupil shifts towards the
            // nose on both sides.
            m.Stud(center + new Vector3(side * -0.012f, 0f, 0.016f), new(0.048f, 0.06f, 0.016f), Ink);
            // The offset is not multiplied by side, so both glints lie on the same side of their
            // eyes, as from one light.
            m.Stud(center + new Vector3(0.012f, 0.03f, 0.028f), new(0.02f, 0.02f, 0.008f), White);
        }
    }

    protected override void EarBase(MeshBuilder m)
    {
        m.Cylinder(Vector3.Up * 0.04f, 0.07f, 0.08f, Brass, sides: 10);
        m.Cord(Spring, 0.016f, Iron, steps: 32);

        // Four turns of radius 0.045, climbing from above the brass socket to just under the fold.
        // With 32 steps each turn gets eight segments, so more turns need more steps to stay
        // round.
        static Vector3 Spring(float t) =>
            (Surfaces.Direction(t * Tau * 4f) * 0.045f) with { Y = float.Lerp(0.11f, FoldHeight - 0.03f, t) };
    }

    protected override void EarTip(MeshBuilder m)
    {
        var paddle = Surfaces.Leaf(0.42f, 0.11f, 0.04f);
        // Starts the paddle below its joint, where it overlaps the top of the spring and leaves no
        // gap.
        using var lowered = m.At(Vector3.Down * 0.06f);
        // The shade reaches 1 at two thirds of the height, since 0.667 * 1.5 is 1.
        m.Wrap(12, 10, paddle, (_, t) => Fur.At(t * 1.5f));
        m.Patch(paddle, (0f, 0.5f), (0.65f, 0.22f), 0.005f, Brass, sides: 14);
        using (m.Finish(glow: 0.7f))
            m.Ball(Vector3.Up * 0.45f, 0.052f, Coral, sides: 10);
    }

    protected override void Torso(MeshBuilder m)
    {
        m.Box(new(0f, 0.19f, 0f), new(0.44f, 0.44f, 0.4f), Fur, bevel: 0.08f);
        m.Box(new(0f, -0.04f, 0f), new(0.36f, 0.14f, 0.3f), Iron, bevel: 0.05f);
        m.Cylinder(Vector3.Up * 0.39f, 0.14f, 0.14f, Coral);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.14f, 0.05f), (0.14f, 0.05f), (-0.14f, 0.33f), (0.14f, 0.33f)])
        {
            // The box is 0.4 deep, so 0.2 to either side puts the four corner rivets on both its
            // front and its back.
            foreach (var face in Sides)
                m.Stud(new(x, y, face * 0.2f), new(0.017f), Iron);
        }

        // Turns the dial to face forwards, so local Y now points out of the chest. The hands' Y of
        // 0.012 lifts them to the surface of the cream face, where half their thickness shows.
        using var dial = m.At(new(0f, 0.19f, 0.2f), pitch: 90f);
        m.Ring(Vector3.Zero, 0.105f, 0.02f, Brass, rings: 6);
        m.Stud(Vector3.Zero, new(0.1f, 0.012f, 0.1f), Cream);
        m.Stud(new(0f, 0.012f, -0.035f), new(0.012f, 0.008f, 0.05f), Ink);
        m.Stud(new(0.026f, 0.012f, 0f), new(0.036f, 0.008f, 0.012f), Coral);
    }

    protected override void UpperArm(MeshBuilder m) => Strut(m, ArmLength, 0.11f);

    protected override void Forearm(MeshBuilder m)
    {
        Strut(m, 0.14f, 0.1f);
        Paw(m, Brass, Iron);
    }

    protected override void Thigh(MeshBuilder m) => Strut(m, ThighLength, 0.15f);

    protected override void Shin(MeshBuilder m) => Strut(m, ShinLength, 0.13f);

    protected override void Foot(MeshBuilder m)
    {
        // The depth of 0.36 is centred 0.08 forward, so the toe reaches 0.26 and the heel only
        // -0.1.
        m.Box(new(0f, -0.005f, 0.08f), new(0.2f, 0.13f, 0.36f), Coral, bevel: 0.05f);
        m.Box(new(0f, -0.065f, 0.08f), new(0.17f, 0.035f, 0.32f), Brass, bevel: 0.015f);
    }

    /// <summary>
    /// One limb segment hanging from its joint. The box covers from 0.2 to 0.92 of the length,
    /// because it is centred at 0.56 and is 0.72 long. For a length of 0.14 that is 0.028 to 0.129
    /// below the joint.
    /// </summary>
    private void Strut(MeshBuilder m, float length, float width)
    {
        // Centred on the pivot, the ball looks the same at any bend and fills the space that the
        // box leaves at the top.
        m.Ball(Vector3.Zero, width * 0.58f, Iron, sides: 10);
        m.Box(Vector3.Down * length * 0.56f, new(width, length * 0.72f, width), Fur, bevel: 0.028f);
    }

    private static void Key(MeshBuilder m)
    {
        using var polished = m.Finish(gloss: 0.5f);
        // The rod begins 0.05 in front of the joint, inside the body, so the key stays attached
        // while it turns.
        m.Rod(Vector3.Forward * 0.05f, Vector3.Back * 0.2f, 0.028f, Brass);
        m.Ball(Vector3.Back * 0.2f, 0.045f, Brass, sides: 8);
        foreach (var side in Sides)
        {
            using (m.At(new(side * 0.11f, 0f, -0.2f), pitch: 90f))
                m.Ring(Vector3.Zero, 0.072f, 0.03f, Brass, sides: 12, rings: 6);
        }
    }
}
