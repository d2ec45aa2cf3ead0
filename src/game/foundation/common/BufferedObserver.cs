namespace TarvoGame;

/// <summary>Keeps the latest pushed value until a view asks for it, once a frame, together with the one it saw before.</summary>
public sealed class BufferedObserver<T>(Action<T, T>? handler = null) : IObserver<T>
{
    private readonly Action<T, T>? _handler = handler;
    private T _newValue = default!;
    private T _oldValue = default!;
    private bool _isPushedNextValue;

    /// <summary>Without a handler, or when the handler throws, the value stays pending.</summary>
    public void Process(Action<T, T>? handler = null)
    {
        handler ??= _handler;
        if (!_isPushedNextValue || handler is null)
            return;

        handler(_oldValue, _newValue);
        (_oldValue, _isPushedNextValue) = (_newValue, false);
    }

    void IObserver<T>.OnNext(T value) => (_newValue, _isPushedNextValue) = (value, true);

    void IObserver<T>.OnError(Exception error) => EngineLog.Exception(error);

    void IObserver<T>.OnCompleted()
    {
    }
}
