/*
 * Binds binders that switch scene objects to a test cell and compares which of the objects A, B
 * and C are active afterwards. Each test puts a table or a pair of objects into a binder, attaches
 * it through Cell.Bind and then moves the cell with Show, which rebinds it. The result is read
 * back as one string of names through Active. The three objects are created anew for each test
 * case, because xUnit builds a new instance of the class for each.
 */
using Tarvo.UI.Bindings;
using Tarvo.Utils;

namespace Zumbleroo.Tests.Binding;

public sealed class ObjectBinderTests : BindingFixture
{
    private readonly SceneObject _a = new("A");
    private readonly SceneObject _b = new("B");
    private readonly SceneObject _c = new("C");

    /// <summary>
    /// The names are joined in the fixed order A, B, C, so an expected string has to be
    /// alphabetical: "AC" can match but "CA" cannot.
    /// </summary>
    private string Active =>
        string.Concat(new[] { _a, _b, _c }.Where(target => target.IsActiveSelf).Select(target => target.Name));

    [Theory]
    [InlineData(nameof(ObjectEnumBinder), "", "AC", "AB", "")]
    [InlineData(nameof(ObjectsEnumBinder), "", "AB", "A", "")]
    [InlineData(nameof(ObjectStateBinder), "A", "B", "A", "C")]
    [InlineData(nameof(ObjectStatePairBinder), "A", "BC", "B", "B")]
    [InlineData(nameof(ObjectsBooleanByIntBinder), "C", "C", "AB", "AB")]
    [InlineData(nameof(ObjectsEnableByIntBinder), "C", "ABC", "C", "C")]
    public void Numbers_from_zero_up_choose_objects(string kind, params string[] expected)
    {
        // Starts below the first tested value, so that the binder is first bound to a number that
        // no row describes.
        var cell = Cell.Of(-1);
        cell.Bind<ABinder>(kind switch
        {
            nameof(ObjectEnumBinder) => new ObjectEnumBinder { _stateObjects = [new(1, _a), new(2, _b), new(1, _c), new(2, _a)] },
            nameof(ObjectsEnumBinder) =>
                new ObjectsEnumBinder { _stateObjects = [new(1, [_a, _b]), new(1, [_c]), new(2, [_a, null])] },
            nameof(ObjectStateBinder) => new ObjectStateBinder { _stateObjects = [_a, _b, _a, _c] },
            nameof(ObjectStatePairBinder) => new ObjectStatePairBinder { _stateObjects = [new(_a, _b), new(_c, null)] },
            nameof(ObjectsBooleanByIntBinder) => new ObjectsBooleanByIntBinder
            {
                _compareType = ECompareType.EqualAndMore,
                _targetValue = 2,
                _true = [_a, _b],
                _false = [_c],
            },
            _ => new ObjectsEnableByIntBinder { _targetValue = 1, _objects = [_a, _b] },
        });

        // The position in a row is the value shown. For ObjectEnumBinder, 1 picks A and C and 2
        // picks A and B, while 0 and 3 match no entry and leave nothing active.
        // ObjectsEnableByIntBinder does not list C, which therefore stays active throughout its
        // row.
        for (var value = 0; value < expected.Length; value++)
        {
            cell.Show(value);
            Assert.Equal(expected[value], Active);
        }
    }

    [Fact]
    public void An_object_that_stays_chosen_is_not_switched_off_and_on()
    {
        var inside = Cell.Of(0).Bind(new Reader<int>());
        var cell = Cell.Of(2);
        // Both values lead to the same object. The reader on it records every binding, so a second
        // entry in Seen would show that the move from 2 to 1 had bound it again.
        cell.Bind(new ObjectEnumBinder { _stateObjects = [new(1, inside.SceneObject), new(2, inside.SceneObject)] });
        cell.Show(1);
        Assert.Single(inside.Seen);
    }

    [Fact]
    public void A_copied_table_switches_the_objects_of_the_copy()
    {
        var cell = Cell.Of(2);
        var template = new SceneObject("Card").With(_a, _b);
        cell.Bind(new ObjectsEnumBinder { _stateObjects = [new(1, [_a]), new(2, [_b])] }, template);

        var copy = template.Copy();
        // The copy must act on its own children: value 2 leaves its A off and its B on, while the
        // objects put into the template all stay active.
        Assert.Equal((false, true), (copy.FindDeep("A")!.IsActiveSelf, copy.FindDeep("B")!.IsActiveSelf));
        Assert.Equal("ABC", Active);
    }

    [Fact]
    public void A_text_shows_its_object_even_if_that_is_listed_again()
    {
        // "c" lists A a second time and does not match; that later entry must not hide what "a"
        // has shown.
        Cell.Of("a").Bind(new StringEqualBinder { _binds = [new("a", _a), new("b", _b), new("c", _a)] });
        Assert.Equal("AC", Active);
    }

    [Fact]
    public void A_pair_can_be_hidden_whenever_its_binder_is_not_bound()
    {
        var cell = Cell.Of(true);
        // Comes before Bind so that the binder is created unbound, which is the state in which the
        // pair is expected to be hidden.
        cell.MakeBindUnready();
        var binder = cell.Bind(new ObjectBooleanBinder { _true = _a, _false = _b, _disableObjectsOnCreate = true });
        Assert.Equal("C", Active);
        cell.MakeBindReadyAndRebindAll();
        Assert.Equal("AC", Active);
        binder.IsEnabled = false;
        Assert.Equal("C", Active);
    }
}
