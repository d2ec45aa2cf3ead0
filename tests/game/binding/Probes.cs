using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

/// <summary>Keeps whatever it is bound to.</summary>
internal sealed class Reader<T> : ValueBinder<T>
{
    public Action? Bound;

    public List<T> Seen { get; } = [];

    public List<bool> Inits { get; } = [];

    protected override void Show(T value, bool init)
    {
        Seen.Add(value);
        Inits.Add(init);
        Bound?.Invoke();
    }
}

/// <summary>A source with one member of any type, which counts the writes to it.</summary>
internal sealed class Cell<T> : APropertyBindableBehaviour
{
    private T _value = default!;

    public int Writes { get; private set; }

    public bool Fails { get; set; }

    [Bindable]
    public T Value
    {
        get => Fails ? throw new InvalidOperationException("cell failed") : _value;
        set
        {
            _value = Fails ? throw new InvalidOperationException("cell failed") : value;
            Writes++;
            RebindAll();
        }
    }

    /// <summary>Changes the value as the game would, which is no write by a binder.</summary>
    public void Show(T value)
    {
        _value = value;
        RebindAll();
    }

    /// <summary>Puts a binder of this cell on a live object.</summary>
    public TBinder Bind<TBinder>(TBinder binder, SceneObject? on = null) where TBinder : ABinder
    {
        binder._source = new(this, nameof(Value));
        return (on ?? SceneObject.Spawn("View")).Add(binder);
    }
}

internal static class Cell
{
    public static Cell<T> Of<T>(T value)
    {
        var cell = SceneObject.Spawn("Cell").Add<Cell<T>>();
        cell.Show(value);
        return cell;
    }
}

/// <summary>A running engine with an empty scene.</summary>
public abstract class BindingFixture : IDisposable
{
    protected BindingFixture() => Scenes.Create("Test");

    protected Rig Rig { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Rig.Dispose();
    }
}
