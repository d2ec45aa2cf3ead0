namespace Tarvo.Engine.Toolkit;

/// <summary>Finds and calls the handlers of pointer events.</summary>
public static class Handlers
{
    /// <summary>The object itself, or its nearest ancestor, that has an enabled handler of this kind.</summary>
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

    /// <summary>Calls every enabled handler on the object; one that fails is logged.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        using var handlers = Scratch<T>.Rent();
        target?.Collect(handlers.List);
        foreach (var handler in handlers.List)
        {
            if (handler is Component { IsActiveAndEnabled: true })
                call.Raise(handler, pointer);
        }
    }
}
