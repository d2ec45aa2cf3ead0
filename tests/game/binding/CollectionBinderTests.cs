/*
 * Checks how CollectionBinder keeps the children of a container in line with a list of items. Each
 * letter of a string is one item and its view is renamed to that letter, so Visible can be
 * compared with the string shown. Bind must come before Show, and _completed counts the callbacks
 * at the end of a fill.
 */
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class CollectionBinderTests : BindingFixture
{
    private readonly Cell<Collection> _cell;
    private readonly Transform _container;
    private int _completed;

    public CollectionBinderTests()
    {
        _cell = Cell.Of(default(Collection));
        _container = SceneObject.Spawn("List", SceneObject.Spawn("Panel").Transform).Transform;
    }

    /// <summary>
    /// Joins the names of the active children in sibling order, so one string shows which views
    /// there are, how they are ordered and that spares are hidden.
    /// </summary>
    private string Visible =>
        string.Concat(_container.Children.ToArray().Where(c => c.SceneObject.IsActiveSelf).Select(c => c.Name));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Views_follow_their_items_and_spare_ones_are_pooled_or_destroyed(bool pooled)
    {
        Bind(new CollectionBinder { _useSmartPool = pooled });
        Show("abc");
        var (b, c) = (_container.GetChild(1), _container.GetChild(2));

        Show("ca");
        // Gives a spare view that is being destroyed a frame to go before b is checked.
        Rig.Step();
        Assert.Equal(("ca", c, pooled), (Visible, _container.GetChild(0), b.IsAlive()));

        Show("cda");
        // With pooling, d has to take over the spare view of b; a new view would make four
        // children.
        Assert.Equal(("cda", 3), (Visible, _container.ChildCount));
        Show("");
        Assert.Equal(("", 3), (Visible, _completed));
    }

    [Fact]
    public void A_stepped_fill_places_some_items_a_frame_and_calls_back_at_the_end()
    {
        // With a delay of -1 the first two items appear at once and up to two more with each
        // frame.
        Bind(new CollectionBinder { _fillStepDelay = -1f, _fillStepCountItems = 2 });
        Show("abcde");
        Assert.Equal("ab", Visible);
        Rig.Step();
        Assert.Equal(("abcd", 0), (Visible, _completed));
        Rig.Step();
        Assert.Equal(("abcde", 1), (Visible, _completed));
    }

    [Theory]
    [InlineData("xy")]
    [InlineData("")]
    [InlineData(null)]
    public void A_rebind_or_a_clearing_disable_stops_the_fill_under_way(string? next)
    {
        var binder = Bind(new CollectionBinder { _fillStepDelay = 0.1f });
        Show("abcde");
        Rig.Wait(0.15);
        if (next is null)
            binder.IsEnabled = false;
        else
            Show(next);

        // Long enough for the old fill to go on, had it not been stopped, and add its remaining
        // letters to the result.
        Rig.Wait(1);
        Assert.Equal(next ?? "", Visible);
    }

    [Fact]
    public void Group_views_go_ahead_of_their_items_and_are_not_doubled_by_a_rebind()
    {
        Bind(new CollectionBinder { _templateGroup = new SceneObject("|") });
        _cell.Show(Letters("ab") with { GroupInjector = step => step.Inject(0, step.Item) });
        // A second pass over the same items must not put further bars beside those already there.
        _cell.RebindAll();
        Assert.Equal("|a|b", Visible);
    }

    private CollectionBinder Bind(CollectionBinder binder)
    {
        (binder._container, binder._template) = (_container, SceneObject.Spawn("Template", _container));
        return _cell.Bind(binder);
    }

    private void Show(string letters) => _cell.Show(Letters(letters));

    private Collection Letters(string letters) =>
        new(letters, (view, item, _, _) => view.Name = $"{item}", null, () => _completed++);
}
