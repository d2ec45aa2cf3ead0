/*
 * Checks toggles and a stepping slider together with the values they are bound to. Cell holds a
 * bound value and counts the writes that reach it, which lets the tests tell a control that merely
 * shows a value from one that writes it back. Switch builds the clickable toggles for both toggle
 * tests.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

public sealed class SmallControlTests : BindingFixture
{
    [Fact]
    public void A_group_shows_its_member_at_once_and_a_click_switches_the_whole_group()
    {
        var cell = Cell.Of(2);
        var group = new GoToggleGroup { _source = new(cell, nameof(cell.Value)) };
        var canvas = Stage.Overlay(Stage.Box("Group", 300f, 100f, new StackLayout(), group).With(Enumerable.Range(0, 3)
            .Select(index => Switch($"Toggle {index}", new GoToggle { _toggleGroup = group, _toggleGroupIndex = index }))));
        var toggles = canvas.GetAllInChildren<Toggle>();
        Rig.Step();
        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(0, cell.Writes);

        Rig.Click("Toggle 1");
        // The second click falls on the member that is already on and must not switch it off.
        Rig.Click("Toggle 1");
        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(1, cell.Value);

        // An inactive member is left out when the value changes, so toggle 1 stays on beside
        // toggle 0.
        toggles[1].SceneObject.SetActive(false);
        cell.Show(0);
        Assert.Equal([true, true, false], toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void An_inverted_toggle_alternates_and_writes_the_opposite()
    {
        var cell = Cell.Of(true);
        var live = Stage.Overlay(Switch("Mute", new GoToggle())).FindDeep("Mute")!;
        cell.Bind(new GoToggleBooleanBinder { _revert = true }, live);
        // The inverted value shows as off, and showing it must not count as a write.
        Assert.Equal((false, 0), (live.Require<Toggle>().IsOn, cell.Writes));

        foreach (var isOn in new[] { true, false, true })
        {
            Rig.Click("Mute");
            Assert.Equal((isOn, !isOn), (live.Require<Toggle>().IsOn, cell.Value));
        }
    }

    [Fact]
    public void A_smart_slider_keeps_within_its_limits_and_tells_only_of_real_changes()
    {
        var slider = Stage.Overlay(Stage.Box("Amount", 0f, 0f, new SmartSlider(), new Slider())).Part<SmartSlider>("Amount");
        slider.Init(max: 10, min: 2, current: 9);
        var changes = new List<(ulong, long)>();
        slider.OnValueChanged += (value, change, _) => changes.Add((value, change));

        // From 9 this reaches the limit of 10. The second step and the text 25, cut to 10, change
        // nothing and so raise no event.
        slider.Increase();
        slider.Increase();
        slider.ValueText = "25";
        // The fraction is dropped, not rounded: 4.9 gives 4, a change of -6. Then -3 is raised to
        // the minimum of 2, and the step down from there is silent.
        slider.SliderProgress = 4.9f;
        slider.SliderProgress = -3f;
        slider.Decrease();
        Assert.Throws<FormatException>(() => slider.ValueText = "many");

        Assert.Equal([(10, 1), (4, -6), (2, -2)], changes);
        Assert.Equal((true, false, 10f), (slider.CanIncrease, slider.CanDecrease, slider.Require<Slider>().Max));
    }

    private static SceneObject Switch(string name, GoToggle clicks) =>
        Stage.Box(name, 100f, 100f, new Picture { CatchesPointer = true }, new Toggle(), clicks);
}
