/*
 * Checks layout and drawing of the interface toolkit by exact numbers. Each test makes a rig,
 * builds a tree with the Stage helpers Box and Overlay, lets the rig step or calls Canvases
 * directly, and then compares rectangles or drawn quads. The rig must exist before the tree is put
 * on an overlay, and it is disposed with the test. Most expected values rest on a reference area
 * of 540 by 960 units, with y growing upwards.
 */
using Tarvo.Engine.Toolkit;
using static Zumbleroo.Tests.Interface.Stage;

namespace Zumbleroo.Tests.Interface;

public class LayoutTests
{
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(768, 1024, 720, 960)]
    [InlineData(540, 1200, 540, 1200)]
    public void An_overlay_always_holds_the_reference_area_and_anchors_follow_it(int width, int height, float across, float down)
    {
        using var rig = new Rig();
        var corner = Box("Corner", 40, 20);
        corner.Rect.Pin(Align.TopRight, new Vector2(-10f));
        var canvas = Overlay(corner);

        Display.Resize(width, height);
        rig.Step();

        Assert.Equal(across, canvas.Rect.Width, 0.01f);
        Assert.Equal(down, canvas.Rect.Height, 0.01f);
        // The scale is the smaller of width / 540 and height / 960, and it applies to both axes.
        // At 768 by 1024 it is 1024 / 960 = 1.067, so the canvas is 720 units wide and the
        // corner's right edge lies at 768 - 10.67 = 757.33 pixels.
        Assert.Equal(width - (10f * width / across), canvas.BoundsOf("Corner").Max.X, 0.01f);
        Assert.Equal(height - (10f * width / across), canvas.BoundsOf("Corner").Max.Y, 0.01f);
    }

    [Fact]
    public void A_rectangle_moved_by_its_position_stays_there_when_it_is_resized()
    {
        using var rig = new Rig();
        var box = Overlay(Box("Box", 10, 10)).FindDeep("Box")!.Rect;

        box.Position = new Vector3(100f, 200f, 0f);
        box.Size = new Vector2(20f);

        // The position is the centre of the box, so growing to 20 units moves each edge out by 5:
        // 100 - 10 = 90 and 200 - 10 = 190.
        Assert.Equal(new Rect(90, 190, 20, 20), box.WorldBounds);
    }

    [Fact]
    public void A_row_shares_out_spare_room_and_passes_over_hidden_and_ignored_children()
    {
        using var rig = new Rig();
        var canvas = Overlay(Box("Row", 540, 960, new StackLayout { Spacing = 10, Padding = new Insets(20) }).With(
            Box("Fixed", 100, 30),
            Box("Hidden", 50, 30),
            Box("Ignored", 50, 30, new LayoutSize { IsIgnored = true }),
            Box("One", 0, 30, new LayoutSize { Flexible = new Vector2(1, -1) }),
            Box("Three", 0, 30, new LayoutSize { Flexible = new Vector2(3, 1) })));

        canvas.FindDeep("Hidden")!.SetActive(false);
        rig.Step(2);

        // Padding leaves 500 of the 540 units. Less the fixed 100 and two gaps of 10, 380 are
        // spare and split 1 to 3 into 95 and 285. "One" then starts at 20 + 100 + 10 = 130 and
        // "Three" at 130 + 95 + 10 = 235. Heights hang from the top, 960 - 20 - 30 = 910, except
        // for "Three", which also flexes downwards and fills 920.
        Assert.Equal(new Rect(20, 910, 100, 30), canvas.BoundsOf("Fixed"));
        Assert.Equal(new Rect(130, 910, 95, 30), canvas.BoundsOf("One"));
        Assert.Equal(new Rect(235, 20, 285, 920), canvas.BoundsOf("Three"));
        // The ignored child gets no place in the row and stays at the centre where it was put.
        Assert.Equal(new Vector2(270, 480), canvas.BoundsOf("Ignored").Center);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_in_the_same_frame()
    {
        using var rig = new Rig();
        var column = new StackLayout { Direction = Axis.Vertical, StretchesAcross = true };
        var canvas = Overlay(Box("Column", 100, 0, column, new ContentFitter { FitsHeight = true }).With(
            Box("Text", 0, 0, new Label { FontSize = 20, Wraps = true }),
            Box("Grid", 0, 0, new CellLayout { CellSize = new Vector2(40), Align = Align.Top }).With(
                Box("A", 0, 0), Box("B", 0, 0), Box("C", 0, 0))));

        canvas.Part<Label>("Text").Text = "hares chase <color=#FF0000>bears";
        rig.Step();

        // The text wraps to three lines of 24 units. Two cells of 40 fit across 100, so three
        // cells need two rows, 80 units, and the column is 152 high.
        Assert.Equal((3 * 24) + 80, canvas.BoundsOf("Column").Height, 0.01f);
        // C is alone in the second row, and Align.Top centres it.
        Assert.Equal(270f, canvas.BoundsOf("C").Center.X);
        Assert.Equal(["hares chase bears"], rig.VisibleTexts);
        Assert.Empty(rig.OverflowingTexts);
    }

    [Fact]
    public void A_label_shrinks_to_fit_down_to_its_least_size_and_then_reports_the_overflow()
    {
        using var rig = new Rig();
        var label = Overlay(Box("Text", 100, 40, new Label { FontSize = 30, MinFontSize = 15 })).Part<Label>("Text");

        label.SetText("12\0garbage");
        // The text ends at the first null character, and two characters fit at the full size of
        // 30.
        Assert.Equal(("12", 30f), (label.Text, label.FittedFontSize));

        label.Text = "12345678";
        Assert.InRange(label.FittedFontSize, 19f, 21f);
        Assert.False(label.Overflows);

        // If eight characters fill the 100 units at a size of about 20, thirteen need about 122 at
        // the least size of 15, so shrinking stops there and the overflow is reported.
        label.Text = "1234567890123";
        Assert.Equal(15f, label.FittedFontSize);
        Assert.Single(rig.OverflowingTexts);
    }

    [Theory]
    [InlineData(405, 720)]
    [InlineData(1080, 1920)]
    public void Slices_cover_their_picture_without_gaps_and_meet_between_pixels(int width, int height)
    {
        using var rig = new Rig(adjust: options => options with { DisplaySize = (width, height) });
        var sprite = new Sprite(new TargetTexture(50, 50)) { Borders = new Insets(13) };
        Overlay(Box("Panel", 201, 77, new Picture { Sprite = sprite }));
        var list = new UiDrawList();

        Canvases.DrawOverlays(list);

        var quads = list.QuadsOf(list.Runs[0]).ToArray();
        var whole = quads[^1].C.Position - quads[0].A.Position;
        var area = quads.Select(quad => quad.C.Position - quad.A.Position).Sum(size => size.X * size.Y);
        // The panel's width snaps to whole pixels: at 405 wide, 201 units are 150.75 pixels and
        // become 151.
        Assert.Equal(MathF.Round(201f * width / 540), whole.X, 0.01f);
        // The slices' areas must add up to the area of the whole, so a gap between them would show
        // as a shortfall.
        Assert.Equal(whole.X * whole.Y, area, 0.5f);
        Assert.All(quads, quad => Assert.True(Vector2.Distance(quad.A.Position, Vector2.Round(quad.A.Position)) < 0.01f));
    }

    [Theory]
    [InlineData(405, 720, false)]
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 1300, true)]
    public void A_template_tells_the_pixels_that_its_pictures_will_be_painted_at(int width, int height, bool keepsAspect)
    {
        using var rig = new Rig(adjust: options => options with { DisplaySize = (width, height) });
        var whole = new Sprite(new TargetTexture(50, 30));
        var template = Box("Art", 201.3f, 77f, new Picture { Sprite = whole, KeepsAspect = keepsAspect });
        var list = new UiDrawList();

        // Asked before the template is on a canvas, so the scale is passed in by the overlay's own
        // rule: at 1080 by 1300 it is the lesser of 2 and 1.354.
        var ahead = template.Require<Picture>().PixelsAhead(MathF.Min(width / 540f, height / 960f));
        Overlay(template);
        Canvases.LayOut();
        Canvases.DrawOverlays(list);

        Assert.Equal(list.Runs[0].Paint.TexturePixels, ahead);
        var sliced = Box("Sliced", 201f, 77f, new Picture { Sprite = new Sprite(whole.Texture) { Borders = new Insets(9) } });
        var stretched = Box("Stretched", 0f, 0f, new Picture { Sprite = whole });
        stretched.Rect.Stretch();
        // The size cannot be told ahead for a sliced picture or a stretched rectangle, and null
        // says so.
        Assert.All([sliced, stretched], untold => Assert.Null(untold.Require<Picture>().PixelsAhead(1f)));
    }

    [Fact]
    public void Rebinding_laying_out_and_drawing_an_unchanged_interface_allocates_nothing()
    {
        using var rig = new Rig();
        var label = Overlay(Box("Row", 300, 100, new StackLayout(), new ClipMask(), new FadeGroup { Alpha = 0.5f }).With(
            Box("Icon", 40, 40, new Picture { Fill = PictureFill.Clockwise, FillAmount = 0.4f }),
            Box("Text", 0, 0, new Label { Wraps = true, MinFontSize = 8, OutlineWidth = 0.1f }))).Part<Label>("Text");
        var list = new UiDrawList();
        // The first pass lets buffers and caches fill, so that only what a repeat allocates is
        // measured.
        Show();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Show();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, list.Runs.Length);

        void Show()
        {
            // Assigns equal text again, as rebinding does; this too must allocate nothing.
            label.Text = "A score of 1200";
            Canvases.LayOut();
            Canvases.DrawOverlays(list);
        }
    }
}
