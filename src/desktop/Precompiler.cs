using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvo.Desktop;

/// <summary>
/// Has the runtime compile a game's code on a spare core while the splash shows, so that no frame waits for the compiler
/// when a window or a form first appears: its methods, and those of the generic types over value types that its fields and
/// variables use. It runs none of that code, not even a static constructor. What it cannot compile is compiled at its first
/// call as ever: a failure here never ends the game, and only the first is logged.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Takes some assemblies and all that they use of those built with them, the lowest first, and then some others alone.
    /// What builds scenes and windows is best left out: it runs once, while the loader shows, and its compiled code would
    /// only take memory for as long as the game runs.
    /// </summary>
    /// <returns>The thread that compiles, or null on a machine with no core to spare.</returns>
    public static Thread? Begin(Assembly[] tops, params Assembly[] alone)
    {
        if (Environment.ProcessorCount <= 2)
            return null;

        var thread = new Thread(() => Compile(tops, alone)) { IsBackground = true, Name = nameof(Precompiler) };
        thread.Start();
        return thread;
    }

    private static void Compile(Assembly[] tops, Assembly[] alone)
    {
        var isQuiet = false;
        var used = new HashSet<Type>();
        Attempt("the assemblies that the game uses", () =>
        {
            foreach (var assembly in OursBelow(tops, Complain).Concat(alone))
            {
                foreach (var type in TypesOf(assembly, Complain))
                    Attempt(type.FullName ?? type.Name, () => NoteAndPrepare(type, used, Complain));
            }
        });

        // Generic code over value types is compiled for each of them, so the framework's own copies do not help.
        foreach (var type in used)
            Attempt(type.FullName ?? type.Name, () => PrepareAll(type, Complain));

        // One thing that fails is passed over, and the rest are compiled all the same.
        void Attempt(string what, Action compile)
        {
            try
            {
                compile();
            }
            catch (Exception exception)
            {
                Complain(what, exception);
            }
        }

        void Complain(string what, Exception exception)
        {
            if (isQuiet)
                return;

            isQuiet = true;
            EngineLog.Warning($"Could not compile {what} ahead, which will be compiled when first called: "
                + $"{exception.GetType().Name}: {exception.Message}");
        }
    }

    private static void NoteAndPrepare(Type type, HashSet<Type> used, Action<string, Exception> complain)
    {
        foreach (var field in type.GetFields(Declared))
            Note(field.FieldType, used);
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
        {
            Prepare(method, complain);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                Note(local.LocalType, used);
        }
    }

    private static void PrepareAll(Type type, Action<string, Exception> complain)
    {
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
            Prepare(method, complain);
    }

    // A type that cannot be loaded leaves the others of its assembly.
    private static IEnumerable<Type> TypesOf(Assembly assembly, Action<string, Exception> complain)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            complain(assembly.GetName().Name ?? "an assembly", partly);
            return partly.Types.OfType<Type>();
        }
    }

    private static List<Assembly> OursBelow(Assembly[] tops, Action<string, Exception> complain)
    {
        var (product, seen, ours) = (ProductOf(tops[0]), new HashSet<string>(), new List<Assembly>());
        foreach (var top in tops)
            Visit(top);
        return ours;

        void Visit(Assembly assembly)
        {
            if (!seen.Add(assembly.FullName!) || ProductOf(assembly) != product)
                return;

            foreach (var reference in assembly.GetReferencedAssemblies())
            {
                try
                {
                    Visit(Assembly.Load(reference));
                }
                catch (Exception exception) when (exception is IOException or BadImageFormatException)
                {
                    // An assembly that is missing is never called either.
                    complain(reference.Name ?? "an assembly", exception);
                }
            }

            ours.Add(assembly);
        }
    }

    private static void Prepare(MethodBase method, Action<string, Exception> complain)
    {
        try
        {
            // A virtual method is passed over until it has an entry point.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or TypeLoadException)
        {
            // What the runtime cannot prepare ahead, it compiles at the first call as ever.
        }
        catch (Exception exception)
        {
            complain($"{method.DeclaringType?.FullName}.{method.Name}", exception);
        }
    }

    // Notes a generic type over value types, and those among its arguments.
    private static void Note(Type type, HashSet<Type> used)
    {
        while (type.HasElementType)
            type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters || !used.Add(type))
            return;

        foreach (var argument in type.GenericTypeArguments)
            Note(argument, used);
        if (!type.GenericTypeArguments.Any(argument => argument.IsValueType))
            used.Remove(type);
    }

    private static string? ProductOf(Assembly assembly) => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product;

    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags != MethodImplAttributes.Runtime;
}
