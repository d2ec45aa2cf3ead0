/*
 * Checks grids, fitters, masks and scalers by the places and sizes they produce. Widgets are put
 * on an overlay canvas, most tests step a frame so that layout can run, and the results are read
 * back by name. The grid theories share PlacesOfFive, which lays out five cells and turns their
 * bounds into one string.
 */
using System.Globalization;
using Tarvo.Engine.Toolkit;
using Tarvo.Template.View.UI;
using Tarvo.UI;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;
using static Tarvo.UI.CustomGridLayoutGroup;

namespace Zumbleroo.Tests.Widgets;

public sealed class LayoutHelperTests : BindingFixture
{
    /// <summary>
    /// Cells are 100 wide, so three columns fill 20 to 320. The last row of two is centred in those
    /// 300: 20 + (300 - 200) / 2 = 70. Padding counted twice would start the row at 40.
    /// </summary>
    [Theory]
    [InlineData(Corner.UpperCenter, Axis.Horizontal, "20,0 120,0 220,0 70,100 170,100")]
    [InlineData(Corner.LowerRight, Axis.Horizontal, "220,100 120,100 20,100 220,0 120,0")]
    [InlineData(Corner.LowerCenter, Axis.Vertical, "20,100 20,0 120,100 120,0 220,100")]
    public void A_grid_fills_from_its_corner_and_counts_its_padding_once(Corner corner, Axis axis, string places) =>
        Assert.Equal(places, PlacesOfFive(new CustomGridLayoutGroup
        {
            startCorner = corner,
            startAxis = axis,
            constraint = Constraint.FixedColumnCount,
            constraintCount = 3,
            Padding = new Insets(20f, 0f, 0f, 0f),
        }));

    /// <summary>
    /// Four cells fit, as 4 * 100 + 3 * 10 = 430 and a fifth would need 540. The free 100 is shared
    /// among five gaps of 20, or among three of 33.3 when the outer cells touch the edges. The two
    /// rows share 300 in the same way, and the lone fifth cell is centred at 200.
    /// </summary>
    [Theory]
    [InlineData(false, "20,100 140,100 260,100 380,100 200,300")]
    [InlineData(true, "0,0 133,0 267,0 400,0 200,400")]
    public void A_stretched_grid_spreads_as_many_cells_as_fit(bool reachesEdges, string places) =>
        Assert.Equal(places, PlacesOfFive(new CustomGridLayoutGroup
        {
            startCorner = Corner.UpperCenter,
            spacing = new Vector2(10f),
            StretchX = true,
            StretchY = true,
            BorderSpacing = reachesEdges,
        }));

    [Fact]
    public void A_grid_asks_for_the_height_of_its_rows_and_so_can_be_dragged_to_its_last()
    {
        // Three cells fit in 300, so ten need four rows, 400 high. The grid is created with no
        // height, so the fitter must get it from the layout, or there would be nothing to scroll.
        var grid = Stage.Box("Grid", 300f, 0f, new CustomGridLayoutGroup(), new ContentFitter { FitsHeight = true })
            .With(Cells(10));
        grid.Rect.Pin(Align.Top);
        var canvas =
            Stage.Overlay(Stage.Box("View", 300f, 200f, new HitArea(), new ScrollView { Content = grid.Rect }).With(grid));
        Rig.Step();

        // The pull of 400 exceeds the 200 there are to scroll. After the spring back, cell 9,
        // first in the fourth row, sits in the lower left corner of the view.
        Rig.Drag(canvas.BoundsOf("View").Center, canvas.BoundsOf("View").Center + new Vector2(0f, 400f));
        Rig.Wait(3);

        Assert.True(Vector2.Distance(canvas.BoundsOf("View").Min, canvas.BoundsOf("Cell 9").Min) < 0.5f);
    }

    /// <summary>
    /// The ratios are 400 / 200 = 2 and 400 / 100 = 4: Fit takes the smaller, so that all of the
    /// art stays inside, and Envelope the larger, so that it covers the parent.
    /// </summary>
    [Theory]
    [InlineData(ScaleParentFitter.EFitParentType.Fit, 2f)]
    [InlineData(ScaleParentFitter.EFitParentType.Envelope, 4f)]
    public void A_fitter_scales_to_its_parent(ScaleParentFitter.EFitParentType mode, float scale)
    {
        var canvas = Stage.Overlay(
            Stage.Box("Room", 400f, 400f).With(Stage.Box("Art", 200f, 100f, new ScaleParentFitter { FitMode = mode })));

        Assert.Equal(new Vector3(scale), canvas.FindDeep("Art")!.Transform.LocalScale);
    }

    [Fact]
    public void A_preferred_size_keeps_the_shape_of_the_picture()
    {
        // Two pixels by one, at four bytes each. At a width of 300 this shape asks for a height of
        // 150, while the width keeps -1, no preference.
        var picture = new Picture { Sprite = new Sprite(new PixelTexture(2, 1, new byte[8])) };
        var canvas = Stage.Overlay(Stage.Box("Art", 300f, 10f, picture, new LayoutSize(), new LayoutElementImagePreferedSize()));
        Rig.Step();
        Assert.Equal(new Vector2(-1f, 150f), canvas.Part<LayoutSize>("Art").Preferred);

        canvas.Part<Picture>("Art").Sprite = null;
        Rig.Step();
        Rig.Log.ExpectError("sprite is null");
    }

    [Fact]
    public void A_mask_part_widens_its_mask_while_it_is_enabled()
    {
        var canvas = Stage.Overlay(Stage.Box("Mask", 100f, 100f, new ClipMask())
            .With(Stage.Box("Part", 300f, 20f, new MaskPart()), Stage.Box("Art", 500f, 500f, new HitArea())));
        // 120 from the centre is outside the mask, which reaches 50, but inside the part, which
        // reaches 150. The art spans both, so clipping alone decides the hit.
        var beside = (Display.Size / 2f) + new Vector2(120f, 0f);
        Assert.Equal("Art", Canvases.HitAt(beside)?.Name);

        canvas.Part<MaskPart>("Part").IsEnabled = false;
        Assert.Null(Canvases.HitAt(beside));
    }

    [Fact]
    public void A_size_follower_copies_the_chosen_side_for_as_long_as_its_model_lives()
    {
        var model = Stage.Box("Model", 120f, 80f);
        var canvas = Stage.Overlay(
            model, Stage.Box("Follower", 0f, 0f, new LayoutWidthController { _rootRect = model.Rect, _useHeight = false }));

        // The follower keeps the last width it copied and must get through a frame without its
        // model. Its height stays -1 because _useHeight is false.
        canvas.FindDeep("Model")!.DestroyNow();
        Rig.Step();

        Assert.Equal(new Vector2(120f, -1f), canvas.Part<LayoutSize>("Follower").Preferred);
    }

    /// <summary>
    /// Both results fit a reference of 540 by 960 with the smaller ratio taken: min(2, 2.5) = 2 and
    /// min(3.56, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1080f, 2400f, 2f)]
    [InlineData(1920f, 1440f, 1.5f)]
    public void The_viewport_scaler_keeps_the_whole_reference_size_in_view(float width, float height, float scale) =>
        Assert.Equal(scale, new CanvasScalerViewport().ScaleFor(new Vector2(width, height)));

    /// <summary>
    /// The cells are made 1 by 1, so a size of 100 can come from the grid alone.
    /// </summary>
    private static IEnumerable<SceneObject> Cells(int count) =>
        Enumerable.Range(0, count).Select(index => Stage.Box($"Cell {index}", 1f, 1f));

    /// <summary>Each cell's distance from the left and the top of a grid of 500 by 500.</summary>
    private string PlacesOfFive(CustomGridLayoutGroup layout)
    {
        var canvas = Stage.Overlay(Stage.Box("Grid", 500f, 500f, layout).With(Cells(5)));
        Rig.Step();
        var grid = canvas.BoundsOf("Grid");
        // Bounds grow upwards, so the distance from the top is the difference of the upper edges.
        // Rounding hides thirds such as 133.3, and the invariant culture keeps the text the same
        // on any machine.
        return string.Join(' ', Enumerable.Range(0, 5).Select(index => canvas.BoundsOf($"Cell {index}"))
            .Select(cell => string.Create(CultureInfo.InvariantCulture, $"{cell.X - grid.X:0},{grid.Max.Y - cell.Max.Y:0}")));
    }
}
