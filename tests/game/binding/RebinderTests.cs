/*
 * Checks the binders that pass a value on over time or trigger another binding: remembered
 * counters, a watched number and a periodic rebind. Remembered values live in Preferences under
 * CoinsKey, so a test writes the old value there before it binds the memory to a cell. Readers
 * then record what reaches them while Rig.Wait or Rig.Step moves the engine on.
 */
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class RebinderTests : BindingFixture
{
    /// <summary>
    /// The last part equals the _key given to the rebinders below; the two must change together.
    /// </summary>
    private const string CoinsKey = "MemoryRebinders.Single.Coins";

    [Fact]
    public void Coins_count_up_from_the_remembered_value_and_a_change_on_the_way_waits_its_turn()
    {
        Preferences.SetInt(CoinsKey, 100);
        var cell = Cell.Of(250);
        var shown = Counter(cell, new MemoryRebinder_Int32 { _key = "Coins" });
        // The new value is stored at once, while the display still has the whole count ahead of
        // it.
        Assert.Equal(250, Preferences.GetInt(CoinsKey));

        Rig.Wait(0.2);
        Assert.All(shown, value => Assert.Equal(100, value));
        // Odd and above 2^24 = 16,777,216, so a float cannot hold it. A count that ended on a
        // float would miss the number by one.
        cell.Show(16_777_219);
        Rig.Wait(0.5);
        // After 0.7 s the first count is about halfway from 100 to 250, which is 175, and still
        // heads for 250 despite the newer value.
        Assert.InRange(shown[^1], 174, 175);
        Rig.Wait(0.6);
        Assert.Equal(250, shown[^1]);
        Rig.Wait(1.5);
        Assert.Equal(16_777_219, shown[^1]);
    }

    [Fact]
    public void A_decrease_can_show_at_once()
    {
        Preferences.SetInt(CoinsKey, 100);
        var shown = Counter(Cell.Of(40), new MemoryRebinder_Int32 { _key = "Coins", _instantDecreaseValue = true });
        // Single also proves that no number between 100 and 40 was shown.
        Assert.Equal((40, 40), (shown.Single(), Preferences.GetInt(CoinsKey)));
    }

    [Fact]
    public void A_reversed_flag_is_remembered_as_it_is_and_moves_its_vector()
    {
        var memory = new MemoryRebinder_BooleanToVector3 { _key = "Coins", _reverse = true, _true = Vector3.One };
        Cell.Of(true).Bind(memory);
        // Preferences keep the raw flag as 1, whereas the vector is reversed: it starts at One and
        // reaches Zero once the wait is over.
        Assert.Equal((Vector3.One, 1), (memory.MemorizedDynamicValue_Single, Preferences.GetInt(CoinsKey)));
        Rig.Wait(1.3);
        Assert.Equal(Vector3.Zero, memory.MemorizedDynamicValue_Single);
    }

    [Fact]
    public void A_watched_number_rebinds_its_target_once_per_change()
    {
        var target = Cell.Of("text").Bind(new Reader<string>());
        var watched = Cell.Of(0);
        watched.MakeBindUnready();
        watched.Bind(new Int32Rebinder { _binder = target });
        Rig.Step(3);
        watched.Show(5);
        Rig.Step(3);
        // One first binding and one rebind. The steps before and after the change must add
        // nothing.
        Assert.Equal([true, false], target.Inits);
    }

    [Fact]
    public void The_period_runs_in_a_pause()
    {
        Clock.TimeScale = 0f;
        var reader = Cell.Of(0).Bind(new Reader<int>());
        reader.SceneObject.Add(new PeriodicRebinder { _periodSeconds = 0.5f });
        Rig.Wait(1.6);
        // One binding at the start, then one each at 0.5, 1.0 and 1.5 s.
        Assert.Equal(1 + 3, reader.Seen.Count);
    }

    /// <summary>
    /// Chains two bindings, from the cell to the memory and from the memory to a reader. The
    /// returned list is the reader's own, so it keeps growing while the rig runs.
    /// </summary>
    private static List<int> Counter(Cell<int> cell, MemoryRebinder_Int32 memory) => SceneObject.Spawn("Label")
        .Add(new Reader<int> { _source = new(cell.Bind(memory), nameof(memory.MemorizedDynamicValue_Int32)) }).Seen;
}
