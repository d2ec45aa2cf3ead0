using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.Engine;

/// <summary>The hooks of a component.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1,
    Enable = 2,
    Start = 4,
    FixedStep = 8,
    Update = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
    AppPause = 256,
}

/// <summary>What the engine needs to know about a component class: its call order and the hooks it overrides.</summary>
internal sealed class ComponentKind
{
    // Read on the main thread and, while the game starts, ahead on another.
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();
    private static readonly Hooks[] SteppedHooks = [Hooks.Start, Hooks.FixedStep, Hooks.Update, Hooks.LateUpdate, Hooks.AppPause];

    private ComponentKind(Type type)
    {
        Order = type.GetCustomAttribute<CallOrderAttribute>(inherit: true)?.Order ?? 0;
        foreach (var hook in SteppedHooks)
        {
            Type[] parameters = hook == Hooks.AppPause ? [typeof(bool)] : [];
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component))
                Overrides |= hook;
        }
    }

    public int Order { get; }

    public Hooks Overrides { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));
}
