/*
 * Checks CoveringRun, which gives the index of the run that hides what was drawn before it, or
 * null when there is none. Neighbouring quads with equal paint share a run, so the expected
 * numbers depend on the order of the Add calls and on their paints. One test varies a single
 * ground quad between other runs, and the other follows the answer as a list grows.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.Interface;

public sealed class UiDrawListTests
{
    private static readonly Vector2 Display = new(540f, 960f);
    private static readonly Rect Everywhere = new(Vector2.Zero, Display);

    public static TheoryData<string, int?> Grounds => new()
    {
        { "opaque over all", 2 },
        { "past the edges", 2 },
        { "corners in another order", 2 },
        { "faded", null },
        { "one corner faded", null },
        { "a picture", null },
        { "short of an edge", null },
        { "turned", null },
        { "folded", null },
        { "clipped", null },
    };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void Only_a_plain_opaque_upright_quad_over_the_whole_area_hides_what_is_drawn_before_it(string ground, int? cover)
    {
        var list = new UiDrawList();
        // Run 0 has a texture and run 1 a grey of 0.5, so the ground added after the switch opens
        // run 2, and the last quad, with a grey of 1, opens run 3.
        list.Add(new UiPaint { Clip = Everywhere, Texture = new PixelTexture(1, 1, new byte[4]) }, Quad(0f, 0f, 540f, 960f));
        list.Add(new UiPaint { Clip = Everywhere, Grey = 0.5f }, Quad(10f, 10f, 50f, 50f));

        var (paint, quad) = (new UiPaint { Clip = Everywhere }, Quad(0f, 0f, 540f, 960f));
        switch (ground)
        {
            case "past the edges":
                quad = Quad(-20f, -20f, 600f, 1000f);
                break;
            case "corners in another order":
                // Starting at C keeps the outline the same rectangle, so it still covers.
                quad = new UiQuad(quad.C, quad.D, quad.A, quad.B);
                break;
            case "faded":
                quad = Quad(0f, 0f, 540f, 960f, alpha: 0.99f);
                break;
            case "one corner faded":
                quad = quad with { B = quad.B with { Color = Color.White with { A = 0.5f } } };
                break;
            case "a picture":
                paint = paint with { Texture = new PixelTexture(1, 1, new byte[4]) };
                break;
            case "short of an edge":
                quad = Quad(0f, 0f, 539f, 960f);
                break;
            case "turned":
                // B is the top left corner; moving it from x 0 to x 10 slants the left edge and
                // uncovers a sliver of the display.
                quad = quad with { B = quad.B with { Position = new Vector2(10f, 960f) } };
                break;
            case "folded":
                // Swapping B and C makes the outline cross itself, although the four positions are
                // still the corners of the display.
                quad = new UiQuad(quad.A, quad.C, quad.B, quad.D);
                break;
            case "clipped":
                // The quad is full size, but its clip ends at 900 of 960, so the strip above keeps
                // what was drawn before.
                paint = paint with { Clip = new Rect(0f, 0f, 540f, 900f) };
                break;
        }

        list.Add(paint, quad);
        list.Add(new UiPaint { Clip = Everywhere, Grey = 1f }, Quad(10f, 10f, 50f, 50f));

        Assert.Equal(cover, list.CoveringRun(Display));
    }

    [Fact]
    public void The_last_of_two_grounds_covers_and_a_ground_drawn_first_covers_the_world_alone()
    {
        var list = new UiDrawList();
        var everywhere = new UiPaint { Clip = Everywhere };
        Assert.Null(list.CoveringRun(Display));

        list.Add(everywhere, Quad(0f, 0f, 540f, 960f));
        Assert.Equal(0, list.CoveringRun(Display));

        // Each change of grey starts a run: this quad is run 1, the two plain ones after it share
        // run 2, and the last is run 3.
        list.Add(everywhere with { Grey = 1f }, Quad(0f, 0f, 540f, 960f));
        list.Add(everywhere, Quad(20f, 20f, 100f, 100f));
        list.Add(everywhere, Quad(0f, 0f, 540f, 960f));
        list.Add(everywhere with { Grey = 1f }, Quad(20f, 20f, 100f, 100f));

        // The third run holds the small quad and then the second ground, so the first of it is drawn, to no harm.
        Assert.Equal(2, list.CoveringRun(Display));
        Assert.Null(list.CoveringRun(new Vector2(1080f, 1920f)));
    }

    /// <summary>
    /// Corners go from bottom left through top left and top right to bottom right, as A, B, C and
    /// D; the cases that change single corners rely on this order.
    /// </summary>
    private static UiQuad Quad(float left, float bottom, float right, float top, float alpha = 1f)
    {
        var color = Color.White with { A = alpha };
        return new UiQuad(
            new UiVertex(new Vector2(left, bottom), Vector2.Zero, color),
            new UiVertex(new Vector2(left, top), Vector2.UnitY, color),
            new UiVertex(new Vector2(right, top), Vector2.One, color),
            new UiVertex(new Vector2(right, bottom), Vector2.UnitX, color));
    }
}
