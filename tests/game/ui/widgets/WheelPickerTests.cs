/*
 * Turns a ScrollMechanic by drag, wheel and click and checks which entry ends on the centre line.
 * Picker builds a list with five visible rows, filled through testData, and steps until it is laid
 * out; LabelOf finds the label of an entry. Tests act on the picker, wait for it to come to rest
 * and then read GetCurrentValue.
 */
using Reelbind;
using Tarvo.Engine.Toolkit;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

public sealed class WheelPickerTests : BindingFixture
{
    /// <summary>
    /// Serves as the label's height and as heightTemplate, so that a distance in rows turns
    /// straight into a number of entries.
    /// </summary>
    private const float Row = 40f;

    private static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void A_drag_comes_to_rest_with_the_nearest_entry_large_on_the_centre_line()
    {
        var picker = Picker(20);

        // 3.3 rows is nearer to 3 than to 4, so the list has to move back by 0.3 of a row after
        // the release.
        Rig.DragAndRest(Middle, Vector2.UnitY * 3.3f * Row);
        Rig.Wait(3);

        Assert.Equal(3, picker.GetCurrentValue());
        var (chosen, next) = (LabelOf(picker, 3), LabelOf(picker, 4));
        Assert.Equal(Middle.Y, chosen.UiRect.WorldBounds.Center.Y, 0.1f);
        Assert.Equal((48f, 29f), (MathF.Round(chosen.FontSize), MathF.Round(next.FontSize)));
        Assert.True(next.Alpha < chosen.Alpha);
    }

    [Fact]
    public void A_fling_runs_on_after_the_release()
    {
        var picker = Picker(40);

        // The drag itself covers 100 / 40 = 2.5 rows; the assertion counts what the list travels
        // beyond the entry reached at the release.
        Rig.Drag(Middle, Middle + (Vector2.UnitY * 100f));
        var atRelease = picker.GetCurrentValue();
        Rig.Wait(3);

        Assert.InRange(picker.GetCurrentValue(), atRelease + 2, atRelease + 5);
    }

    [Theory]
    [InlineData(true, -60f, -10f)]
    [InlineData(false, 0f, 0f)]
    public void An_end_stretches_or_stops_hard_and_keeps_its_entry(bool isElastic, float least, float most)
    {
        var picker = Picker(20);
        picker.isElastic = isElastic;

        Rig.PointerDown(Middle);
        for (var i = 1; i <= 20; i++)
        {
            // In all the pointer goes 240 down from the first entry, where nothing lies above. The
            // elastic end yields by 10 to 60 of that, the hard one by nothing, and both rest at 0
            // again.
            Rig.PointerMove(Middle - (Vector2.UnitY * 12f * i));
            Rig.Step();
        }

        Assert.InRange(picker.contentTarget.AnchorOffset.Y, least, most);
        Rig.PointerUp(Middle);
        Rig.Wait(3);
        Assert.Equal(0f, picker.contentTarget.AnchorOffset.Y, 0.1f);
    }

    /// <summary>
    /// A list of two is shorter than the five visible rows, so its entries have to repeat within
    /// the view.
    /// </summary>
    [Theory]
    [InlineData(12)]
    [InlineData(2)]
    public void An_endless_list_goes_round_in_both_directions(int count)
    {
        var picker = Picker(count, isInfinite: true);
        var turned = 0;
        foreach (var rows in Enumerable.Repeat(-1, count + 2).Concat(Enumerable.Repeat(2, count + 2)))
        {
            Rig.DragAndRest(Middle, Vector2.UnitY * rows * Row);
            turned += rows;
            // In C# the remainder of a negative number is negative. turned gets no lower than
            // -(count + 2), so adding 2 * count keeps the sum at count - 2 or more, which is at
            // least 0 for both counts.
            Assert.Equal((turned + (2 * count)) % count, picker.GetCurrentValue());
        }
    }

    [Fact]
    public void The_mouse_wheel_turns_only_the_picker_under_it()
    {
        var picker = Picker(20);
        (picker.isCanUseMouseWheel, picker.isInvertMouseWheel) = (true, true);

        Rig.Scroll(Vector2.One, -1f);
        Rig.Wait(2);
        Assert.Equal(0, picker.GetCurrentValue());

        Rig.Scroll(Middle, -1f);
        Rig.Wait(2);
        Assert.Equal(1, picker.GetCurrentValue());
    }

    /// <summary>
    /// 30 notches run into the last entry, 19, while in the endless list 14 back from 0 is 20 - 14
    /// = 6. The counts are even because a frame sends two notches.
    /// </summary>
    [Theory]
    [InlineData(false, 14, 14)]
    [InlineData(false, 30, 19)]
    [InlineData(true, -14, 6)]
    public void Each_notch_turns_one_entry_however_fast_they_come(bool isInfinite, int notches, int expected)
    {
        var picker = Picker(20, isInfinite);
        (picker.isCanUseMouseWheel, picker.isInvertMouseWheel) = (true, true);

        // Several notches reach each frame, as from a wheel spun fast; a touchpad's fractions add up to whole ones.
        for (var sent = 0; sent < Math.Abs(notches); sent += 2)
        {
            Rig.Scroll(Middle, -Math.Sign(notches) * 1.5f);
            Rig.Scroll(Middle, -Math.Sign(notches) * 0.5f);
            Rig.Step();
        }

        Rig.Wait(2);
        Assert.Equal(expected, picker.GetCurrentValue());
    }

    [Fact]
    public void A_click_on_an_entry_turns_it_to_the_centre_and_the_end_of_a_drag_is_no_click()
    {
        var picker = Picker(20);

        Rig.Click(Middle - (Vector2.UnitY * Row));
        Rig.Wait(2);
        Assert.Equal(1, picker.GetCurrentValue());

        // Rows count from the centre at the time of the click. From entry 1, two rows up would be
        // -1, so the list stops at 0; then 0 + 2 = 2 and 2 + 1 = 3.
        foreach (var (rowsBelow, expected) in new[] { (-2, 0), (2, 2), (1, 3) })
        {
            Rig.Click(Middle - (Vector2.UnitY * rowsBelow * Row));
            Rig.Wait(2);
            Assert.Equal(expected, picker.GetCurrentValue());
        }

        // The drag of one row turns entry 3 to 4 and lets go one row below the centre, over entry
        // 5. Taken for a click as well, the release would turn the list on to 5.
        Rig.DragAndRest(Middle - (Vector2.UnitY * 2f * Row), Vector2.UnitY * Row);
        Rig.Wait(2);
        Assert.Equal(4, picker.GetCurrentValue());
    }

    [Fact]
    public void An_empty_endless_list_is_harmless_and_can_be_refilled()
    {
        var picker = Picker(0, isInfinite: true);
        Rig.Drag(Middle, Middle + (Vector2.UnitY * 100f));
        Assert.False(picker.HasItems);

        picker.Initialize(["a", "b", "c"], isInfinite: true, firstTarget: 1);
        // The second filling follows within the same frame and must replace the first: four
        // children, with nothing left of the endless list, and the target current at once.
        picker.Initialize(["a", "b", "c", "d"], isInfinite: false, firstTarget: 3);
        Assert.Equal((3, 4), (picker.GetCurrentValue(), picker.contentTarget.ChildCount));
    }

    /// <summary>
    /// The place among the children equals the entry's index in a list that is not endless, the
    /// kind this is used with.
    /// </summary>
    private static Label LabelOf(ScrollMechanic picker, int place) =>
        picker.contentTarget.GetChild(place).GetInChildren<Label>()!;

    private ScrollMechanic Picker(int count, bool isInfinite = false)
    {
        var item = Stage.Box("Item", 0f, 0f).With(Stage.Box("Text", 100f, Row, new Label()));
        item.Rect.AnchorMin = item.Rect.AnchorMax = Align.Top.Point;
        var content = Stage.Box("Content", 100f, 0f, new AutoSizeLayoutReelbind());
        content.Rect.Pin(Align.Top);
        var canvas = Stage.Overlay(Stage.Box("Picker", 100f, 5f * Row, new HitArea(), new ScrollMechanic
        {
            initTest = true,
            isInfinite = isInfinite,
            testData = [.. Enumerable.Range(0, count).Select(index => $"entry {index}")],
            templateValues = item,
            contentTarget = content.Rect,
            contentSize = content.Require<AutoSizeLayoutReelbind>(),
            heightTemplate = Row,
            curve = Curve.Linear((0f, 0f), (1f, 1f)),
        }).With(content));

        var picker = canvas.Part<ScrollMechanic>("Picker");
        // The canvas exists only once the overlay is built, so it is assigned here, before the
        // frames in which the picker lays itself out.
        picker.targetCanvas = canvas.Rect;
        Rig.Step(3);
        return picker;
    }
}
