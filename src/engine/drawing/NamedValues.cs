namespace Tarvo.Engine;

/// <summary>Values that scripts hand to drawing by name. The built-in shading reads <see cref="ColorName"/> only.</summary>
public sealed class NamedValues
{
    /// <summary>The colour that multiplies whatever is drawn.</summary>
    public const string ColorName = "_Color";

    private readonly Dictionary<string, Vector4> _values = [];

    static NamedValues() => App.OnLaunch(() => Global = new NamedValues());

    /// <summary>The values that belong to no one material or object.</summary>
    public static NamedValues Global { get; private set; } = new();

    internal Vector4 Tint { get; private set; } = Vector4.One;

    /// <summary>Null when nothing has that name. A number is in X.</summary>
    public Vector4? Get(string name) => _values.TryGetValue(name, out var value) ? value : null;

    public void Set(string name, float value) => Set(name, new Vector4(value, 0f, 0f, 0f));

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value)
    {
        _values[name] = value;
        if (name == ColorName)
            Tint = value;
    }
}
