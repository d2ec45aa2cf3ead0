/*
 * Checks binders that tie a control to a value in both directions. Live makes the control, a cell
 * holds the value and counts the writes to it, and the tests change one side and look at the
 * other. The rule behind most of them is that showing a value must not write it back, while a
 * change made on the control must, even after an exception or in the middle of a glide.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class ControlBinderTests : BindingFixture
{
    [Fact]
    public void Showing_a_flag_never_writes_it_but_the_player_does()
    {
        var (cell, toggle) = (Cell.Of(false), Live<Toggle>());
        cell.Bind(new ToggleBooleanBinder { _revert = true }, toggle.SceneObject);
        // The cell holds false, which _revert shows as on; the change this makes to the toggle
        // must not count as a write.
        Assert.Equal((true, 0), (toggle.IsOn, cell.Writes));

        toggle.IsOn = false;
        Assert.Equal((true, 1), (cell.Value, cell.Writes));
    }

    [Fact]
    public void Showing_flags_that_miss_part_of_the_mask_leaves_them_alone()
    {
        var (cell, toggle) = (Cell.Of(7), Live<Toggle>());
        cell.Bind(new ToggleEnumFlagBinder { _value = 6 }, toggle.SceneObject);
        // 5 has the 4 of the mask 6 but not the 2, so the toggle goes off. Were that taken for a
        // click, the mask would be cleared and 5 would become 1.
        cell.Show(5);
        Assert.Equal((false, 5), (toggle.IsOn, cell.Value));

        // Switching on adds the whole mask, 5 | 6 = 7, and switching off takes it away, 7 & ~6 =
        // 1.
        toggle.IsOn = true;
        Assert.Equal(7, cell.Value);
        toggle.IsOn = false;
        Assert.Equal(1, cell.Value);
    }

    [Fact]
    public void A_gliding_slider_writes_nothing_back_and_arrives_on_time_however_often_it_is_rebound()
    {
        var (cell, slider) = (Cell.Of(1f), Live<Slider>());
        // The rebinder keeps binding during the glide. If each bind started the glide afresh, the
        // slider would not have reached 0.25 after 1.1 seconds.
        cell.Bind(new SliderBinder { _useTween = true, _tweenTime = 1f }, slider.SceneObject).SceneObject.Add<PeriodicRebinder>();
        Rig.Wait(0.2);
        Assert.InRange(slider.Value, 0.1f, 0.9f);

        cell.Show(0.25f);
        Rig.Wait(1.1);
        Assert.Equal((0.25f, 0), (slider.Value, cell.Writes));
    }

    [Fact]
    public void The_player_takes_a_slider_out_of_its_glide()
    {
        var (cell, slider) = (Cell.Of(1f), Live<Slider>());
        cell.Bind(new SliderBinder { _useTween = true, _tweenTime = 1f }, slider.SceneObject);
        Rig.Step();
        slider.Value = 0.1f;
        // As long as the whole glide, so one still running would have carried the slider on
        // towards 1.
        Rig.Wait(1);
        Assert.Equal((0.1f, 0.1f), (slider.Value, cell.Value));
    }

    [Fact]
    public void A_slider_works_both_ways_again_after_its_member_threw()
    {
        var (cell, slider) = (Cell.Of(0), Live<Slider>());
        slider.Max = 10f;
        cell.Bind(new SliderInt32Binder(), slider.SceneObject);
        var real = Cell.Of(0f);
        // Both binders sit on one slider, so a single change of it has to reach both cells.
        real.Bind(new SliderBinder(), slider.SceneObject);

        real.Fails = true;
        slider.Value = 1f;
        real.RebindAll();
        // One error comes from writing 1 to the failing cell, the other from reading it in the
        // rebind.
        Assert.Equal(2, Rig.Log.ExpectError("cell failed"));

        real.Fails = false;
        real.Show(4f);
        Assert.Equal(4f, slider.Value);
        slider.Value = 6f;
        Assert.Equal((6f, 6), (real.Value, cell.Value));
    }

    [Fact]
    public void A_text_field_passes_on_edits_only_also_after_its_getter_threw()
    {
        var (cell, field) = (Cell.Of("name"), Live<TextField>());
        cell.Bind(new InputBinder(), field.SceneObject);
        Assert.Equal(("name", 0), (field.Text, cell.Writes));

        cell.Fails = true;
        cell.RebindAll();
        Rig.Log.ExpectError("cell failed");
        cell.Fails = false;
        field.Text = "named";
        Assert.Equal("named", cell.Value);
    }

    [Fact]
    public void A_toggle_group_shows_an_index_and_reports_the_clicked_one()
    {
        var (cell, group) = (Cell.Of(2), Live<ToggleGroup>());
        var toggles = Enumerable.Range(0, 3).Select(_ => Live<Toggle>(group.Transform)).ToArray();
        cell.Bind(new ToggleGroupBinder(), group.SceneObject);
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));

        // Holds back full rebinds, so the toggles have to follow the clicks themselves. The second
        // click hits the toggle already chosen and must neither switch it off nor write again.
        cell.MakeBindUnready();
        toggles[0].OnClick(new PointerEvent(0));
        toggles[0].OnClick(new PointerEvent(0));
        Assert.Equal([true, false, false], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal((0, 1), (cell.Value, cell.Writes));
    }

    /// <summary>
    /// The change is from 1000 to 3200, a gain of 2200. Reverted bars are measured from the maximum
    /// of 6000, so they show 6000 - 3200 = 2800 and 6000 - 1000 = 5000. Reverted deltas leave the
    /// bars alone but turn the gain into a loss, with the old value and the other colour in the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1000, 3200, "3200+<color=#00FF00>2200")]
    [InlineData(true, false, 2800, 5000, "3200-<color=#00FF00>2200")]
    [InlineData(false, true, 1000, 3200, "1000-<color=#FF0000>2200")]
    public void A_property_bar_shows_both_ends_of_a_change(
        bool revertBars, bool revertDeltas, float top, float bottom, string text)
    {
        var change = new DeltaProp(1000, 3200, revertDeltas) { GlobalMaximum = 6000 };
        var bar = Bar(Cell.Of(change), new() { _revertBars = revertBars });
        Assert.Equal((top, bottom, text), (bar._sliderTop!.Value, bar._sliderBottom!.Value, bar._labelMinMax!.Text));
    }

    [Fact]
    public void A_property_bar_grows_once_towards_the_latest_value()
    {
        var cell = Cell.Of(new DeltaProp(0, 90, false) { GlobalMaximum = 100 });
        var bar = Bar(cell, new() { _useTween = true, _tweenTime = 1f, _tweenEaseType = Ease.Linear });
        Rig.Wait(0.3);
        cell.Show(cell.Value with { NewValue = 40 });
        Rig.Wait(0.5);
        // Comes 0.5 seconds after the change to 40, with 0.6 left to wait. The glide takes 1
        // second, so it arrives in time only if this rebind does not restart it.
        cell.RebindAll();
        Rig.Wait(0.6);
        Assert.Equal(40f, bar._sliderBottom!.Value);
    }

    private static T Live<T>(Transform? parent = null) where T : Component, new() =>
        UiRect.Create("Control").Add<T>().Copy(parent);

    /// <summary>
    /// The two sliders are not assigned to the binder, which has to find them itself: one is on the
    /// object it is bound to, the other on a child of that object.
    /// </summary>
    private static PropertyBarSliderBinder Bar(Cell<DeltaProp> cell, PropertyBarSliderBinder binder)
    {
        var top = Live<Slider>();
        Live<Slider>(top.Transform);
        (binder._sliderBottomFill, binder._labelMinMax) = (Live<Picture>(), Live<Label>());
        (binder._colorMore, binder._colorLess) = (Color.Hex(0x00FF00), Color.Hex(0xFF0000));
        return cell.Bind(binder, top.SceneObject);
    }
}
