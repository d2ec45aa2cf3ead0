/*
 * Adds scout clothes on top of the base hare, so most parts call the base method first and then
 * lay cloth, cuffs and patches over it. Shorts and vest are padded copies of the trunk, and their
 * trimmings are placed on those same surfaces.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>Brown, with one ear folded: a vest with badges, shorts, a neckerchief and boots.</summary>
internal sealed class Scout : Hare
{
    private static readonly Paint Vest = (0x7CC850, 0x3E9A48);
    private static readonly Paint Khaki = (0xF0D69A, 0xD2AC6C);

    protected override Paint Fur => (0xC4844E, 0x96583A);

    protected override Paint Markings => 0x55302A;

    protected override Face Face { get; } = Bright with { Iris = (0x2E6A2A, 0x8AD646) };

    /// <summary>
    /// Only the ear on the positive side gets a turn, which folds it over; default leaves the other
    /// as it stands.
    /// </summary>
    protected override SceneObject EarTipOn(int side) => EarTipJoint(side, EarTip, side > 0 ? new(105f, 38f, 0f) : default);

    protected override void Head(MeshBuilder m)
    {
        base.Head(m);
        foreach (var side in Sides)
        {
            // Three freckles per cheek, mirrored by multiplying u by side.
            foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(0.42f, -0.35f), (0.52f, -0.32f), (0.5f, -0.41f)])
                m.Patch(Cranium, (side * u, v), (0.019f, 0.019f), 0.011f, 0xB0704A, sides: 6);
        }
    }

    protected override void Torso(MeshBuilder m)
    {
        base.Torso(m);
        var shorts = TrunkPadded(0.012f);
        m.Cloth(shorts, -PI / 2f, -0.3f, Khaki, rows: 4);
        m.Hem(shorts, -0.3f, 0.026f, Leather);
        m.Box(shorts(0f, -0.3f) + new Vector3(0f, 0f, 0.02f), new(0.09f, 0.07f, 0.03f), Gold, bevel: 0.012f);

        var vest = TrunkPadded(0.024f);
        // Half the front opening widens from 0.42 at the bottom to 0.62 at the top, like a V-neck.
        // The front badges sit at 0.74 or further out, clear of it.
        m.Cloth(vest, -0.16f, 1.2f, Vest, up => 0.42f + (0.2f * up));
        (float U, float V, Paint Paint)[] badges =
        [
            (0.78f, 0.3f, Gold), (0.74f, 0.02f, Coral), (-0.76f, 0.04f, 0x5CCBFF),
            (PI - 0.5f, 0.05f, Coral), (PI + 0.5f, 0.05f, Teal),
        ];
        foreach (var (u, v, paint) in badges)
        {
            m.Patch(vest, (u, v), (0.18f, 0.125f), 0.004f, Cream, sides: 11);
            // Smaller and lifted higher than the cream disc, so that a cream border remains.
            m.Patch(vest, (u, v), (0.13f, 0.09f), 0.008f, paint, sides: 11);
        }

        m.Scarf(NeckHeight, 0.16f, 0.055f, Gold);
        // The neckerchief's point hangs down the back: the roll turns the petal over, and the
        // flipped paint goes with it.
        m.Petal(new(0f, NeckHeight + 0.04f, -0.17f), 0.27f, 0.13f, Gold.Flipped, pitch: 22f, roll: 180f, thickness: 0.22f);
    }

    protected override void Thigh(MeshBuilder m)
    {
        m.Bone(ThighLength, 0.1f, 0.085f, Fur.At(0.35f), sides: 8);
        // Wider than the leg inside it, 0.135 against 0.1, so the fur does not poke through the
        // shorts.
        m.Bone(0.07f, 0.135f, 0.122f, Khaki);
        m.Cuff(0.14f, 0.096f, 0.025f, Khaki.Top);
    }

    protected override void Shin(MeshBuilder m)
    {
        base.Shin(m);
        m.Cuff(0.075f, 0.072f, 0.026f, Coral);
        // Centred at 0.21 and 0.12 high, the boot shaft covers 0.15 to 0.27 below the knee.
        m.Cylinder(Vector3.Down * 0.21f, 0.088f, 0.12f, Leather);
    }

    protected override void Foot(MeshBuilder m) => Boot(m, Leather, Khaki);
}
