using System.Globalization;

namespace Tarvo.UI.Bindings;

/// <summary>Reads the argument of a bound method from the text that content gave its binder.</summary>
internal static class FixedArgument
{
    /// <summary>
    /// Null when the type is not supported or the text does not parse. An enumeration is written as its number and comes
    /// back as that number; there a bad text throws.
    /// </summary>
    public static object? For(Type type, string? text, Component binder)
    {
        text ??= "";
        var culture = CultureInfo.InvariantCulture;
        return (type.IsEnum, Type.GetTypeCode(type)) switch
        {
            (true, TypeCode.Byte) => byte.Parse(text, culture),
            (true, TypeCode.Int16) => short.Parse(text, culture),
            (true, _) => int.Parse(text, culture),
            (_, TypeCode.String) => text,
            (_, TypeCode.Int32) when int.TryParse(text, culture, out var integer) => integer,
            (_, TypeCode.Single) when float.TryParse(text, culture, out var real) => real,
            (_, TypeCode.Boolean) when bool.TryParse(text, out var flag) => flag,
            _ when type == typeof(SceneObject) => binder.SceneObject,
            _ => null,
        };
    }
}
