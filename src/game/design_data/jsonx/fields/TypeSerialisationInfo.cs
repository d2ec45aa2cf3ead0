using System.Reflection;
using Tarvo.JsonX;

namespace Tarvo.Serializer;

/// <summary>The table of a type's serialisable fields and of the keys that lead to them.</summary>
public sealed class TypeSerialisationInfo
{
    /// <summary>Ordinary fields sort from here on, after every reserved slot.</summary>
    private const int FirstPlainPosition = 50;

    // Derived from types alone, so it may outlive a launch.
    private static readonly Dictionary<Type, TypeSerialisationInfo> Infos = new(128);

    private readonly Type _type;
    private readonly Dictionary<string, FieldOffsetInfo> _fieldsDict = [];

    private TypeSerialisationInfo(Type type)
    {
        _type = type;
        Fields =
        [
            .. GetFields(type).Index()
                .Where(found => IsSerialised(found.Item))
                .OrderBy(found => SortPosition(found.Item, found.Index))
                .Select((found, index) => new FieldOffsetInfo(type, LowerFirst(KeyOf(found.Item)), found.Item, (ushort)index)),
        ];

        foreach (var entry in Fields)
        {
            foreach (var key in Spellings(entry.Name))
                _fieldsDict.Add(key, entry);
        }

        // Declared and former names only fill the gaps: they never take a key from another field.
        foreach (var entry in Fields)
        {
            _fieldsDict.TryAdd(entry.Info.Name, entry);
            var formerNames = entry.Info.GetCustomAttributes<FormerNameAttribute>();
            foreach (var key in formerNames.SelectMany(former => Spellings(WithoutPrefix(former.Name))))
                _fieldsDict.TryAdd(key, entry);
        }
    }

    /// <summary>In the order in which a writer lays them out.</summary>
    public IReadOnlyList<FieldOffsetInfo> Fields { get; }

    public bool IsXObject => _type.IsAssignableTo(typeof(ISerializeAsXObject)) || Fields.Any(entry => IsSlot(entry.Name));

    public bool HasProperties => Fields.Any(entry => !IsSlot(entry.Name));

    public bool HasContent => Fields.Any(IsContent);

    public bool ContentInline => Fields.Any(entry => IsContent(entry) && entry.IsInline);

    public bool ContentFirst => _type.GetCustomAttribute<JsonXObjectAttribute>() is { ContentFirst: true };

    public bool PropertiesInline => _type.GetCustomAttribute<JsonXObjectAttribute>() is { PropertiesInline: true };

    public static TypeSerialisationInfo Get(Type type) =>
        Infos.TryGetValue(type, out var table) ? table : Infos[type] = new TypeSerialisationInfo(type);

    public static EFieldType GetEType(Type type)
    {
        if (type.IsArray)
            return EFieldType.Array;
        if (type.IsEnum)
            return EFieldType.Byte;
        return Enum.TryParse<EFieldType>(type.Name, out var named) && named >= EFieldType.String ? named : EFieldType.Object;
    }

    public bool HasField(string key) => _fieldsDict.ContainsKey(key);

    public FieldOffsetInfo GetInfo(string key) => _fieldsDict[key];

    public bool TryGetInfo(string key, out FieldOffsetInfo entry) => _fieldsDict.TryGetValue(key, out entry);

    public Type? GetFieldType(string key) => TryGetInfo(key, out var entry) ? entry.Info.FieldType : null;

    /// <summary>In the order of declaration, those of the most basic class first.</summary>
    private static IEnumerable<FieldInfo> GetFields(Type? type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? [] : GetFields(type.BaseType).Concat(type.GetFields(own).OrderBy(field => field.MetadataToken));
    }

    private static bool IsSerialised(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || field.IsDefined(typeof(PolymorphicAttribute)))
        && field.GetCustomAttribute<JsonXAttribute>() is not { Name: null };

    private static int SortPosition(FieldInfo field, int found)
    {
        if (KeyOf(field) is var key && IsSlot(key))
            return ETokenXObjectExt.GetSlotPosition(key);
        return field.GetCustomAttribute<JsonXAttribute>() is { Order: > 0 and var order } ? order : FirstPlainPosition + found;
    }

    private static bool IsSlot(string key) => key.StartsWith(ETokenXObjectExt.SlotMark);

    private static bool IsContent(FieldOffsetInfo entry) =>
        entry.Name.StartsWith(ETokenXObjectExt.ContentSlot, StringComparison.Ordinal);

    private static string KeyOf(FieldInfo field) =>
        WithoutPrefix(field.GetCustomAttribute<JsonXAttribute>()?.Name is { Length: > 0 } given ? given : field.Name);

    private static string WithoutPrefix(string name) => name switch
    {
        ['m', '_', '_', _, ..] => name[3..],
        ['m', '_', _, ..] => name[2..],
        ['_', _, ..] => name[1..],
        _ => name,
    };

    private static IEnumerable<string> Spellings(string key) =>
        new[] { char.ToUpperInvariant(key[0]) + key[1..], LowerFirst(key) }.Distinct();

    private static string LowerFirst(string key) => char.ToLowerInvariant(key[0]) + key[1..];
}
