/*
 * Builds two screens, each with its own Figures as the source of its binders, and times RebindAll
 * on them. The steady one has a hundred binders whose values stay as they are; the counting one
 * has a single number that changes before each rebind.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Workbench;

/// <summary>What a screen that rebinds every frame costs: with nothing changed, and with a number that keeps changing.</summary>
internal static class BindingBench
{
    public static void Run()
    {
        using var rig = new Rig();
        var (steady, counting) = (new Figures(), new Figures());
        // A hundred widgets make twenty of each of the five kinds; a single one has index 0, the
        // number label.
        Scenes.Create("Screens", Screen(steady, binders: 100), Screen(counting, binders: 1));

        var unchanged = Samples.Take(20000, () => steady.RebindAll());
        Samples.Print("rebind_100_unchanged_ms", unchanged.MedianMs);
        Samples.Print("rebind_100_unchanged_bytes", unchanged.MeanBytes);

        var changing = Samples.Take(20000, () =>
        {
            // Each score differs from the last and stays below 100,000,000: after 99,995,000 comes
            // 2,919.
            counting.Score = (counting.Score + 7919) % 100_000_000;
            counting.RebindAll();
        });
        // The mean, since a median would hide an allocation made only now and then.
        Samples.Print("number_label_bytes", changing.MeanBytes);

        // Guards against a binder that does nothing, which would look cheap.
        if (counting.GetInChildren<Label>()!.Text != $"{counting.Score}")
            throw new HarnessException("The label did not follow its number, so nothing was measured.");
    }

    private static SceneObject Screen(Figures figures, int binders) =>
        UiRect.Create("Screen").With(figures).With(Enumerable.Range(0, binders).Select(index => Widget(figures, index)));

    /// <summary>
    /// The cast in the last arm gives the whole switch its type, as bare collection expressions
    /// have none.
    /// </summary>
    private static SceneObject Widget(Figures figures, int index) => UiRect.Create("Widget").With((index % 5) switch
    {
        0 => [new Label(), new TextProInt32Binder { _source = new(figures, nameof(Figures.Score)), _mutStringCapacity = 11 }],
        1 => [new Label(), new TextProBinder { _source = new(figures, nameof(Figures.Title)) }],
        2 => [new Label { Text = "{0} m" }, new TextProL10nInt32ParamBinder { _source = new(figures, nameof(Figures.Goal)) }],
        3 => [new Picture(), new ImageFillAmountBinder { _source = new(figures, nameof(Figures.Progress)) }],
        _ => (Component[])[new ObjectEnableBinder { _source = new(figures, nameof(Figures.IsShown)) }],
    });

    /// <summary>
    /// Only Score can change; the other properties return constants.
    /// </summary>
    private sealed class Figures : APropertyBindableBehaviour
    {
        [Bindable] public int Score { get; set; }

        [Bindable] public string Title => "Forest";

        [Bindable] public float Progress => 0.4f;

        [Bindable] public bool IsShown => true;

        [Bindable] public int Goal => 1500;
    }
}
