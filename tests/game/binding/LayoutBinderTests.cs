/*
 * Checks binders that size or place a rectangle, or limit a slider, from a bound value. All work
 * on the one _box, so a binder that touched more than its own part would show in the comparison.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class LayoutBinderTests : BindingFixture
{
    private readonly UiRect _box = UiRect.Create("Box").Require<UiRect>().Copy();

    [Fact]
    public void Each_side_is_sized_without_touching_the_other()
    {
        Cell.Of(3).Bind(new RectTransformHeightInt32Binder { _multiplier = 10f }, _box.SceneObject);
        var isShort = Cell.Of(true);
        // With _reverse set, true picks _false, so the width starts at 50 and becomes 200 once the
        // cell holds false.
        isShort.Bind(new RectTransformWidthBooleanBinder { _true = 200f, _false = 50f, _reverse = true }, _box.SceneObject);
        Assert.Equal(new Vector2(50f, 30f), _box.ExtraSize);

        isShort.Show(false);
        Assert.Equal(new Vector2(200f, 30f), _box.ExtraSize);
    }

    [Fact]
    public void A_position_that_something_else_changes_is_written_back()
    {
        var place = Cell.Of(new Vector3(4f, 5f, 6f));
        place.Bind(new AnchoredPositionBinder(), _box.SceneObject);
        Assert.Equal(new Vector2(4f, 5f), _box.AnchorOffset);

        _box.AnchorOffset = new Vector2(7f, 8f);
        Rig.Step();
        // The rectangle has no depth to give back, so the 6 that z held is replaced by 0.
        Assert.Equal(new Vector3(7f, 8f, 0f), place.Value);
    }

    [Fact]
    public void A_limit_writes_the_sliders_value_back_and_is_not_rebound_by_that()
    {
        var slider = _box.SceneObject.Add<Slider>();
        var limit = Cell.Of(10);
        limit.Bind(new SliderMaxValueInt32Binder(), _box.SceneObject);

        slider.Value = 2.9f;

        // The value 2.9 is cut to 2 when written to the int cell. Max stays at 10; a rebind caused
        // by that write would have lowered it to 2.
        Assert.Equal((2, 10f), (limit.Value, slider.Max));
    }
}
