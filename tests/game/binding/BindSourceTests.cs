/*
 * Checks how a bind source passes values on to its binders, and how BindableDataStore looks up its
 * values. Readers record what reaches them, the values in Seen and the init flag of each bind in
 * Inits, so the tests can tell how often and in which way a reader was bound.
 */
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class BindSourceTests : BindingFixture
{
    [Fact]
    public void An_unready_source_holds_back_enabling_and_full_rebinds_but_not_named_ones()
    {
        var cell = Cell.Of(1);
        cell.MakeBindUnready();
        var reader = cell.Bind(new Reader<int>());
        cell.RebindAll();
        Assert.Empty(reader.Seen);

        cell.RebindProperty("*");
        cell.RebindProperty("Other", nameof(cell.Value));
        cell.MakeBindReadyAndRebindAll();
        cell.RebindAll(nameof(cell.Value));
        // Four calls were made but three binds arrived. The first to get through carries the init
        // flag, although the reader was enabled well before it.
        Assert.Equal([true, false, false], reader.Inits);
    }

    [Fact]
    public void A_throwing_getter_is_logged_and_neither_stops_the_pass_nor_breaks_the_binder()
    {
        var cell = Cell.Of(1);
        cell.Fails = true;
        var (first, _) = (cell.Bind(new Reader<int>()), cell.Bind(new Reader<int>()));
        // Both readers have already failed once on being attached; clearing those errors makes the
        // count below belong to the one pass.
        Rig.Log.TakeErrors();

        cell.RebindAll();
        Assert.Equal(2, Rig.Log.ExpectError("Exception <b>InvalidOperationException</b> at Object <b>View</b>"));
        cell.Fails = false;
        cell.RebindAll();
        // The failed first bind used up the init flag, so the first value to arrive comes with
        // false.
        Assert.Equal([false], first.Inits);
    }

    [Fact]
    public void A_pass_skips_binders_that_an_earlier_one_switches_off_and_binds_those_it_switches_on_once()
    {
        var cell = Cell.Of(0);
        var readers = Enumerable.Range(0, 4).Select(_ => cell.Bind(new Reader<int>())).ToArray();
        readers[2].IsEnabled = false;
        readers[0].Bound = () => (readers[1].IsEnabled, readers[2].IsEnabled) = (false, true);

        cell.Show(1);
        // The starting 0 adds nothing, so each sum counts the binds to 1. Reader 2 would show 2 if
        // the pass bound it again after its enabling did.
        Assert.Equal([1, 0, 1, 1], readers.Select(reader => reader.Seen.Sum()));
    }

    [Fact]
    public void The_data_store_keeps_numbers_as_bits_ahead_of_getters_and_checks_its_keys()
    {
        var store = new BindableDataStore { _keys = ["real", "long", "flag"] };
        store.SetValue("real", -2f);
        store.SetValue("long", _ => 5_000_000_000L);
        store.SetValue("flag", _ => true);
        Assert.Equal((-2f, BitConverter.SingleToInt32Bits(-2f)), (store.GetSingle("real"), store.GetInt("real")));
        // GetInt does not convert what the long getter returns but gives 0.
        Assert.Equal((5_000_000_000L, 0, true), (store.GetInt64("long"), store.GetInt("long"), store.GetBoolean("flag")));

        store.SetValue("flag", false);
        Assert.False(store.GetBoolean("flag"));
        Assert.Throws<ArgumentException>(() => store.SetValue("other", 1));
    }
}
