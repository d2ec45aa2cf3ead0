/*
 * Draws the kit's surfaces as SVG through Sketch and keeps the finished sprites in Drawn. Each
 * public picture hands a drawing action to Cached, which runs it only when its name, tone, size
 * and variant have not been seen together. Those with plain middles go through ForHeight first,
 * which swaps a large width for a short one whose middle can stretch. An action may therefore
 * depend only on what is in that key, or a later caller gets a sprite drawn for someone else's
 * values.
 */
using System.Runtime.CompilerServices;
using Tarvo.Engine.Toolkit;
using static Zumbleroo.Content.Kit.Sketch;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// The kit's buttons, bars and panels, drawn for the size they are shown at. Those that come in many widths are drawn once for
/// each height and sliced, and the large ones once for all sizes.
/// </summary>
public static class Plates
{
    private const uint Ink = Tone.Ink;
    private const uint Bark = 0x96562E;
    private const float Outline = 3f;

    /// <summary>
    /// Sketch crops to the surface plus this overhang. Frame fills it exactly, with an outline 4
    /// out and a shadow 8 below the foot, so anything drawn further out would be cut off.
    /// </summary>
    private static readonly Insets InkAndShadow = new(4f, 4f, 4f, 8f);
    /// <summary>
    /// Tone is a record and compares by value, so two equal tones share a sprite.
    /// </summary>
    private static readonly Dictionary<(string, Tone?, Vector2, float), Sprite> Drawn = [];

    public static Sprite Frame => Cached(new Vector2(120f, 240f), null, InkAndShadow, new Vector2(40f, 46f), sketch =>
    {
        // This overload takes the radius as it is, while the one with a single margin subtracts
        // the margin: the outline below becomes 31 + 4 = 35, which matches this shadow.
        sketch.Plate(new Insets(-2f, 4f, -2f, -8f), 35f, Flat(Ink, 0.3f));
        sketch.Plate(-4f, 31f, Flat(Ink));
        sketch.Plate(0f, 31f, Flat(Bark));
        sketch.Plate(new Insets(0f, 0f, 0f, 8f), 31f, sketch.Fade(0xEDAE62, 0xC98446));
        sketch.Plate(new Insets(11f, 11f, 11f, 19f), 22f, Flat(Bark));
        sketch.Plate(new Insets(13f, 14f, 13f, 21f), 20f, sketch.Fade(0xFFF7E2, 0xFAE2B4));
    });

    public static Sprite Card => Cached(new Vector2(60f), null, InkAndShadow, new Vector2(22f), sketch =>
    {
        sketch.Plate(new Insets(-Outline, 2f, -Outline, -8f), 21f, Flat(Bark, 0.3f));
        sketch.Plate(-Outline, 18f, Flat(Ink));
        sketch.Plate(0f, 18f, Flat(0xFFFDF4));
    });

    /// <summary>A hollow in the paper.</summary>
    public static Sprite Well => Cached(new Vector2(60f), null, default, new Vector2(22f), sketch =>
    {
        sketch.Plate(0f, 18f, Flat(0xD8B27C));
        // Starts 3 lower than the darker plate, which leaves a shaded edge along the top.
        sketch.Plate(new Insets(0f, 3f, 0f, 0f), 18f, Flat(0xEFD3A2));
    });

    /// <summary>A white rim around a card, to be tinted.</summary>
    public static Sprite Halo => Cached(new Vector2(60f), null, new Insets(9f), new Vector2(22f), sketch =>
        sketch.Plate(-5.5f, 18f, $"fill='none' {Stroke(White, 5f)}"));

    public static Sprite Shadow => Cached(new Vector2(88f, 15f), null, default, default, sketch =>
        sketch.Oval(new Vector2(44f, 7.5f), new Vector2(43f, 7f), 0f, Flat(Ink, 0.16f)));

    /// <summary>
    /// Only the top and bottom 4 are kept from stretching, enough for the radius of 3; a zero
    /// corner means no slicing across the width.
    /// </summary>
    public static Sprite Thumb => Cached(new Vector2(6f, 20f), null, default, new Vector2(0f, 4f), sketch =>
        sketch.Plate(0f, 3f, Flat(Bark, 0.55f)));

    public static Sprite Sunburst =>
        Cached(new Vector2(200f), null, default, default, sketch => sketch.Rays(new Vector2(100f), 100f, 0.8f));

    /// <summary>
    /// The radius becomes 50 - 6 = 44, half of the 88 that is left, so the plate is a circle. Its
    /// stroke reaches 5.5 either way and stays 0.5 inside the edge.
    /// </summary>
    public static Sprite Ring => Cached(new Vector2(100f), null, default, default, sketch =>
        sketch.Plate(6f, 50f, $"fill='none' {Stroke(White, 11f)}"));

    /// <summary>How much of a button's height is its darker lip.</summary>
    public static float LipOf(float height) => Math.Clamp(MathF.Round(height * 0.105f), 4f, 10f);

    public static Sprite Button(Tone tone, Vector2 size, bool isRound)
    {
        // A square-cornered button 60 high gets a radius of 18.6 and a lip of 6.
        var (radius, lip) = (isRound ? size.Y / 2f : Math.Clamp(size.Y * 0.31f, 10f, 32f), LipOf(size.Y));
        // Ends the gloss after 46% of the face above the lip: at height 60 that is 0.46 * 54 =
        // 24.84, starting 3 down.
        var gloss = new Insets(4f, 3f, 4f, size.Y - 3f - ((size.Y - lip) * 0.46f));
        return ForHeight(size, radius + 2f, tone, InkAndShadow, sketch =>
        {
            sketch.Plate(new Insets(-2f, 4f, -2f, -8f), radius + Outline, Flat(Ink, 0.25f));
            sketch.Plate(-Outline, radius, Flat(Ink));
            sketch.Plate(0f, radius, Flat(tone.Lip));
            sketch.Plate(new Insets(0f, 0f, 0f, lip), radius, sketch.Fade(tone));
            sketch.Within(
                new Insets(Outline, Outline, Outline, lip),
                radius - Outline,
                () => sketch.Plate(gloss, radius - 4f, sketch.Fade(White, White, 0.5f, 0.12f)));
            // Placed and sized by the radius, so it stays inside the left end that slicing does
            // not stretch.
            sketch.Oval(new Vector2(0.68f, 0.52f) * radius, new Vector2(0.28f, 0.14f) * radius, -35f, Flat(White, 0.9f));
        });
    }

    /// <summary>The dark, see-through back of a counter.</summary>
    public static Sprite Pill(Vector2 size) => ForHeight(size, size.Y / 2f, null, default, sketch =>
    {
        // Asks for more radius than fits; Sketch cuts it to half the shorter side, which gives
        // half-round ends at any size.
        sketch.Plate(0f, size.Y, Flat(0x2A1C48, 0.66f));
        sketch.Plate(1f, size.Y, $"fill='none' {Stroke(White, 2f, 0.3f)}");
    });

    public static Sprite Plaque(Vector2 size) => ForHeight(size, size.Y / 2f, null, default, sketch =>
    {
        sketch.Plate(0f, size.Y, Flat(Ink));
        sketch.Plate(Outline, size.Y, sketch.Fade(0xFFF7E2, 0xF2D3A0));
    });

    public static Sprite Track(Vector2 size) => ForHeight(size, size.Y / 2f, null, default, sketch =>
    {
        sketch.Plate(0f, size.Y, Flat(Ink));
        sketch.Plate(Outline, size.Y, sketch.Fade(0x4C365E, 0x6A5080));
    });

    public static Sprite Level(Tone tone, Vector2 size) => ForHeight(size, size.Y / 2f, tone, default, sketch =>
    {
        sketch.Plate(0f, size.Y, sketch.Fade(tone));
        // On a level narrower than 0.54 of its height the side insets leave no width, and the
        // gloss disappears.
        sketch.Plate(new Insets(size.Y * 0.27f, size.Y * 0.13f, size.Y * 0.27f, size.Y * 0.58f), size.Y, Flat(White, 0.55f));
    });

    public static Sprite Badge(Tone tone, Vector2 size) => ForHeight(size, size.Y / 2f, tone, default, sketch =>
    {
        sketch.Plate(0f, size.Y, Flat(Ink));
        sketch.Plate(2.5f, size.Y, Flat(White));
        sketch.Plate(5f, size.Y, sketch.Fade(tone));
    });

    /// <summary>The coloured, rayed back that goods stand before.</summary>
    public static Sprite Showcase(Tone tone, Vector2 size, bool isOutlined) =>
        Cached(size, tone, new Insets(Outline), default, sketch =>
        {
            if (isOutlined)
                sketch.Plate(-Outline, 14f, Flat(Ink));
            sketch.Plate(0f, 14f, sketch.Fade(tone));
            // The rays reach 0.47 of the diagonal, beyond the nearer edges, so they are clipped to
            // the plate. The outline flag moves their centre and must therefore be part of the
            // key, as the variant.
            sketch.Within(
                default, 14f, () => sketch.Rays(size * new Vector2(0.5f, isOutlined ? 0.5f : 0.4f), size.Length() * 0.47f, 0.6f));
        }, variant: isOutlined ? 1f : 0f);

    /// <summary>A wide glossy card with rays behind its left end.</summary>
    public static Sprite Banner(Tone tone, Vector2 size) => Cached(size, tone, InkAndShadow, default, sketch =>
    {
        var face = new Insets(0f, 0f, 0f, 6f);
        sketch.Plate(new Insets(-2f, 4f, -2f, -8f), 23f, Flat(Ink, 0.25f));
        sketch.Plate(-Outline, 20f, Flat(Ink));
        sketch.Plate(0f, 20f, Flat(tone.Lip));
        sketch.Plate(face, 20f, sketch.Fade(tone));
        sketch.Plate(new Insets(4f, 3f, 4f, size.Y * 0.55f), 16f, sketch.Fade(White, White, 0.4f, 0.06f));
        sketch.Within(face, 20f, () => sketch.Rays(new Vector2(58f, size.Y / 2f), 130f, 0.6f));
    });

    /// <summary>An arched band; its forked tails hang beyond the size.</summary>
    public static Sprite Ribbon(Tone tone, Vector2 size)
    {
        var (w, h) = (size.X, size.Y);
        // At height 40 the tails reach 24.8 sideways and 8.8 below, and the overhang is 30 and 15.
        // The added 5 leaves room for the outline of 3.
        var overhang = new Insets(MathF.Ceiling(h * 0.62f) + 5f, MathF.Ceiling(h * 0.23f) + 5f);
        return Cached(size, tone, overhang, default, sketch =>
        {
            // Tails come first, so that the band covers their roots, which lie half a height
            // inside each end.
            foreach (var (end, outwards) in (ReadOnlySpan<(float, float)>)[(0f, -h), (w, h)])
            {
                var (root, tip, notch) = (end - (outwards * 0.5f), end + (outwards * 0.62f), end + (outwards * 0.36f));
                Inked(
                    $"M{root} {h * 0.25f}L{tip} {h * 0.3f}L{notch} {h * 0.75f}L{tip} {h * 1.22f}L{root} {h * 1.15f}Z",
                    tone.Low, tone.Lip);
            }

            Inked($"M0 0Q{w / 2f} {-h / 4f} {w} 0V{h}Q{w / 2f} {h * 0.75f} 0 {h}Z", tone.Top, tone.Low);
            sketch.Path($"M4 4Q{w / 2f} {4f - (h / 4f)} {w - 4f} 4v{h / 4f}Q{w / 2f} 4 4 {4f + (h / 4f)}Z", Flat(White, 0.22f));

            void Inked(FormattableString outline, uint top, uint low)
            {
                // Half of a stroke falls inside the path and is covered by the fill, so twice the
                // width leaves an outline of the right thickness.
                sketch.Path(outline, $"{Flat(Ink)} {Stroke(Ink, 2f * Outline)}");
                sketch.Path(outline, sketch.Fade(top, low));
            }
        });
    }

    /// <summary>
    /// The end is the width that must not stretch on either side. The action should read only the
    /// height of the requested size, because one sliced sprite serves many widths. The name is
    /// passed on, or Pill, Plaque and Track of one height would share a key.
    /// </summary>
    private static Sprite ForHeight(
        Vector2 size, float end, Tone? tone, Insets overhang, Action<Sketch> draw, [CallerMemberName] string name = "")
    {
        var slicedWidth = MathF.Ceiling(2f * end) + 8f;
        // An end of 20.6 gives 42 + 8 = 50, so a width of 200 is drawn 50 wide. A width of exactly
        // 50 is drawn unsliced, and the negated end keeps it apart from the sliced sprite of equal
        // size.
        return size.X > slicedWidth
            ? Cached(size with { X = slicedWidth }, tone, overhang, new Vector2(end + 1f, 0f), draw, end, name)
            : Cached(size, tone, overhang, default, draw, -end, name);
    }

    private static Sprite Cached(
        Vector2 size, Tone? tone, Insets overhang, Vector2 corner, Action<Sketch> draw, float variant = 0f,
        [CallerMemberName] string name = "")
    {
        if (Drawn.TryGetValue((name, tone, size, variant), out var sprite))
            return sprite;

        var sketch = new Sketch(size);
        draw(sketch);
        return Drawn[(name, tone, size, variant)] = sketch.ToSprite(name, overhang, corner);
    }
}
