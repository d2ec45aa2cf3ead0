/*
 * Puts a jacket and scarf over the base hare. The torso's local Opening sets the front gap for
 * cloth, hem and edge piping, so the three stay aligned.
 */
using static System.MathF;
using static Zumbleroo.Content.Heroes.HeroColors;
using static Zumbleroo.Content.Heroes.Tailoring;

namespace Zumbleroo.Content.Heroes;

/// <summary>The orange hare with the red scarf and the teal jacket.</summary>
internal sealed class Zumble : Hare
{
    protected override Paint Fur => (0xFBAC54, 0xE07F38);

    /// <summary>
    /// Spreading the base list keeps the parts it already hangs on the torso.
    /// </summary>
    protected override IEnumerable<SceneObject> OnTorso() =>
        [.. base.OnTorso(), Streamer(new(0.1f, NeckHeight, -0.2f), ScarfEnd)];

    protected override void Torso(MeshBuilder m)
    {
        const float hem = -0.28f;
        const float collar = 1.2f;
        base.Torso(m);
        var jacket = TrunkPadded(0.022f);
        m.Cloth(jacket, hem, collar, Teal, Opening);
        m.Hem(jacket, hem, 0.022f, Gold, gap: Opening(0f));
        using (m.Finish(ink: 0.4f))
        {
            foreach (var side in Sides)
                m.Cord(t => jacket(side * Opening(t), float.Lerp(hem, collar, t)), 0.014f, Gold, steps: 6);
        }

        using (m.Finish(glow: 0.4f, ink: 0f))
        using (m.At(jacket(PI, 0.2f), pitch: 12f))
            m.Star(Vector3.Back * 0.004f, 0.1f, 0.03f, Gold, bothSides: false);
        m.Scarf(NeckHeight, 0.16f, 0.068f, Coral);

        // Half the gap in radians: 0.78 at the hem, narrowing to 0.48 at the collar.
        static float Opening(float up) => 0.78f - (0.3f * up);
    }

    protected override void UpperArm(MeshBuilder m)
    {
        base.UpperArm(m);
        // The short sleeve covers the top of the base arm.
        m.Bone(0.08f, 0.095f, 0.088f, Teal.At(0.8f));
        m.Cuff(0.125f, 0.072f, 0.02f, Gold);
    }

    private static void ScarfEnd(MeshBuilder m) => Ribbon(m, 0.48f, 0.075f, Coral);
}
