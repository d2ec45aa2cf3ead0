using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvo.UI.Bindings;

/// <summary>
/// What binders look up by name on one class, read for the whole class at once and kept: its own properties, its own
/// bindable methods, and the callable methods that it has with its bases'. A window's first sight makes hundreds of
/// binders over a few dozen classes, and reading a class's members for the first time was half of that frame's own work;
/// <see cref="ReadAhead"/> reads every component class on a core of its own while the game starts.
/// The methods are kept as the runtime's bare handles: a method found by reflection holds all that the runtime read of
/// its class, tens of kilobytes for each class, which the runtime lets go of otherwise.
/// </summary>
public sealed class BindableMembers
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const BindingFlags WithInherited = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, BindableMembers> Known = new();
    private static readonly Dictionary<string, Method> NoCallables = [];
    private static int _isReadingAhead;

    private readonly Type _type;

    // Most classes have none of these, so a class keeps only those it has.
    private readonly Dictionary<string, Property>? _properties;
    private readonly Dictionary<string, Method[]>? _bindableMethods;
    private Dictionary<string, Method>? _callables;

    private BindableMembers(Type type)
    {
        _type = type;
        var names = new HashSet<string>();
        foreach (var property in type.GetProperties(OwnMembers))
        {
            var (read, write) = (property.GetMethod is { } getter && IsBindable(property) ? getter : null, property.SetMethod);

            // Indexers may share a name, which the name alone cannot choose between.
            if (!names.Add(property.Name))
                (_properties ??= [])[property.Name] = Property.Ambiguous;
            else if (read is not null || write is not null)
                (_properties ??= [])[property.Name] = new Property(Method.Of(read), Method.Of(write), IsAmbiguous: false);
        }

        foreach (var group in type.GetMethods(OwnMembers).Where(IsBindable).GroupBy(method => method.Name))
            (_bindableMethods ??= [])[group.Key] = [.. group.OrderBy(method => method.MetadataToken).Select(Method.Of)];
    }

    public static BindableMembers Of(Type type) => Known.GetOrAdd(type, static type => new BindableMembers(type));

    /// <summary>
    /// Reads every component class of these assemblies on a thread of its own, once in a process; a class that cannot be
    /// read is left to be read when a binder asks, which reports what fails.
    /// </summary>
    public static void ReadAhead(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _isReadingAhead, 1) != 0)
            return;

        var thread = new Thread(() =>
        {
            foreach (var type in assemblies.SelectMany(ComponentClasses))
            {
                try
                {
                    Component.ReadAhead(type);
                    Of(type).CallableNames();
                }
                catch (Exception)
                {
                    // Read again when a binder asks, which reports what fails: reading ahead must not end the game.
                }
            }
        })
        {
            IsBackground = true,
            Name = nameof(BindableMembers),
        };
        thread.Start();
    }

    /// <summary>The getter of this class's own property of that name, if it is bindable and readable.</summary>
    /// <exception cref="AmbiguousMatchException">The class has more than one property of that name.</exception>
    public MethodInfo? BindableGetter(string name) => PropertyNamed(name)?.Getter.Info;

    /// <summary>Any setter of this class's own property of that name, a private one too, bindable or not.</summary>
    /// <exception cref="AmbiguousMatchException">The class has more than one property of that name.</exception>
    public MethodInfo? Setter(string name) => PropertyNamed(name)?.Setter.Info;

    /// <summary>This class's own bindable methods of that name, in the order they are declared.</summary>
    public IEnumerable<MethodInfo> BindableMethods(string name) =>
        _bindableMethods?.GetValueOrDefault(name) is { } methods ? methods.Select(method => method.Info!) : [];

    /// <summary>The first callable method of that name, its bases' included, in the order that reflection lists them.</summary>
    public MethodInfo? Callable(string name) => CallableNames().GetValueOrDefault(name).Info;

    private static bool IsBindable(MemberInfo member) => Attribute.IsDefined(member, typeof(BindableAttribute));

    private static IEnumerable<Type> ComponentClasses(Assembly assembly)
    {
        Type?[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = partly.Types;
        }

        return types.OfType<Type>().Where(type => type.IsSubclassOf(typeof(Component)) && !type.ContainsGenericParameters);
    }

    private Property? PropertyNamed(string name)
    {
        if (_properties?.GetValueOrDefault(name) is not { } property)
            return null;
        if (property.IsAmbiguous)
            throw new AmbiguousMatchException($"{_type.Name} has more than one property called {name}.");

        return property;
    }

    // Two threads may make it at once, to the same effect.
    private Dictionary<string, Method> CallableNames()
    {
        if (_callables is { } known)
            return known;

        Dictionary<string, Method>? callables = null;
        foreach (var method in _type.GetMethods(WithInherited))
        {
            if (method.IsDefined(typeof(CallableAttribute), inherit: true))
                (callables ??= []).TryAdd(method.Name, Method.Of(method));
        }

        return _callables = callables ?? NoCallables;
    }

    private sealed record Property(Method Getter, Method Setter, bool IsAmbiguous)
    {
        public static readonly Property Ambiguous = new(default, default, IsAmbiguous: true);
    }

    // None where the declarer is null.
    private readonly record struct Method(nint Handle, Type? Declarer)
    {
        public MethodInfo? Info => Declarer is null
            ? null
            : (MethodInfo)MethodBase.GetMethodFromHandle(RuntimeMethodHandle.FromIntPtr(Handle), Declarer.TypeHandle)!;

        public static Method Of(MethodInfo? method) => method is null ? default : new(method.MethodHandle.Value, method.DeclaringType);
    }
}
