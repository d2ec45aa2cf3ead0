/*
 * Dresses the hare for space by overriding its colours, proportions and part methods, each of
 * which adds geometry to the builder it is given. The head puts an open helmet around the furry
 * face, and the torso pads the trunk before hanging gear on it. Limbs are bones with cuffs over
 * them. Finishes and placements are scoped with using, so their order and nesting decide which
 * pieces they affect.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>White, in a puffy suit with a collar ring, a chest panel, a raised visor and moon boots.</summary>
internal sealed class Astronaut : Hare
{
    private static readonly Paint Orange = (0xFFA23A, 0xF5702A);
    private static readonly Paint Steel = (0x9CACD8, 0x6470AC);
    private static readonly Vector3 HelmetRadii = new(0.465f, 0.42f, 0.42f);

    protected override Paint Fur => (0xFFFAF4, 0xF0DCD8);

    protected override Paint Down => White;

    protected override Paint Markings => 0xB8A0C0;

    protected override Face Face { get; } = Bright with { Iris = (0x1C4CA8, 0x5CCBFF) };

    protected override Vector3 Shoulder => base.Shoulder with { X = 0.24f };

    protected override float CrownHeight => 0.37f;

    protected override float BackDepth => 0.3f;

    protected override void Head(MeshBuilder m)
    {
        // Angle in radians from straight ahead to the rim, about 56 degrees. The shell starts here
        // and the orange cord runs along it, so both must use the same value.
        const float opening = 0.98f;
        FurryFace(m);
        Face.Brows(m, 0.018f, Markings);

        // The helmet is a ball with its pole in front, where it is cut open.
        m.Grid(22, 9, (around, back) =>
        {
            // As back goes 0..1 the angle goes from the rim to PI, the closed pole behind the
            // head.
            var point = OnHelmet(around, float.Lerp(opening, PI, back));
            // The point serves as the normal too, which holds because the helmet is centred on the
            // origin and nearly round.
            return (point, point, Snow.At(0.6f + (point.Y * 1.4f)));
        });
        m.Cord(t => OnHelmet(t, opening), 0.04f, Orange, steps: 26);

        // The same radii as the helmet, so what is placed on this surface at u = PI lies on the
        // back of the shell.
        var shell = Surfaces.Egg(Vector3.Zero, HelmetRadii);
        using (m.Finish(gloss: 0.9f, glow: 0.3f))
            m.Ball(new(0f, 0.335f, 0.16f), new Vector3(0.25f, 0.085f, 0.17f), (0x8CE4FF, 0x2B8EE8), sides: 14);
        m.Patch(shell, (PI, 0.15f), (0.4f, 0.42f), 0.004f, (0x4A78E0, 0x3448A8), sides: 18);
        // The star stands 0.006 out, just above the patch at 0.004, so the two surfaces do not
        // flicker through each other.
        using (m.Finish(glow: 0.4f, ink: 0f))
        using (m.At(shell(PI, 0.15f), pitch: 9f))
            m.Star(Vector3.Back * 0.006f, 0.12f, 0.03f, Gold, bothSides: false);
        foreach (var side in Sides)
        {
            using (m.At(new(side * 0.43f, -0.02f, 0f), roll: side * -90f))
                m.Cylinder(Vector3.Zero, 0.115f, 0.08f, Steel);
        }

        // At turn 0 and the rim angle 0.98 this gives x = 0.83 * 0.465 = 0.386 and z = 0.557 *
        // 0.42 = 0.234.
        static Vector3 OnHelmet(float turn, float fromFront) =>
            new Vector3(Sin(fromFront) * Cos(turn * Tau), Sin(fromFront) * Sin(turn * Tau), Cos(fromFront)) * HelmetRadii;
    }

    protected override void Torso(MeshBuilder m)
    {
        var suit = TrunkPadded(0.04f);
        m.Blob(suit, Snow, sides: 18);
        m.Hem(suit, -0.35f, 0.028f, Orange);
        m.Ring(Vector3.Up * (NeckHeight - 0.02f), 0.2f, 0.052f, Steel, sides: 18);
        m.Box(new(0f, 0.26f, -0.22f), new(0.32f, 0.26f, 0.17f), Steel, bevel: 0.04f);
        m.Box(new(0f, 0.22f, 0.235f), new(0.25f, 0.16f, 0.07f), Steel.Dark, bevel: 0.025f);

        // Stays open until the method returns, so the last stud is built inside it as well.
        using var lit = m.Finish(glow: 0.9f);
        Paint[] lamps = [Coral, Gold, 0x7CF06A];
        for (var i = 0; i < lamps.Length; i++)
        {
            // Taking 1 from i centres the row: x is -0.068, 0 and 0.068. The depth 0.272 is just
            // in front of the panel's face at 0.235 + 0.035 = 0.27.
            m.Stud(new((i - 1) * 0.068f, 0.19f, 0.272f), new(0.024f), lamps[i]);
            m.Stud(new((i - 1) * 0.08f, 0.3f, -0.305f), new(0.026f), lamps[i]);
        }

        m.Stud(new(0f, 0.255f, 0.27f), new(0.09f, 0.02f, 0.012f), 0x8CF0FF);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        m.Bone(ArmLength, 0.1f, 0.082f, Snow.At(0.8f), sides: 10);
        m.Cuff(0.07f, 0.085f, 0.02f, Orange);
    }

    protected override void Forearm(MeshBuilder m)
    {
        // The top radius repeats the upper arm's end radius of 0.082, so the round ends meet
        // evenly at the elbow.
        m.Bone(0.1f, 0.082f, 0.078f, Snow.At(0.8f), sides: 10);
        m.Cuff(0.115f, 0.072f, 0.025f, Steel);
        Paw(m, Orange, Cream, radius: 0.1f);
    }

    protected override void Thigh(MeshBuilder m) => m.Bone(ThighLength, 0.135f, 0.11f, Snow.At(0.5f), sides: 10);

    protected override void Shin(MeshBuilder m)
    {
        m.Bone(0.15f, 0.105f, 0.095f, Snow.At(0.5f), sides: 10);
        m.Cuff(0.07f, 0.095f, 0.03f, Orange);
    }

    protected override void Foot(MeshBuilder m) => Boot(m, Steel, Orange, size: 1.08f);
}
