/*
 * Wraps a slim hare in a suit by painting the head and trunk themselves in suit colours and then
 * laying thin patches, lines and cords on them. Later layers get a larger lift, which decides what
 * shows on top. Bound makes the wrapped forearms and shins, and BandEnd is the mesh for the
 * streamer behind the head.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>Slim, in a midnight suit and mask, with bound ears and trailing ribbons.</summary>
internal sealed class Ninja : Hare
{
    private static readonly Paint Suit = (0x58549E, 0x35306E);
    private static readonly Paint Binding = (0xF4ECFF, 0xC4B8E4);

    protected override Paint Fur => (0xFFE9C8, 0xEAC498);

    /// <summary>
    /// Repeats the second tone of Suit, so a change of the suit colour has to be made here too.
    /// </summary>
    protected override Paint Markings => 0x35306E;

    protected override Face Face { get; } = Bright with { Mouth = null, EyeHeight = 0.225f, Iris = (0x5A32A8, 0xC690FF) };

    protected override Vector3 Shoulder => base.Shoulder with { X = 0.18f };

    protected override float HipWidth => 0.115f;

    protected override float BackDepth => 0.19f;

    protected override IEnumerable<SceneObject> OnHead() => [Streamer(new(0f, 0.17f, -0.32f), BandEnd)];

    protected override void Head(MeshBuilder m)
    {
        m.Blob(Cranium, Suit, sides: 34);
        m.Patch(Cranium, (0f, 0.09f), (1.02f, 0.385f), 0.003f, Suit.Dark.Low, sides: 28);
        // The fur window is smaller than the dark patch and lifted 0.006 against 0.003, so a dark
        // rim stays visible around it.
        m.Patch(Cranium, (0f, 0.09f), (0.96f, 0.34f), 0.006f, Fur, sides: 28);
        foreach (var side in Sides)
        {
            // The inner ends are lowest, 0.22 against 0.35 outside, which gives the stern look.
            m.Line(Cranium, (side * 0.14f, 0.22f), (side * 0.4f, 0.32f), (side * 0.7f, 0.35f), 0.026f, Ink, lift: 0.022f);
            m.Line(Cranium, (side * 0.12f, -0.46f), (side * 0.45f, -0.5f), (side * 0.8f, -0.42f), 0.008f, Suit.Dark.Low, 0.003f);
        }

        var band = Cranium.Padded(0.018f);
        m.Cloth(band, 0.47f, 0.7f, Coral, rows: 2);
        // The plate's height 0.585 is the middle of the band, (0.47 + 0.7) / 2. Four sides make it
        // a diamond.
        using (m.Finish(gloss: 0.5f, glow: 0.3f))
            m.Patch(band, (0f, 0.585f), (0.15f, 0.13f), 0.008f, Gold, sides: 4);
    }

    protected override void EarBase(MeshBuilder m)
    {
        base.EarBase(m);
        // Opened after the base ear is built, so it flattens only the wrappings.
        using var flat = m.Scaled(1f, 1f, 0.58f);
        for (var turn = 0; turn < 3; turn++)
        {
            // The wraps sit at 0.15, 0.21 and 0.27 and tilt 9, -9 and 9 degrees, so they cross
            // like wound cloth. Their radius grows with each turn.
            using (m.At(Vector3.Up * (0.15f + (turn * 0.06f)), roll: turn % 2 == 0 ? 9f : -9f))
                m.Ring(Vector3.Zero, 0.078f + (turn * 0.014f), 0.036f, Suit, sides: 12, rings: 6);
        }
    }

    protected override void Torso(MeshBuilder m)
    {
        // Narrows everything below together, so the sash, straps and emblem stay on the slimmer
        // trunk without padding of their own.
        using var slim = m.Scaled(0.86f, 1f, 0.86f);
        m.Blob(Trunk, Suit, sides: 18);
        m.Line(Trunk, (0.7f, 0.85f), (0.1f, 0.3f), (-0.45f, -0.15f), 0.02f, Binding);
        m.Line(Trunk, (-0.7f, 0.85f), (-0.35f, 0.55f), (0.05f, 0.28f), 0.02f, Binding, lift: 0.006f);
        m.Hem(Trunk, -0.2f, 0.04f, Coral);
        // Uses the height of the sash, -0.2, at the front, and steps out far enough to sit on the
        // cord. Move both together.
        var knot = Trunk(0f, -0.2f) + (Vector3.Forward * 0.035f);
        m.Ball(knot, 0.048f, Coral, sides: 8);
        foreach (var side in Sides)
            m.Petal(knot, 0.2f, 0.045f, Coral, pitch: -10f, roll: side * 150f);
        m.Ring(Vector3.Up * NeckHeight, 0.17f, 0.06f, Suit);
        m.Patch(Trunk, (PI, 0.3f), (0.42f, 0.28f), 0.005f, Gold, sides: 16);
        // Covers part of the gold disc with a smaller one in suit colour, shifted by 0.18, which
        // leaves a crescent. Its lift must stay above 0.005, and its shade has to match the suit
        // around it or the disc shows.
        m.Patch(Trunk, (PI + 0.18f, 0.35f), (0.33f, 0.22f), 0.009f, Suit.At(0.68f), sides: 16);
    }

    protected override void UpperArm(MeshBuilder m) => m.Bone(ArmLength, 0.074f, 0.066f, Suit.At(0.7f), sides: 10);

    protected override void Forearm(MeshBuilder m)
    {
        Bound(m, 0.14f, 0.058f);
        Paw(m, Fur, Pink, radius: 0.084f);
    }

    protected override void Thigh(MeshBuilder m) => m.Bone(ThighLength - 0.02f, 0.11f, 0.098f, Suit.At(0.4f));

    protected override void Shin(MeshBuilder m) => Bound(m, ShinLength, 0.066f);

    /// <summary>
    /// A limb with two bindings. The first lies at 0.45 of the length and the second a fixed 0.04
    /// lower: for a length of 0.14 that is 0.063 and 0.103.
    /// </summary>
    private static void Bound(MeshBuilder m, float length, float radius)
    {
        m.Bone(length, radius, radius * 0.9f, Suit.At(0.5f), sides: 8);
        using var fine = m.Finish(ink: 0.6f);
        m.Cuff(length * 0.45f, radius - 0.008f, 0.022f, Binding);
        m.Cuff((length * 0.45f) + 0.04f, radius - 0.01f, 0.022f, Binding);
    }

    private static void BandEnd(MeshBuilder m) => Ribbon(m, 0.72f, 0.055f, Coral);
}
