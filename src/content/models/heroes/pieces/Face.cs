using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>Where the eyes lie on a skull, in its own coordinates, and how the cast's features are drawn there.</summary>
/// <param name="Apart">From the middle of the face to the middle of an eye.</param>
internal sealed record Face(Surface Skull, float Apart, float Height, float EyeWidth, float EyeHeight)
{
    private const int Pupil = 0x221228;
    private const int Tongue = 0xFF7C8C;

    private static readonly Paint Throat = (0x5A1B33, 0x7C2440);

    /// <summary>Null behind a mask or a beak.</summary>
    public MouthShape? Mouth { get; init; }

    public Paint Iris { get; init; } = (0x14607A, 0x2FD4BE);

    /// <summary>The sides that have an eye.</summary>
    public int[] Seeing { get; init; } = Sides;

    public void OpenEyes(MeshBuilder m)
    {
        using var bright = m.Finish(glow: 0.75f);
        var (w, h) = (EyeWidth, EyeHeight);
        foreach (var side in Seeing)
        {
            m.Patch(Skull, (side * (Apart + 0.004f), Height + (h * 0.07f)), (w * 1.1f, h * 1.09f), 0.011f, Ink);
            m.Patch(Skull, (side * Apart, Height), (w, h), 0.014f, (0xE4E2F4, White));

            // Both irises turn in a little, which makes the gaze meet the player's.
            var (u, v) = (side * (Apart - (w * 0.14f)), Height - (h * 0.04f));
            m.Patch(Skull, (u, v), (w * 0.8f, h * 0.84f), 0.017f, Iris);
            m.Patch(Skull, (u, v + (h * 0.05f)), (w * 0.57f, h * 0.61f), 0.02f, Pupil, sides: 16);
            m.Patch(Skull, (u + (w * 0.27f), v + (h * 0.36f)), (w * 0.28f, w * 0.31f), 0.024f, White, sides: 11);
            m.Patch(Skull, (u - (w * 0.28f), v - (h * 0.34f)), (w * 0.13f, w * 0.14f), 0.024f, White, sides: 8);
        }
    }

    public void ShutEyes(MeshBuilder m)
    {
        var corner = Height - (EyeHeight * 0.25f);
        foreach (var u in Seeing.Select(side => side * Apart))
            m.Line(Skull, (u - EyeWidth, corner), (u, Height + (EyeHeight * 0.2f)), (u + EyeWidth, corner), 0.02f, Ink);
    }

    /// <summary>A positive <paramref name="frown"/> lowers the inner ends.</summary>
    public void Brows(MeshBuilder m, float thickness, Paint paint, float frown = 0f)
    {
        var v = Height + EyeHeight + 0.19f;
        foreach (var side in Sides)
        {
            var (inner, outer) = (side * (Apart - 0.16f), side * (Apart + 0.2f));
            m.Line(Skull, (inner, v - frown), (side * Apart, v + 0.05f - (frown * 0.7f)), (outer, v - 0.04f), thickness, paint);
        }
    }

    public void Smile(MeshBuilder m)
    {
        if (Mouth is not var (muzzle, lip, width, depth, hasBuckTeeth))
            return;

        m.Patch(muzzle, (0f, lip), (width, depth), 0.012f, Throat, from: 0.5f, arc: 0.5f, sides: 14);
        m.Patch(muzzle, (0f, lip - (depth * 0.68f)), (width * 0.56f, depth * 0.28f), 0.016f, Tongue, sides: 12);
        m.Line(muzzle, (0f, lip + 0.03f), (0.001f, lip + (depth * 0.3f)), (0f, lip + (depth * 0.55f)), 0.008f, Ink);
        foreach (var side in Sides)
        {
            var corner = (side * width * 1.38f, lip + 0.075f);
            m.Line(muzzle, (0f, lip + 0.045f), (side * width * 0.6f, lip - 0.005f), corner, 0.01f, Ink, lift: 0.02f);
            if (!hasBuckTeeth)
                continue;

            using (m.Finish(glow: 0.6f))
                m.Patch(muzzle, (side * 0.04f, lip), (0.046f, depth * 0.44f), 0.02f, White, from: 0.5f, arc: 0.5f, sides: 8);
        }
    }

    /// <summary>Spirals for eyes, and the tongue hanging out.</summary>
    public void Dazed(MeshBuilder m)
    {
        using var flat = m.Finish(glow: 0.6f, ink: 0f);
        var above = Skull.Padded(0.016f);
        foreach (var side in Seeing)
        {
            m.Patch(Skull, (side * Apart, Height), (EyeWidth, EyeHeight * 0.9f), 0.013f, White, sides: 11);
            m.Cord(Spiral, 0.011f, Ink, steps: 22);

            Vector3 Spiral(float t)
            {
                var (sin, cos) = MathF.SinCos(t * MathF.Tau * 1.9f);
                var reach = float.Lerp(0.1f, 1f, t);
                return above(side * (Apart + (cos * reach * EyeWidth)), Height + (sin * reach * EyeHeight * 0.9f));
            }
        }

        if (Mouth is not var (muzzle, lip, width, depth, _))
            return;

        var line = lip - (depth * 0.25f);
        m.Patch(muzzle, (width * 0.3f, line), (width * 0.42f, depth * 0.7f), 0.012f, Tongue, from: 0.5f, arc: 0.5f, sides: 8);
        m.Line(muzzle, (-width, line - (depth * 0.25f)), (0f, line), (width, line - (depth * 0.1f)), 0.013f, Ink);
    }
}

/// <summary>Where a mouth lies on its muzzle. It hangs <paramref name="Depth"/> below the <paramref name="Lip"/>.</summary>
internal sealed record MouthShape(Surface Muzzle, float Lip, float Width, float Depth, bool HasBuckTeeth = false);
