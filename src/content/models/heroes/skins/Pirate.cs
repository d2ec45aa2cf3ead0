/*
 * Turns the hare into a pirate with layers over the furry body: a tilted bandana, an eye patch on
 * the side without an eye, a striped shirt and a sash with a sword. The head's local Dip shapes
 * the bandana, its edge cord and its dots alike. One ear goes through its own joint mesh, which
 * reuses the normal ear outline with a bite taken out.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>Grey, with a notched and ringed ear: an eye patch, a striped shirt, a sash and a wooden sword.</summary>
internal sealed class Pirate : Hare
{
    private static readonly Paint Navy = (0x44549E, 0x2C3474);

    protected override Paint Fur => (0xBCBCD8, 0x8886B0);

    protected override Paint Down => 0xFFF8F0;

    protected override Paint Markings => 0x4A4468;

    /// <summary>
    /// Only side 1 has a seeing eye. The patch in Head covers the other one, at negative u, so the
    /// two must be changed together.
    /// </summary>
    protected override Face Face { get; } = Bright with { Seeing = [1], Iris = (0x9A4A14, 0xFFC02A) };

    protected override IEnumerable<SceneObject> OnHead() => [Streamer(new(0f, 0.15f, -0.33f), BandanaEnd, scale: 0.85f)];

    protected override SceneObject EarTipOn(int side) => side < 0 ? EarTipJoint(side, NotchedTip) : base.EarTipOn(side);

    protected override void Head(MeshBuilder m)
    {
        FurryFace(m);
        CheekTufts(m);
        m.Line(Cranium, (0.24f, 0.44f), (0.44f, 0.52f), (0.66f, 0.48f), 0.022f, Markings);

        var bandana = Cranium.Padded(0.014f);
        // Shifts the lower edge by the full Dip and fades the shift to nothing at 1.5. The edge
        // therefore lies at 0.66 in front and 0.34 behind, while the top stays level.
        m.Cloth((u, v) => bandana(u, v + (Dip(u) * (1.5f - v))), 0.5f, 1.5f, Coral);
        // Caps the small hole at the crown, because the cloth stops at 1.5, short of the pole at
        // PI / 2.
        m.Ball(Vector3.Up * 0.345f, new Vector3(0.06f, 0.015f, 0.06f), Coral.Top, sides: 6);
        m.Cord(t => bandana(t * Tau, 0.5f + Dip(t * Tau)), 0.022f, Coral, steps: 24);
        // Adding the same Dip keeps the nine dots in a row that follows the tilted edge.
        for (var dot = 0; dot < 9; dot++)
            m.Patch(bandana, (dot * Tau / 9f, 0.72f + Dip(dot * Tau / 9f)), (0.1f, 0.07f), 0.004f, White, sides: 9);

        using (m.Finish(gloss: 0.3f))
            m.Patch(Cranium, (-0.42f, 0.06f), (0.27f, 0.3f), 0.02f, (0x4E3C5A, Ink));
        // The strap ends where the bandana begins: at u = 0.14 the edge is 0.5 + 0.158, about
        // 0.66.
        m.Line(Cranium, (-0.3f, 0.26f), (-0.1f, 0.46f), (0.14f, 0.66f), 0.016f, Ink);
        m.Line(Cranium, (-0.6f, 0f), (-1f, -0.04f), (-1.5f, 0.02f), 0.016f, Ink);
        m.Patch(Cranium, (-0.42f, 0.07f), (0.09f, 0.09f), 0.025f, Gold, sides: 10);

        static float Dip(float u) => 0.16f * Cos(u);
    }

    protected override void Torso(MeshBuilder m)
    {
        const float stripe = 0.17f;
        var shirt = TrunkPadded(0.008f);
        m.Cloth(shirt, -PI / 2f, -0.25f, Navy, rows: 4);
        // Nine bands climb from -0.25 to -0.25 + 9 * 0.17 = 1.28, and even ones are navy. Each
        // band starts exactly where the last one ends, so no gap opens.
        for (var i = 0; i < 9; i++)
            m.Cloth(shirt, -0.25f + (i * stripe), -0.25f + ((i + 1) * stripe), i % 2 == 0 ? Navy.Top : White, rows: 1);

        // Hides the seam between trousers and shirt. The slant takes the sash down to -0.37 on the
        // left and up to -0.17 on the right.
        m.Hem(shirt, -0.27f, 0.046f, Coral, slant: 0.1f);
        m.Petal(shirt(-0.8f, -0.3f) * 1.15f, 0.24f, 0.06f, Coral, pitch: -14f, yaw: -40f, roll: 168f);
        m.Ring(Vector3.Up * NeckHeight, 0.14f, 0.035f, Snow);

        // One frame for the whole sword: blade, guard and grip share its origin, and the blade's
        // roll of 180 sends it the opposite way from the grip.
        using var belted = m.At(new(0.27f, 0.08f, 0.08f), pitch: 52f, roll: 8f);
        m.Petal(Vector3.Zero, 0.46f, 0.05f, (0xF8CE8A, 0xD9964F), yaw: 90f, roll: 180f);
        m.Ball(Vector3.Zero, new Vector3(0.05f, 0.025f, 0.085f), Gold, sides: 8);
        m.Petal(Vector3.Zero, 0.14f, 0.026f, Leather, thickness: 1f, sides: 6);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        m.Bone(0.06f, 0.092f, 0.086f, Snow);
        m.Cuff(0.11f, 0.07f, 0.02f, Navy);
    }

    protected override void Thigh(MeshBuilder m) => m.Bone(ThighLength - 0.02f, 0.13f, 0.108f, Navy);

    protected override void Shin(MeshBuilder m)
    {
        m.Bone(ShinLength, 0.085f, 0.075f, Leather.Dark, sides: 10);
        m.Cuff(0.06f, 0.085f, 0.032f, Leather);
    }

    protected override void Foot(MeshBuilder m)
    {
        Boot(m, Leather.Dark, Leather);
        m.Box(new(0f, 0.075f, 0.15f), new(0.085f, 0.03f, 0.065f), Gold, bevel: 0.012f);
    }

    private void NotchedTip(MeshBuilder m)
    {
        // The ear outline is measured from the ear's root but this mesh hangs from the joint at
        // the fold, so it is moved down by that height.
        using var whole = m.At(Vector3.Down * FoldHeight);
        EarPart(m, Notched, EarFold, 1f);
        using (m.Finish(gloss: 0.6f))
        using (m.At(new(-0.16f, 0.43f, 0f), pitch: 90f))
            m.Ring(Vector3.Zero, 0.062f, 0.017f, Gold, sides: 12, rings: 6);

        static Vector3 Notched(float u, float t)
        {
            var point = EarLeaf(u, t);
            // A wedge that is 1 at t = 0.625 and 0 from 0.042 away. At full depth the edge keeps
            // 0.3 of its width; at t = 0.604 the bite is 0.5 and it keeps 0.65.
            var bite = Maths.Clamp01(1f - (Abs(t - 0.625f) / 0.042f));
            return point.X < 0f ? point with { X = point.X * (1f - (0.7f * bite)) } : point;
        }
    }

    private static void BandanaEnd(MeshBuilder m) => Ribbon(m, 0.36f, 0.08f, Coral);
}
