/*
 * Builds the owl straight on HeroModel, without the hips and legs of a Biped. Figure hangs the
 * wings, feet, head, tail and scarf ends on the torso, so they all follow when it moves. Each wing
 * has a second joint further out, which lets its tip bend separately. The other methods draw one
 * piece each around its joint's origin, and pieces used on both sides are meshed once and placed
 * by their joints.
 */
using Zumbleroo.Content.Animations;
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>The owl, built upright with its wings spread.</summary>
internal sealed class Owl : HeroModel
{
    /// <summary>
    /// Shared by the head's joint, the scarf and the knot of its ends, which have to move together.
    /// </summary>
    private const float NeckHeight = 0.27f;
    private const int Deep = 0x4E3C9E;
    private const int Lilac = 0xCDB8FF;

    private static readonly Paint Plumage = (0xA486F2, 0x6650BE);
    private static readonly Paint Horn = (0xFFCF45, 0xF58A1E);
    private static readonly Surface Trunk = Surfaces.Egg(Vector3.Down * 0.02f, new(0.41f, 0.45f, 0.36f), taper: 0.05f);
    private static readonly Surface Cranium = Surfaces.Egg(Vector3.Zero, new(0.48f, 0.385f, 0.39f), taper: 0.04f);

    public override HeroClips Clips => HeroClips.Owl;

    /// <summary>
    /// Set once per owl, because the meshes of eyes and lids are looked up by delegates bound to
    /// this very instance. It has no Mouth, so Smile draws nothing and Dazed leaves out the tongue;
    /// the beak is part of Head.
    /// </summary>
    protected override Face Face { get; } = new(Cranium, Apart: 0.39f, Height: 0.02f, EyeWidth: 0.26f, EyeHeight: 0.335f);

    protected override float ShadowRadius => 0.85f;

    protected override SceneObject Figure() => Joint(Joints.Tumble, Vector3.Up * Joints.TumbleHeight).With(
        Joint(Joints.Torso, Vector3.Zero, Torso)
            .With(Sides.Select(WingOn))
            .With(Sides.Select(side => Joint(Joints.Of(Joints.Foot, side), new(side * 0.16f, -0.42f, 0.1f), Foot)))
            .With(
                Joint(Joints.Head, Vector3.Up * NeckHeight).With(Skull(new(0f, 0.32f, 0.03f)).With(Sides.Select(side =>
                    Joint(Joints.Of(Joints.Ear, side), new(side * 0.25f, 0.24f, 0.06f), Tuft, new(0f, 0f, side * -44f))))),
                Joint(Joints.Tail, new(0f, -0.26f, -0.2f), Tail, new(32f, 0f, 0f)),
                Streamer(new(0.1f, NeckHeight, -0.36f), ScarfEnd, scale: 1.2f)));

    protected override void Head(MeshBuilder m)
    {
        m.Blob(Cranium, (_, pitch) => Plumage.At(0.8f + (0.6f * pitch)), sides: 32);
        foreach (var side in Sides)
        {
            // The two discs overlap across the middle of the face. As both cream patches lie
            // higher than both dark ones, they merge there, and the dark shows only as an outer
            // rim, whatever the order of drawing.
            m.Patch(Cranium, (side * 0.4f, -0.04f), (0.53f, 0.66f), 0.003f, Deep, sides: 28);
            m.Patch(Cranium, (side * 0.39f, -0.05f), (0.48f, 0.59f), 0.006f, (Cream, 0xFFE2C6), sides: 28);
            m.Patch(Cranium, (side * 0.6f, -0.42f), (0.11f, 0.07f), 0.01f, Blush, sides: 12);
        }

        Speckle(m, Cranium, PI, top: 0.55f, Lilac);
        using (m.Finish(gloss: 0.5f, ink: 0.6f))
            m.Petal(new(0f, -0.02f, 0.385f), 0.22f, 0.066f, Horn.Flipped, pitch: 165f, thickness: 1f, sides: 10);
    }

    // Feathers are the same from both sides, so the left wing is the right one turned about.
    private SceneObject WingOn(int side) =>
        Joint(Joints.Of(Joints.Wing, side), new(side * 0.3f, 0.12f, -0.04f)).With(
            Joint("Coverts", Vector3.Zero, Coverts, new(0f, side < 0 ? 180f : 0f, 0f)),
            Joint(Joints.Of(Joints.WingTip, side), new(side * 0.36f, 0.08f, 0f)).With(
                Joint("Pinions", Vector3.Zero, Pinions, new(0f, side < 0 ? 180f : 0f, 0f))));

    private static void Torso(MeshBuilder m)
    {
        m.Blob(Trunk, Plumage, sides: 24);
        m.Patch(Trunk, (0f, -0.15f), (0.8f, 0.8f), 0.005f, (Cream, 0xF3D9C4), sides: 28);
        Speckle(m, Trunk, 0f, top: 0.1f, 0xC7AEF2);
        Speckle(m, Trunk, PI, top: 0.15f, Lilac);
        m.Scarf(NeckHeight, 0.3f, 0.08f, Coral);
    }

    /// <summary>
    /// Lays rows of 3, 2 and 3 half-round flecks around the yaw middle, where 0 is the front and pi
    /// the back. Centring each row staggers them: offsets are -0.36, 0, 0.36 in a full row and
    /// -0.18, 0.18 in the short one.
    /// </summary>
    private static void Speckle(MeshBuilder m, Surface surface, float middle, float top, Paint paint)
    {
        for (var row = 0; row < 3; row++)
        {
            var count = 3 - (row % 2);
            for (var i = 0; i < count; i++)
            {
                var at = (middle + ((i - ((count - 1) / 2f)) * 0.36f), top - (row * 0.26f));
                m.Patch(surface, at, (0.11f, 0.12f), 0.009f, paint, from: 0.5f, arc: 0.5f, sides: 7);
            }
        }
    }

    /// <summary>
    /// Drawn as a right wing, reaching towards +x. The left one is turned by half a turn, which
    /// also flips z, so roots have to stay at z = 0 for the wings to match.
    /// </summary>
    private static void Coverts(MeshBuilder m)
    {
        m.Petal(Vector3.Left * 0.05f, 0.56f, 0.12f, Plumage.Top, roll: -78f, thickness: 0.65f, sides: 10);
        for (var i = 0; i < 3; i++)
        {
            var root = new Vector3(0.28f - (i * 0.11f), 0.06f - (i * 0.025f), 0f);
            m.Petal(root, 0.52f - (i * 0.04f), 0.1f, Plumage.Flipped, roll: -145f - (i * 10f), thickness: 0.25f);
            // Shorter but thicker than the feather it shares a root with, so it stands out on both
            // faces of the wing.
            m.Petal(root, 0.33f, 0.085f, (Lilac, 0xA486F2), roll: -145f - (i * 10f), thickness: 0.62f);
        }
    }

    private static void Pinions(MeshBuilder m)
    {
        for (var i = 0; i < 4; i++)
        {
            Paint feather = (i % 2 == 0 ? 0x8468DC : Deep, 0x8468DC);
            var length = 0.74f - (i * 0.06f);
            m.Petal(Vector3.Left * 0.04f, length, 0.105f, feather, roll: -72f - (i * 19f), thickness: 0.25f, sides: 10);
        }

        for (var i = 0; i < 3; i++)
            m.Petal(Vector3.Left * 0.04f, 0.4f, 0.085f, (Lilac, 0xA486F2), roll: -78f - (i * 24f), thickness: 0.6f);
    }

    /// <summary>
    /// The fan is symmetric, so one mesh serves both ears. With the joint's 44 degrees, its
    /// feathers lean 22, 44 and 66 degrees outwards.
    /// </summary>
    private static void Tuft(MeshBuilder m)
    {
        for (var i = -1; i <= 1; i++)
            m.Petal(Vector3.Zero, i == 0 ? 0.4f : 0.3f, 0.07f, (Deep, 0xA486F2), roll: i * 22f, thickness: 0.6f);
    }

    private static void Tail(MeshBuilder m)
    {
        for (var i = -2; i <= 2; i++)
        {
            // In C#, -1 % 2 is -1, so comparing with 0 is what keeps the colours the same on both
            // sides of the middle.
            Paint feather = (i % 2 == 0 ? Lilac : Deep, 0x6650BE);
            // Steps the outer feathers forward, so that overlapping ones do not share a plane and
            // the middle one lies rearmost.
            var root = Vector3.Forward * Abs(i) * 0.012f;
            m.Petal(root, 0.5f - (Abs(i) * 0.03f), 0.085f, feather, roll: 180f + (i * 19f), thickness: 0.3f);
        }
    }

    private static void Foot(MeshBuilder m)
    {
        for (var toe = -1; toe <= 1; toe++)
            m.Ball(new(toe * 0.062f, -0.06f, 0.06f), new Vector3(0.042f, 0.052f, 0.095f), Horn, sides: 8);
    }

    /// <summary>
    /// Streamer's scales apply on top: the ends come out 0.42 * 1.2 = 0.5 and, at 0.8 of that, 0.4
    /// long.
    /// </summary>
    private static void ScarfEnd(MeshBuilder m) => Ribbon(m, 0.42f, 0.07f, Coral);
}
