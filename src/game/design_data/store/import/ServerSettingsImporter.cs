namespace Tarvo.Gdi;

/// <summary>Helps to find the start-up methods that design classes declare.</summary>
public static class ServerSettingsImporter
{
    /// <summary>The type, then each of its base types up to the root.</summary>
    public static IEnumerable<Type> EnumerateTypesUp(Type from)
    {
        ArgumentNullException.ThrowIfNull(from);
        for (var type = from; type is not null; type = type.BaseType)
            yield return type;
    }
}
