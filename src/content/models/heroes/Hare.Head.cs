/*
 * Builds the hare's head: a skull shaped by one surface function, with the fur, muzzle and nose
 * laid on it, and two ears split into a base and a tip so that they can fold. Head draws what is
 * rigid with the skull in protected steps, which a skin that overrides it can call singly. The
 * ears hang on joints of their own, and EarBase and EarTip each cut their half from a leaf through
 * EarPart.
 */
using Zumbleroo.Content.Animations;
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

internal abstract partial class Hare
{
    /// <summary>Where along an ear its upper half is jointed on.</summary>
    protected const float EarFold = 0.5f;

    // The halves overlap so that the outline does not break between them.
    private const float EarOverlap = 0.012f;

    protected static readonly Surface EarLeaf = Surfaces.Leaf(0.82f, 0.135f, 0.058f, belly: 1.2f);

    protected static readonly Surface Cranium = (u, v) =>
    {
        // Folds the yaw into 0 to pi, so that one formula shapes both sides alike: yaws of 1.25
        // and -1.25 both give 1.25, the middle of a cheek.
        var aside = Abs(IEEERemainder(u, Tau));
        var cheeks = 0.19f * Surfaces.Bump((aside - 1.25f) / 0.7f, (v + 0.42f) / 0.36f);
        var muzzle = 0.17f * Surfaces.Bump(aside / 0.45f, (v + 0.28f) / 0.3f);
        return Surfaces.Direction(u, v) * new Vector3(0.365f, 0.345f, 0.33f) * (1f + cheeks + muzzle);
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Cranium, or
    /// the face would be given a null surface.
    /// </summary>
    protected static readonly Face Bright = new(Cranium, Apart: 0.42f, Height: 0.07f, EyeWidth: 0.23f, EyeHeight: 0.3f)
    {
        Mouth = new(Cranium, Lip: -0.375f, Width: 0.23f, Depth: 0.29f, HasBuckTeeth: true),
    };

    private static readonly Paint Lining = (0xFFB4B0, 0xF2788A);

    protected static float FoldHeight => EarLeaf(0f, EarFold).Y;

    /// <summary>
    /// Has to return one lasting instance. Joint looks pieces up by delegate, and a delegate bound
    /// to another Face is another key, so a new Face on each read would add meshes with each
    /// template.
    /// </summary>
    protected override Face Face => Bright;

    /// <summary>Of the brows and the tips of the ears.</summary>
    protected virtual Paint Markings => 0x6B3A34;

    protected virtual float CrownHeight => 0.3f;

    protected virtual IEnumerable<SceneObject> OnHead() => [];

    protected override void Head(MeshBuilder m)
    {
        FurryFace(m);
        Face.Brows(m, 0.018f, Markings);
        CheekTufts(m);
        Forelock(m);
    }

    protected void FurryFace(MeshBuilder m)
    {
        m.Blob(Cranium, (_, pitch) => Fur.At(0.65f + pitch), sides: 32);

        // The muzzle faces away from the sun, and would look grubby without a light of its own.
        using var sunny = m.Finish(glow: 0.4f);
        // The lifts differ, from 0.004 to 0.009, so that overlapping patches stack in a fixed
        // order, and they stay under the open eyes, which start at 0.011.
        m.Patch(Cranium, (0f, -0.56f), (0.85f, 0.4f), 0.004f, Down, sides: 20);
        foreach (var side in Sides)
        {
            m.Patch(Cranium, (side * 0.55f, -0.42f), (0.62f, 0.3f), 0.005f, Down, sides: 18);
            m.Patch(Cranium, (side * 0.42f, 0.05f), (0.3f, 0.4f), 0.007f, (Color.Lerp(Fur.Top, Down.Top, 0.6f), Down.Top));
            m.Patch(Cranium, (side * 0.78f, -0.31f), (0.15f, 0.085f), 0.009f, Blush, sides: 14);
        }

        using (m.Finish(gloss: 0.6f, ink: 0.4f))
            m.Blob(Surfaces.Egg(Cranium(0f, -0.2f), new(0.05f, 0.037f, 0.036f), taper: -0.4f), 0xF2627E, sides: 10);
    }

    protected void CheekTufts(MeshBuilder m)
    {
        foreach (var side in Sides)
        {
            for (var i = 0; i < 3; i++)
            {
                var root = new Vector3(side * 0.3f, -0.1f - (i * 0.026f), 0.04f);
                var fan = -side * (72f + (i * 26f));
                m.Petal(root, i == 1 ? 0.2f : 0.17f, 0.05f, (Fur.Top, Coat), roll: fan, thickness: 0.8f, sides: 6);
            }
        }
    }

    protected void Forelock(MeshBuilder m)
    {
        for (var i = -1; i <= 1; i++)
        {
            var root = new Vector3(i * 0.02f, 0.28f, 0.11f);
            m.Petal(root, i == 0 ? 0.19f : 0.15f, 0.042f, Fur.Top, pitch: 28f, roll: 10f - (i * 34f), thickness: 0.8f, sides: 6);
        }
    }

    /// <summary>The upper half of an ear, on its joint.</summary>
    protected virtual SceneObject EarTipOn(int side) => EarTipJoint(side, EarTip);

    protected SceneObject EarTipJoint(int side, Action<MeshBuilder> piece, Vector3 turn = default) =>
        Joint(Joints.Of(Joints.EarTip, side), Vector3.Up * FoldHeight, piece, turn);

    protected virtual void EarBase(MeshBuilder m)
    {
        EarPart(m, EarLeaf, 0f, EarFold);

        // Fills the wedge that opens when the tip bends.
        var hinge = Vector3.Up * FoldHeight;
        m.Ball(hinge, new Vector3(0.133f, 0.052f, 0.052f), Fur.Top, sides: 10);
        // Plugs the lining in its own shade at the fold: 0.5 + 0.5 * (0.5 - 0.47) / 0.215 = 0.57.
        m.Stud(hinge + (Vector3.Forward * 0.02f), new(0.092f, 0.05f, 0.043f), Lining.At(0.57f));
    }

    protected virtual void EarTip(MeshBuilder m)
    {
        // Undoes the joint's height, so that the tip turns about the fold and lines up with the
        // base while it is unturned.
        using (m.At(Vector3.Down * FoldHeight))
            EarPart(m, EarLeaf, EarFold - EarOverlap, 1f);
    }

    protected void EarPart(MeshBuilder m, Surface leaf, float from, float to)
    {
        const float liningMiddle = 0.47f;
        const float liningReach = 0.215f;
        m.Wrap(12, from == 0f ? 6 : 12, (u, t) => leaf(u, float.Lerp(from, to, t)), (_, t) =>
        {
            var along = float.Lerp(from, to, t);
            return Color.Lerp(Fur.At(along * 2.5f), Markings.Top, (along - 0.705f) / 0.045f);
        });

        using var plain = m.Finish(ink: 0f);
        // The lining is an oval from 0.255 to 0.685 along the leaf, and these angles pick this
        // half's share of it. The base runs from -pi/2 to Asin(0.03 / 0.215) = 0.14, the tip from
        // 0.08 to pi/2. Without the clamp, the ends of the leaf would give NaN.
        var (start, end) = (Angle(from), Angle(to));
        m.Grid(4, 7, (across, up) =>
        {
            var angle = float.Lerp(start, end, up);
            var (u, v) = (((across * 2f) - 1f) * 0.68f * Cos(angle), liningMiddle + (liningReach * Sin(angle)));
            var normal = leaf.NormalAt(u, v);
            return (leaf(u, v) + (normal * 0.008f), normal, Lining.At(0.5f + (0.5f * Sin(angle))));
        });

        static float Angle(float along) => Asin(Math.Clamp((along - liningMiddle) / liningReach, -1f, 1f));
    }

    /// <summary>
    /// Both ears share the mesh of EarBase, so what differs by side belongs here: x, yaw and roll
    /// change sign, and pitch does not.
    /// </summary>
    private SceneObject Ear(int side) =>
        Joint(Joints.Of(Joints.Ear, side), new(side * 0.14f, 0.22f, -0.03f), EarBase, new(-3f, side * 10f, side * -13f))
            .With(EarTipOn(side));
}
