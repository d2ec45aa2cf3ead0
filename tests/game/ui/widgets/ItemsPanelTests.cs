/*
 * Checks how AnItemsPanel fills a container from a template, either by refilling it or by
 * resetting the widgets in it. The constructor places the template inside the container itself,
 * and the tests compare the names of the active children with the child count, which reveals
 * leftovers and hidden widgets.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Zumbleroo.Tests.Binding;

namespace Zumbleroo.Tests.Widgets;

public sealed class ItemsPanelTests : BindingFixture
{
    private readonly Transform _container;
    private readonly Cell<char> _template;

    public ItemsPanelTests()
    {
        var viewport = UiRect.Create("Viewport").With(new ScrollView()).With(UiRect.Create("List")).Copy();
        _container = viewport.Transform.GetChild(0);
        _template = SceneObject.Spawn("Template", _container).Add<Cell<char>>();
    }

    /// <summary>
    /// Joins names in child order, so it shows the order of the items as well as which are active.
    /// </summary>
    private string Visible =>
        string.Concat(_container.Children.ToArray().Where(c => c.SceneObject.IsActiveSelf).Select(c => c.Name));

    [Fact]
    public void Refilling_spares_the_template_and_leaves_only_the_new_items_with_separators_between()
    {
        AnItemsPanel.RefillItems(_container, _template, "xy", Setup);
        AnItemsPanel.RefillItems(_container, _template, "abc", Setup, new SceneObject("|"));
        // Three items and two separators make five, so x, y and the template have left the
        // container.
        Assert.Equal(("a|b|c", 5), (Visible, _container.ChildCount));

        Rig.Step();
        Assert.True(_template.IsAlive());
        // Two refills must not add the graphic to the viewport twice.
        Assert.Single(_container.Parent!.SceneObject.GetAll<EmptyGraphic>());
    }

    [Fact]
    public void Resetting_reuses_widgets_in_order_and_hides_everything_else()
    {
        SceneObject.Spawn("Decoration", _container);
        AnItemsPanel.ResetItems(_container, _template, "abc", Setup);
        Assert.Equal(("abc", 4), (Visible, _container.ChildCount));
        AnItemsPanel.ResetItems(_container, _template, "de", Setup);
        // The decoration and three widgets still make four: the spare one is hidden, not removed.
        Assert.Equal(("de", 4), (Visible, _container.ChildCount));
    }

    [Fact]
    public void A_failing_setup_is_logged_and_the_fill_goes_on()
    {
        AnItemsPanel.RefillItems(_container, _template, "ab", (_, _) => throw new InvalidOperationException("bad item"));
        // Setup never names the copies, so both keep the template's name.
        Assert.Equal((2, "TemplateTemplate"), (Rig.Log.ExpectError("bad item"), Visible));
    }

    private static void Setup(Cell<char> widget, char letter) => widget.Name = $"{letter}";
}
