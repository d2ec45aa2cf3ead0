/*
 * Gives the two-legged skeleton the hare's measures, fur and slots for items. Biped's Figure sets
 * up the joints and calls back here for the pieces of the limbs and torso, for OnTorso, which adds
 * head, tail and back slot, and for OnFoot, which adds a slot to each foot. Each piece is drawn
 * around its own joint, and left and right limbs share one mesh, so a piece must suit both sides.
 * Paw and Boot are helpers for skins that dress the limbs.
 */
using TarvoGame.Common.View;
using Zumbleroo.Content.Animations;
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>The hare in nothing but fur. A skin overrides the pieces that it dresses.</summary>
internal abstract partial class Hare : Biped
{
    protected const float NeckHeight = 0.45f;

    protected static readonly Surface Trunk = TrunkPadded(0f);

    public override HeroClips Clips => HeroClips.Hare;

    protected abstract Paint Fur { get; }

    /// <summary>Of the muzzle, the belly and the paws.</summary>
    protected virtual Paint Down => Cream;

    protected override float ShadowRadius => 0.58f;

    protected override float HipWidth => 0.13f;

    protected override Vector3 Shoulder => new(0.215f, 0.34f, 0.01f);

    protected override float ArmLength => 0.205f;

    /// <summary>How far behind the spine the back wear sits.</summary>
    protected virtual float BackDepth => 0.22f;

    protected Color Coat => Fur.At(0.7f);

    protected static Surface TrunkPadded(float padding) =>
        Surfaces.Egg(new(0f, 0.17f, 0f), new Vector3(0.25f, 0.33f, 0.22f) + new Vector3(padding), taper: 0.18f);

    /// <summary>
    /// The ears, the extras and the head slot are children of the skull, so its scale of 1.1
    /// applies to them too. By default the head slot rests 0.45 + 0.37 + 0.3 * 1.1 = 1.15 above the
    /// hips.
    /// </summary>
    protected override IEnumerable<SceneObject> OnTorso() =>
    [
        Joint(Joints.Head, Vector3.Up * NeckHeight).With(
            Skull(new(0f, 0.37f, 0.02f), scale: 1.1f)
                .With(Sides.Select(Ear))
                .With(OnHead())
                .With(Slot(ESlotType.Head, Joints.HeadSlot, Vector3.Up * CrownHeight))),
        Joint(Joints.Tail, new(0f, 0.02f, -0.21f)).With(Tail()),
        Slot(ESlotType.Back, Joints.BackSlot, new(0f, 0.27f, -BackDepth)),
    ];

    protected override IEnumerable<SceneObject> OnFoot(int side)
    {
        // Each foot gets its own sneaker, already in place but switched off, so that it stays
        // hidden until it is made active.
        var sneaker = Wear.Sneaker();
        sneaker.SetActive(false);
        var type = side < 0 ? ESlotType.LeftFoot : ESlotType.RightFoot;
        return [Slot(type, $"{type}Slot", Vector3.Zero).With(sneaker)];
    }

    protected virtual SceneObject Tail() => Joint("Puff", Vector3.Zero, Puff);

    protected override void Torso(MeshBuilder m)
    {
        m.Blob(Trunk, Fur, sides: 16);
        m.Patch(Trunk, (0f, -0.1f), (0.72f, 0.85f), 0.005f, Down, sides: 18);
    }

    protected override void UpperArm(MeshBuilder m) => m.Bone(ArmLength, 0.072f, 0.062f, Coat, sides: 10);

    protected override void Forearm(MeshBuilder m)
    {
        // Starts with the radius and colour that the upper arm ends with, so that the elbow shows
        // no step. The knee is matched in the same way.
        m.Bone(0.14f, 0.062f, 0.06f, Coat, sides: 10);
        Paw(m, Down, Pink);
    }

    protected override void Thigh(MeshBuilder m) => m.Bone(ThighLength, 0.125f, 0.085f, Fur.At(0.35f));

    protected override void Shin(MeshBuilder m) => m.Bone(ShinLength, 0.085f, 0.066f, (Fur.At(0.35f), Fur.Low), sides: 10);

    protected override void Foot(MeshBuilder m)
    {
        var foot = Surfaces.Egg(new(0f, 0f, 0.08f), new(0.118f, 0.082f, 0.215f));
        m.Blob(foot, Down, sides: 14);
        foreach (var side in Sides)
            m.Line(foot, (side * 0.3f, 0.7f), (side * 0.3f, 0.4f), (side * 0.32f, 0.05f), 0.007f, 0xC99C86, lift: 0.001f);

        // The soles are what the player sees most of.
        m.Stud(new(0f, -0.062f, 0.04f), new(0.064f, 0.025f, 0.088f), Pink);
        // The pads reach just through the underside of the foot, and the outer two sit 0.025
        // further back, along the curve of the toes.
        for (var toe = -1; toe <= 1; toe++)
            m.Stud(new(toe * 0.052f, -0.056f, 0.175f - (Abs(toe) * 0.025f)), new(0.025f, 0.02f, 0.03f), Pink);
    }

    protected static void Paw(MeshBuilder m, Paint paint, Paint pads, float radius = 0.092f)
    {
        // From here on, lengths are in paw radii: the palm is a unit ball, and finger pads centred
        // about 0.9 out with a radius of 0.17 stand slightly proud of it.
        using var wrist = m.At(Vector3.Down * 0.19f, scale: radius);
        m.Ball(Vector3.Zero, 1f, paint);
        m.Stud(new(0f, 0.08f, 0.84f), new(0.44f, 0.38f, 0.22f), pads);
        using var plain = m.Finish(ink: 0f);
        for (var finger = -1; finger <= 1; finger++)
            m.Ball(new(finger * 0.42f, -0.54f + (Abs(finger) * 0.14f), 0.7f), 0.17f, pads, sides: 6);
    }

    protected static void Boot(MeshBuilder m, Paint upper, Paint sole, float size = 1f)
    {
        // Puts y = 0 on the ground that the foot rests on, and scales about that point, so that a
        // bigger boot grows upwards and does not sink.
        using var ground = m.At(Vector3.Down * AnkleHeight, scale: size);
        m.Ball(new(0f, 0.085f, 0.075f), new Vector3(0.112f, 0.085f, 0.2f), upper, sides: 14);
        // The stretch also moves the centre: 0.043 * 1.75 = 0.075, which puts the sole right under
        // the upper.
        using (m.Scaled(1f, 1f, 1.75f))
            m.Cylinder(new(0f, 0f, 0.043f), 0.12f, 0.05f, sole, sides: 14, bevel: 0.02f);
        for (var tread = -1; tread <= 1; tread++)
            m.Stud(new(0f, 0f, 0.075f + (tread * 0.1f)), new(0.075f, 0.008f, 0.024f), sole.Dark.Dark);
    }

    private static void Puff(MeshBuilder m)
    {
        Paint fluff = (White, 0xF2DDD0);
        m.Ball(new(0f, 0f, -0.07f), 0.115f, fluff, sides: 10);
        for (var i = 0; i < 6; i++)
            m.Ball(new(Sin(i * Tau / 6f) * 0.078f, Cos(i * Tau / 6f) * 0.078f, -0.08f), 0.06f, fluff, sides: 6);
    }

    private SceneObject Slot(ESlotType type, string name, Vector3 at) => Joint(name, at).With(new ItemSlot { SlotType = type });
}
