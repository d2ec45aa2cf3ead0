/*
 * Drives CustomScrollRect with simulated pointers, wheel turns and frames, and checks where its
 * items come to rest. Apart from the test of the hiding scrollbar, which builds a vertical view of
 * its own, the tests set fields on a new view and hand it to Show. Show builds the row, puts it on
 * a canvas and keeps the live view in _view, and Item reads a child of its content by index. Show
 * therefore has to run before _view or Item is used.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

// Twenty items of 100 with gaps of 10, in a view of 500.
public sealed class CustomScrollRectTests : BindingFixture
{
    /// <summary>
    /// Centre of the view that Show builds: its left edge is at 20 and it is 500 wide, so x is 20 +
    /// 250 = 270.
    /// </summary>
    private static readonly Vector2 Middle = new(270f, 480f);

    private CustomScrollRect _view = null!;

    [Fact]
    public void A_released_view_centres_on_the_nearest_item_and_tells_of_it()
    {
        Show(new CustomScrollRect { m_Centring = true, DynamicLayoutPadding = true, BlockRaycastUnselected = true });
        var (selections, drags) = (new List<int>(), new List<bool>());
        _view.onSelectedItemChange.Raised += selections.Add;
        _view.onEndDrag = drags.Add;

        // Items lie 110 apart, so 250 to the left is 2.3 places and item 2, which needs 220, is
        // the nearest. The 40 upwards must leave no trace, because Show turns vertical scrolling
        // off.
        Rig.DragAndRest(Middle, new Vector2(-250f, 40f));
        // At the release the item is still about 30 off the centre, which proves that the later
        // match comes from the centring and not from the drag itself.
        Assert.NotEqual(Middle.X, Item(2).WorldBounds.Center.X, 5f);
        Rig.Wait(3);

        Assert.True(Vector2.Distance(Middle, Item(2).WorldBounds.Center) < 0.5f);
        Assert.Equal([2], selections);
        Assert.Equal([true], drags);
        // Item 3 lies 110 to the right of the centre but no longer takes the pointer, so the hit
        // there falls through to the view's own HitArea.
        Assert.Equal(("Item 2", "View"), (Canvases.HitAt(Middle)!.Name, Canvases.HitAt(Middle + new Vector2(110f, 0f))!.Name));
    }

    [Fact]
    public void A_fling_runs_on_before_it_centres()
    {
        Show(new CustomScrollRect { m_Centring = true, DynamicLayoutPadding = true });

        // The drag alone covers 400 / 110 = 3.6 places. The index is read right at the release, so
        // that just the travel after it counts in the assertion.
        Rig.Drag(Middle + new Vector2(200f, 0f), Middle - new Vector2(200f, 0f));
        var atRelease = _view.CurrentSelectedItem;
        Rig.Wait(5);

        Assert.True(_view.CurrentItem > atRelease + 2);
        Assert.Equal(Middle.X, Item(_view.CurrentItem).WorldBounds.Center.X, 0.5f);
    }

    /// <summary>
    /// The substitute lies on the side the view comes from: from 0 it meets 4 before 5, from 8 it
    /// meets 6 before 5, and on the way from 8 to the first item it stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 4)]
    [InlineData(8, 5, 6)]
    [InlineData(8, 0, 1)]
    public void An_ignored_item_gives_way_to_the_neighbour_on_the_near_side(int from, int ignored, int expected)
    {
        Show(new CustomScrollRect { DynamicLayoutPadding = true });
        _view.CurrentSelectedItem = from;
        Item(ignored).SceneObject.Add<IgnoreScrollRectCentring>();

        _view.SetCenteringTarget(ignored);
        Rig.Wait(3);

        Assert.Equal(Middle.X, Item(expected).WorldBounds.Center.X, 0.5f);
    }

    [Fact]
    public void A_press_ends_a_glide()
    {
        Show(new CustomScrollRect());
        // The target lies far beyond the row and is clamped to its end, a glide long enough to be
        // still under way after three frames.
        _view.ScrollToPositionX(new Vector2(9999f, 0f), clamp: true);
        Rig.Step(3);

        Rig.Click(Middle);
        var stopped = _view.NormalizedPosition.X;
        Rig.Wait(1);

        // The range shows that the press came in mid-glide. The comparison after it has no
        // tolerance, so even a slight drift during the following second fails.
        Assert.InRange(stopped, 0.2f, 0.6f);
        Assert.Equal(stopped, _view.NormalizedPosition.X);
    }

    /// <summary>
    /// One spare place takes an item and a gap, 110, off the padding: 201 - 110 = 91. It also puts
    /// the outermost indices out of reach, so 0 becomes 1 and 99 becomes 18 instead of 19.
    /// </summary>
    [Theory]
    [InlineData(0, 201f, 7, 7)]
    [InlineData(1, 91f, 0, 1)]
    [InlineData(1, 91f, 99, 18)]
    public void Padding_and_jumps_keep_the_spare_places_at_the_ends(int spare, float padding, int asked, int reached)
    {
        Show(new CustomScrollRect { DynamicLayoutPadding = true, ElementsOffset = spare });

        _view.CurrentSelectedItem = asked;

        Assert.Equal(new Insets(padding, 0f), _view.Content!.Require<StackLayout>().Padding);
        Assert.Equal(Middle.X, Item(reached).WorldBounds.Center.X, 0.5f);
    }

    [Fact]
    public void Items_shrink_and_fade_with_their_distance()
    {
        // Distance counts in halves of the view: a neighbour is 110 / 250 = 0.44 away, and the
        // falling line turns that into 1 - 0.44 = 0.56. IgnoreY keeps the height at 1.
        var slope = Curve.Linear((0f, 1f), (1f, 0f));
        Show(new CustomScrollRect { sizeScaling = true, IgnoreY = true, CurveScaling = slope, fade = true, CurveFade = slope });

        _view.CurrentSelectedItem = 7;
        Rig.Step();

        Assert.Equal(1f, Item(7).LocalScale.X, 0.001f);
        Assert.True(Vector3.Distance(new Vector3(0.56f, 1f, 1f), Item(8).LocalScale) < 0.001f);
        Assert.Equal(0.56f, Item(6).Require<FadeGroup>().Alpha, 0.001f);
    }

    [Fact]
    public void A_needless_scrollbar_hides_and_gives_its_room_to_the_viewport()
    {
        var content = Stage.Box("Content", 100f, 900f).With(Stage.Box("Item", 9f, 9f));
        var bar = Stage.Box("Bar", 20f, 300f, new Scrollbar());
        var viewport = Stage.Box("Viewport", 0f, 0f).With(content);
        var view = Stage.Overlay(Stage.Box("View", 300f, 300f, new CustomScrollRect
        {
            Content = content.Rect,
            Viewport = viewport.Rect,
            VerticalScrollbar = bar.Require<Scrollbar>(),
            verticalScrollbarVisibility = CustomScrollRect.ScrollbarVisibility.AutoHideAndExpandViewport,
            verticalScrollbarSpacing = 5f,
        }).With(viewport, bar)).Part<CustomScrollRect>("View");

        // Content of 900 overflows the view's 300, so the bar stays and takes its 20 and the
        // spacing of 5, leaving 275. At a height of 200 everything fits and the full 300 comes
        // back.
        Rig.Step(2);
        Assert.Equal((275f, true), (view.View.Width, view.VerticalScrollbar!.IsActiveAndEnabled));

        view.Content!.SetSize(Axis.Vertical, 200f);
        Rig.Step(2);
        Assert.Equal((300f, false), (view.View.Width, view.VerticalScrollbar.IsActiveAndEnabled));
    }

    [Fact]
    public void A_slider_and_its_view_follow_each_other_without_cutting_the_rubber_band()
    {
        Show(new CustomScrollRect());
        var slider = Stage.Overlay(Stage.Box("Slider", 0f, 0f, new Slider())).Part<Slider>("Slider");
        _view.SceneObject.Add(
            new ScrollRectWithSliderBar { SliderBar = slider, Orientation = ScrollRectWithSliderBar.EOrientation.Horizontal });

        slider.Value = 0.05f;
        Assert.Equal(0.05f, _view.NormalizedPosition.X, 0.001f);

        // The pull to the right stretches the row past its start. The slider stops at 0, and if it
        // wrote that 0 back, the view would lose its negative position.
        Rig.DragAndRest(Middle, new Vector2(250f, 0f));
        Assert.Equal(0f, slider.Value);
        Assert.True(_view.NormalizedPosition.X < -0.01f);
    }

    /// <summary>
    /// One notch moves the row by scrollSensitivity, 40. The row begins at its start, so a notch of
    /// -1 has nowhere to go when clamped, while Unrestricted lets it run 40 past the end.
    /// </summary>
    [Theory]
    [InlineData(CustomScrollRect.MovementType.Clamped, 1f, -40f)]
    [InlineData(CustomScrollRect.MovementType.Clamped, -1f, 0f)]
    [InlineData(CustomScrollRect.MovementType.Unrestricted, -1f, 40f)]
    public void The_wheel_moves_a_row_and_only_a_clamped_end_stops_it(
        CustomScrollRect.MovementType movement, float notches, float expected)
    {
        Show(new CustomScrollRect { movementType = movement, scrollSensitivity = 40f });
        var start = Item(0).WorldBounds.Center.X;

        Rig.Scroll(Middle, notches);
        Rig.Step(3);

        Assert.Equal(expected, Item(0).WorldBounds.Center.X - start, 0.1f);
    }

    [Fact]
    public void Only_the_latest_scrollbar_moves_the_view()
    {
        Show(new CustomScrollRect());
        var (first, second) = (NewBar(), NewBar());
        _view.horizontalScrollbar = first;
        _view.horizontalScrollbar = second;

        // The replaced bar is changed last: were it still connected, its 0.75 would overwrite the
        // 0.25.
        second.Value = 0.25f;
        first.Value = 0.75f;

        Assert.Equal(0.25f, _view.horizontalNormalizedPosition, 0.001f);

        static Scrollbar NewBar() => Stage.Overlay(Stage.Box("Bar", 300f, 20f, new Scrollbar())).Part<Scrollbar>("Bar");
    }

    private UiRect Item(int index) => (UiRect)_view.Content!.GetChild(index);

    private void Show(CustomScrollRect view)
    {
        // The content begins with no width and gets it from the fitter: 20 * 100 + 19 * 10 = 2090
        // before padding. The frames stepped at the end let this layout settle before a test reads
        // positions.
        var content = Stage.Box("Content", 0f, 100f, new StackLayout { Spacing = 10f }, new ContentFitter { FitsWidth = true })
            .With(Enumerable.Range(0, 20).Select(index => Stage.Box($"Item {index}", 100f, 100f, new HitArea())));
        content.Rect.Pin(Align.Left);
        (view.Content, view.ScrollsVertically) = (content.Rect, false);
        var box = Stage.Box("View", 500f, 100f, new HitArea(), view).With(content);
        box.Rect.Pin(Align.Left, new Vector2(20f, 0f));
        _view = Stage.Overlay(box).Part<CustomScrollRect>("View");
        Rig.Step(2);
    }
}
