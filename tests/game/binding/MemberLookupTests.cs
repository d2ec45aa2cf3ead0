/*
 * Checks how a binder finds a member of its source by name and turns the argument text into a
 * parameter. Read and Writer attach a binder to a fresh object that points at a shared Model,
 * whose members each stand for one kind of lookup or conversion. Binding happens when the
 * component is added, so results and logged errors can be checked straight afterwards.
 */
using System.Globalization;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class MemberLookupTests : BindingFixture
{
    private readonly Model _model = null!;

    public MemberLookupTests() => _model = SceneObject.Spawn("Model").Add<Model>();

    private enum Small : byte
    {
        High = 200,
    }

    private enum Signed : short
    {
        Low = -2,
    }

    /// <summary>
    /// The same text rules choose among the overloads: 21 goes to the int one and is doubled, TRUE
    /// to the bool one, and four, being neither, to the string one, which gives its length.
    /// NameLength ignores its text and gets the object the reader sits on, whose name View has four
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("Inherited", "", 1)]
    [InlineData("SmallValue", "", 200)]
    [InlineData("SignedValue", "", -2)]
    [InlineData("Day", "", 5)]
    [InlineData("Echo", "200", 200)]
    [InlineData("Overloaded", "21", 42)]
    [InlineData("Overloaded", "TRUE", 1)]
    [InlineData("Overloaded", "four", 4)]
    [InlineData("Percent", "0.5", 50)]
    [InlineData("NameLength", "ignored", 4)]
    [InlineData("Stored", "", -1)]
    public void Members_are_found_and_given_their_argument_in_any_culture(string member, string argument, int expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // Here the point is a group separator, so parsing 0.5 by the current culture would give 5
        // and Percent would return 500 instead of 50.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var reader = Read<int>(member, argument);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal([expected], reader.Seen);
    }

    /// <summary>
    /// The reader wants a float. Rows with a cause fail by an exception that is logged as well: an
    /// enum argument given by name instead of number, an enum or an int that does not fit a float
    /// getter, and a name shared by two indexers. The others are simply not found or not
    /// convertible.
    /// </summary>
    [Theory]
    [InlineData("Misspelt", "", null)]
    [InlineData("Unmarked", "", null)]
    [InlineData("Percent", "half", null)]
    [InlineData("Echo", "High", "FormatException")]
    [InlineData("SmallValue", "", "InvalidCastException")]
    [InlineData("Inherited", "", "ArgumentException")]
    [InlineData("Item", "", "AmbiguousMatchException")]
    public void A_member_that_does_not_bind_is_logged_and_fails_the_test_run(string member, string argument, string? cause)
    {
        Assert.Empty(Read<float>(member, argument).Seen);

        if (cause is not null)
            Rig.Log.ExpectError(cause);
        // The expected errors are taken off the log first, and AssertClean must still fail on the
        // Init Fail message that remains.
        Rig.Log.ExpectError("[ABinder]-[SafeBind]");
        var failure = Assert.Throws<HarnessException>(Rig.Log.AssertClean);
        Assert.Contains($"[ABinder] - Init Fail: Model->Model.{member} has no getter", failure.Message);
    }

    [Fact]
    public void A_missing_source_is_named_as_such()
    {
        SceneObject.Spawn("Lost").Add<Reader<int>>();
        var errors = Rig.Log.TakeErrors();
        // A reader without a source gets its own message and must not also be reported as a failed
        // lookup.
        Assert.EndsWith("on game object Lost has not Source set", errors[0].Message);
        Assert.DoesNotContain(errors, error => error.Message.Contains("Init Fail"));
    }

    /// <summary>
    /// Unmarked has a private setter and no Bindable mark, yet it can be written. For SetScaled the
    /// text 3 becomes the first argument and the bound 7 the second, giving 21.
    /// </summary>
    [Theory]
    [InlineData("Unmarked", "", 7)]
    [InlineData("SetScaled", "3", 21)]
    public void Setters_are_any_write_accessor_or_a_method_with_a_fixed_first_argument(
        string member, string argument, int expected)
    {
        SceneObject.Spawn("View").Add(new Writer { _source = new(_model, member, argument) });
        Assert.Equal(expected, _model.Unmarked);
    }

    [Fact]
    public void A_copied_view_reads_the_source_in_its_own_copy()
    {
        var template = new SceneObject("Card");
        var store = template.Add<BindableDataStore>();
        template.With(new SceneObject("Count").With(new Reader<int> { _source = new(store, nameof(store.GetInt), "n") }));

        var (first, second) = (store.Copy(), store.Copy());
        first.SetValue("n", 5);
        first.RebindAll();
        // Each copied reader must point at the store copied with it. Were the template's store
        // still the source, the 5 set on the first copy would not reach its reader.
        Assert.Equal([0, 5], first.GetInChildren<Reader<int>>()!.Seen);
        Assert.Equal([0], second.GetInChildren<Reader<int>>()!.Seen);
    }

    private Reader<T> Read<T>(string member, string argument) =>
        SceneObject.Spawn("View").Add(new Reader<T> { _source = new(_model, member, argument) });

    private sealed class Writer : ABinder
    {
        private Action<int>? _setter;

        /// <summary>
        /// Resolves the setter before Bind uses it; Bind relies on that and has no null check.
        /// </summary>
        protected override void OnCreate() => Init(ref _setter, requereSetter: true);

        protected override void Bind(bool init) => _setter!(7);
    }

    private class ModelBase : Component
    {
        /// <summary>
        /// Private and declared on the base class, so reflection on Model alone does not return it
        /// and the lookup has to go through the base types too.
        /// </summary>
        [Bindable] private int Inherited => 1;
    }

    private sealed class Model : ModelBase
    {
        public int Unmarked { get; private set; }

        [Bindable] public Small SmallValue => Small.High;

        [Bindable] public Signed SignedValue => Signed.Low;

        [Bindable] public DayOfWeek Day() => DayOfWeek.Friday;

        [Bindable] public Small Echo(Small value) => value;

        [Bindable] public int Overloaded(int number) => number * 2;

        [Bindable] public int Overloaded(bool flag) => flag ? 1 : 0;

        [Bindable] public int Overloaded(string text) => text.Length;

        [Bindable] public int Percent(float share) => (int)(share * 100);

        [Bindable] public int NameLength(SceneObject view) => view.Name.Length;

        /// <summary>
        /// Takes a component that the empty argument cannot supply, so -1 shows that null was
        /// passed and the call still made.
        /// </summary>
        [Bindable] public int Stored(BindableDataStore? store) => store is null ? -1 : 1;

        [Bindable] public void SetScaled(int factor, int value) => Unmarked = factor * value;

        // Two properties of one name, which a name cannot choose between.
        [Bindable] public int this[int index] => index;

        [Bindable] public int this[string key] => key.Length;
    }
}
