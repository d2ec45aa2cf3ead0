/*
 * Turns the class names in design data into types and instances. ReadType looks a name up in a
 * table that GdiTypes builds on first use, and CreateTypeInstance makes the object; ReadHeaderWord
 * chains the two when a header names a class. AddClasses enters each class under several names,
 * which lets ReadType fall back from a full name to a short one.
 */
using System.Reflection;
using Tarvo.JsonX;

namespace Tarvo.Gdi;

public static partial class GdiImporter
{
    // Derived from types alone, so it may outlive a launch.
    private static Dictionary<string, Type>? _gdiTypesCache;

    private static Dictionary<string, Type> GdiTypes => _gdiTypesCache ??= PrepareGdiTypesCache();

    public static void Reset() => _gdiTypesCache = null;

    /// <summary>The class of a full or short name: a design class, or any class of <paramref name="module"/> if given.</summary>
    public static Type ReadType(string typeName, Assembly? module = null)
    {
        if ((module is null ? GdiTypes.GetValueOrDefault(typeName) : module.GetType(typeName)) is { } exact)
            return exact;

        // Only the part after the last dot counts now, so Old.Space.MetaGDInfo still finds
        // MetaGDInfo.
        var shortName = LastPart(typeName);
        var found = module is null
            ? GdiTypes.GetValueOrDefault(shortName)
            : module.GetTypes().FirstOrDefault(type => type.FullName!.EndsWith(shortName, StringComparison.Ordinal));
        if (found is null)
            throw new InvalidOperationException($"Cannot load type {typeName}");

        EngineLog.Info(
            $"[GdiImporter] - ReadType: Can not find by FULL type name: {typeName} but found by SHORT one: {found.FullName}");
        return found;
    }

    public static object CreateTypeInstance(Type type)
    {
        object? instance = null;
        try
        {
            // A class needs a constructor without parameters, of any visibility; an abstract class
            // fails here.
            instance = Activator.CreateInstance(type, nonPublic: true);
        }
        catch (Exception failure)
        {
            // The exception thrown below names only the type, so the cause is kept in this log
            // entry.
            Debug.LogError($"Error while instantiating object of type {type.Name}, exception:\n{failure}");
        }

        return instance ?? throw new InvalidOperationException($"Cannot create instance of {type}");
    }

    /// <summary>Makes design classes from outside the game's assembly known, until the next <see cref="Reset"/>.</summary>
    internal static void Include(params Type[] designClasses) => AddClasses(GdiTypes, designClasses);

    private static Dictionary<string, Type> PrepareGdiTypesCache()
    {
        var cache = new Dictionary<string, Type>();
        AddClasses(cache, typeof(GdiObject).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GdiObject)) || type.IsSubclassOf(typeof(GdiComponent))));
        return cache;
    }

    private static void AddClasses(Dictionary<string, Type> cache, IEnumerable<Type> classes)
    {
        foreach (var type in classes)
        {
            var formerNames = type.GetCustomAttributes<FormerNameAttribute>().Select(former => former.Name);
            string[] names = [type.Name, type.FullName!, LastPart(type.FullName!), .. formerNames];
            // For a class that is not nested, Name and LastPart agree; without Distinct the second
            // would clash with the first.
            foreach (var name in names.Distinct())
            {
                if (cache.TryAdd(name, type))
                    continue;

                // The earlier class keeps the name, and the later one gets none of its remaining
                // names. As the short name is tried first, a clash there leaves out the full name
                // too.
                EngineLog.Exception(new ArgumentException($"{type} cannot have the name {name}: {cache[name]} has it"));
                break;
            }
        }
    }

    private static string LastPart(string name) => name[(name.LastIndexOf('.') + 1)..];
}
