/*
 * Supplies the measures and meshes of one hero built on Biped. Its surfaces take an angle round
 * the body, 0 in front and PI behind, and a pitch; patches, mouth and nose are placed on them and
 * so follow a change of shape. Each mesh method draws one piece in the space of its own joint, and
 * OnTorso hangs the head with its ears, the tail and the scarf's end on the torso.
 */
using Zumbleroo.Content.Animations;
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>The bear: round, heavy and pleased with himself.</summary>
internal sealed class Bear : Biped
{
    /// <summary>
    /// The head's joint, the scarf and its loose end take their height from this, so they move
    /// together.
    /// </summary>
    private const float NeckHeight = 0.7f;
    private const int Tan = 0xF8D9A4;

    private static readonly Paint Fur = (0xBC7442, 0x84482F);
    private static readonly Surface Trunk = Surfaces.Egg(new(0f, 0.3f, 0f), new(0.55f, 0.54f, 0.46f), taper: 0.14f);
    private static readonly Surface Snout = Surfaces.Egg(new(0f, -0.125f, 0.29f), new(0.225f, 0.18f, 0.18f));

    /// <summary>
    /// The swelling is centred where both arguments of Bump are 0: at v = -0.38, and at u = 1.3 or
    /// -1.3, about 74 degrees from the front. Abs keeps the two sides alike.
    /// </summary>
    private static readonly Surface Cranium = (u, v) => Surfaces.Direction(u, v) * new Vector3(0.45f, 0.4f, 0.39f)
        * (1f + (0.13f * Surfaces.Bump((Abs(u) - 1.3f) / 0.7f, (v + 0.38f) / 0.4f)));

    public override HeroClips Clips => HeroClips.Bear;

    protected override Face Face { get; } = new(Cranium, Apart: 0.4f, Height: 0.17f, EyeWidth: 0.18f, EyeHeight: 0.23f)
    {
        Mouth = new(Snout, Lip: -0.05f, Width: 0.46f, Depth: 0.58f),
    };

    protected override float ShadowRadius => 0.9f;

    protected override float HipWidth => 0.27f;

    protected override Vector3 Shoulder => new(0.44f, 0.53f, 0f);

    protected override float ArmLength => 0.27f;

    /// <summary>
    /// The ears hang on the skull and so turn with the head; side mirrors both their place and
    /// their tilt.
    /// </summary>
    protected override IEnumerable<SceneObject> OnTorso() =>
    [
        Joint(Joints.Head, Vector3.Up * NeckHeight).With(Skull(new(0f, 0.37f, 0.06f), scale: 1.04f).With(Sides.Select(side =>
            Joint(Joints.Of(Joints.Ear, side), new(side * 0.29f, 0.25f, -0.02f), Ear, new(0f, 0f, side * -35f))))),
        Joint(Joints.Tail, new(0f, 0.04f, -0.42f), Tail),
        Streamer(new(0.16f, NeckHeight + 0.02f, -0.38f), ScarfEnd, scale: 1.35f),
    ];

    protected override void Head(MeshBuilder m)
    {
        m.Blob(Cranium, (_, pitch) => Fur.At(0.8f + (0.7f * pitch)), sides: 32);
        Face.Brows(m, 0.028f, 0x55302A);
        foreach (var side in Sides)
        {
            // The centre nearly matches Apart and Height in Face, so the patch surrounds the eye
            // and must be moved with it.
            m.Patch(Cranium, (side * 0.4f, 0.15f), (0.25f, 0.31f), 0.005f, (0xC8864E, 0xDCA266));
            m.Patch(Cranium, (side * 0.8f, -0.2f), (0.14f, 0.09f), 0.007f, 0xF08C70, sides: 14);
            var cheek = new Vector3(side * 0.39f, -0.13f, 0f);
            for (var i = 0; i < 2; i++)
                m.Petal(cheek, 0.19f, 0.065f, Fur.At(0.6f), roll: -side * (88f + (i * 32f)), thickness: 0.8f);
        }

        // The tufts are rolled by 40, 8 and -24 degrees, so they are not symmetrical.
        for (var i = -1; i <= 1; i++)
            m.Petal(new(i * 0.04f, 0.34f, 0.08f), 0.18f, 0.055f, Fur.Top, pitch: 15f, roll: 8f - (i * 32f), thickness: 0.8f);

        // Holds until the method ends, so it covers the snout and nose but not the fur drawn
        // before it.
        using var fine = m.Finish(glow: 0.25f, ink: 0.5f);
        m.Blob(Snout, Tan, sides: 22);
        // The nose is centred on a point of the snout's surface, in front and above the middle.
        using (m.Finish(gloss: 0.8f))
            m.Blob(Surfaces.Egg(Snout(0f, 0.45f), new(0.085f, 0.058f, 0.055f), taper: -0.35f), Ink);
    }

    protected override void Torso(MeshBuilder m)
    {
        m.Blob(Trunk, Fur, sides: 26);
        m.Patch(Trunk, (0f, -0.14f), (0.72f, 0.62f), 0.006f, (Tan, 0xEDBD80), sides: 30);
        m.Line(Trunk, (-0.05f, -0.42f), (0f, -0.46f), (0.05f, -0.42f), 0.012f, 0xC88C54);
        m.Scarf(NeckHeight + 0.02f, 0.32f, 0.1f, Coral);

        // A honey paw print, so that his back is not a blank.
        m.Patch(Trunk, (PI, 0.02f), (0.22f, 0.15f), 0.006f, Gold, sides: 16);
        // The middle toe sits at 0.29 and the outer two at 0.23, an arch over the pad at 0.02.
        for (var toe = -1; toe <= 1; toe++)
            m.Patch(Trunk, (PI + (toe * 0.22f), 0.29f - (Abs(toe) * 0.06f)), (0.08f, 0.075f), 0.006f, Gold, sides: 11);
    }

    /// <summary>
    /// Ends at radius 0.16, where the forearm begins, so that the elbow shows no step; thigh and
    /// shin meet at 0.19 likewise.
    /// </summary>
    protected override void UpperArm(MeshBuilder m) => m.Bone(ArmLength, 0.185f, 0.16f, Fur.At(0.8f), sides: 14);

    protected override void Forearm(MeshBuilder m)
    {
        m.Bone(0.22f, 0.16f, 0.18f, Fur.At(0.8f), sides: 14);
        m.Stud(new(0f, -0.21f, 0.15f), new(0.085f, 0.07f, 0.04f), Tan);
        for (var finger = -1; finger <= 1; finger++)
            m.Stud(new(finger * 0.075f, -0.32f + (Abs(finger) * 0.025f), 0.13f), new(0.033f), Tan);
    }

    protected override void Thigh(MeshBuilder m) => m.Bone(ThighLength, 0.23f, 0.19f, Fur.At(0.2f), sides: 14);

    protected override void Shin(MeshBuilder m) => m.Bone(0.09f, 0.19f, 0.17f, Fur.At(0.2f), sides: 14);

    protected override void Foot(MeshBuilder m)
    {
        m.Ball(new(0f, 0.04f, 0.08f), new Vector3(0.205f, 0.125f, 0.275f), Fur, sides: 16);
        m.Stud(new(0f, -0.06f, 0.03f), new(0.115f, 0.035f, 0.125f), Tan);
        // The foot's ball ends at z = 0.08 + 0.275 = 0.355. The middle claw reaches 0.33 + 0.05 =
        // 0.38, so its tip shows.
        for (var toe = -1; toe <= 1; toe++)
        {
            m.Stud(new(toe * 0.095f, 0.02f, 0.33f - (Abs(toe) * 0.03f)), new(0.036f, 0.04f, 0.05f), Cream);
            m.Stud(new(toe * 0.085f, -0.052f, 0.19f - (Abs(toe) * 0.03f)), new(0.034f, 0.02f, 0.036f), Tan);
        }
    }

    private static void Ear(MeshBuilder m)
    {
        // The lower end is at 0.1 - 0.155 = -0.055, below the joint, so the ear sinks into the
        // skull without a gap.
        var ear = Surfaces.Egg(Vector3.Up * 0.1f, new(0.155f, 0.155f, 0.09f));
        m.Blob(ear, Fur.Top, sides: 16);
        m.Patch(ear, (0f, 0.05f), (0.66f, 0.66f), 0.005f, (Tan, 0xD99668), sides: 14);
    }

    private static void Tail(MeshBuilder m) => m.Ball(Vector3.Back * 0.05f, 0.125f, (0xDCA266, 0xA8643A));

    private static void ScarfEnd(MeshBuilder m) => Ribbon(m, 0.42f, 0.08f, Coral);
}
