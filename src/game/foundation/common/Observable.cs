namespace TarvoGame;

/// <summary>Pushes values to its observers, in the order they subscribed.</summary>
public sealed class Observable<T> : IObservable<T>
{
    private readonly List<IObserver<T>> _observers = [];

    /// <summary>An observer is held once, however often it subscribes.</summary>
    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!_observers.Contains(observer))
            _observers.Add(observer);
        return new Unsubscriber(_observers, observer);
    }

    public void Notify(T value)
    {
        foreach (var observer in _observers)
            observer.OnNext(value);
    }

    private sealed class Unsubscriber(List<IObserver<T>> observers, IObserver<T> observer) : IDisposable
    {
        public void Dispose() => observers.Remove(observer);
    }
}
