namespace Tarvo.Engine;

/// <summary>Makes one value out of the named parts of a binding.</summary>
public abstract class InputComposite
{
    private static readonly Dictionary<string, InputComposite> ByName = new() { ["OneModifier"] = new WhileHeld() };

    /// <summary>Lets action maps read from now on use the name as a binding's path. It holds for the whole process.</summary>
    public static void Register(string name, InputComposite composite) => ByName[name] = composite;

    /// <summary>Whether the player is working the binding.</summary>
    public abstract bool IsActuated(InputBinding parts);

    internal static InputComposite Named(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new FormatException($"No input composite is named '{name}'.");

    private sealed class WhileHeld : InputComposite<Vector2>
    {
        public override bool IsActuated(InputBinding parts) => Read(parts) != Vector2.Zero;

        public override Vector2 Read(InputBinding parts) => parts.IsPressed("modifier") ? parts.Vector("binding") : Vector2.Zero;
    }
}

/// <inheritdoc/>
public abstract class InputComposite<T> : InputComposite
{
    public abstract T Read(InputBinding parts);
}
