namespace Tarvo.UI.Bindings;

/// <summary>A binder that reads one value of type <typeparamref name="T"/> at every bind and shows it.</summary>
public abstract class ValueBinder<T> : ABinder
{
    private Func<T>? _getter;

    /// <summary>Null when the member was not found, which has been logged.</summary>
    protected Func<T>? Getter => _getter;

    protected override void OnCreate() => Init(ref _getter, requireGetter: true);

    protected override void Bind(bool init) => Show(Read(), init);

    protected T Read() => _getter is null ? throw new InvalidOperationException($"{this} has no getter.") : _getter();

    protected abstract void Show(T value, bool init);

    /// <summary>The first match in the active objects under this one, leaving out its own.</summary>
    protected TPart RequireBelow<TPart>() where TPart : Component =>
        GetAllInChildren<TPart>().Find(part => part.SceneObject != SceneObject)
        ?? throw new InvalidOperationException($"'{Transform.Path}' has no {typeof(TPart).Name} below it.");
}
