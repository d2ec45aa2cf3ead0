namespace Tarvo.Engine.Toolkit;

/// <summary>Finds and calls the listeners of pointer events.</summary>
public static class Listeners
{
    /// <summary>The object itself, or its nearest ancestor, that has an enabled listener of this kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        for (var current = from; current is not null; current = current.Parent)
        {
            for (var i = 0; i < current.Components.Count; i++)
            {
                if (current.Components[i] is { IsActiveAndEnabled: true } and T)
                    return current;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled listener on the object; one that fails is logged.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        using var listeners = Scratch<T>.Rent();
        target?.Collect(listeners.List);
        foreach (var listener in listeners.List)
        {
            if (listener is Component { IsActiveAndEnabled: true })
                call.Raise(listener, pointer);
        }
    }
}
