using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvo.Desktop;

/// <summary>
/// Has the runtime compile a game's code on a spare core while the splash shows, so that no frame waits for the compiler
/// when a window or a form first appears: its methods, and those of the generic types over value types that its fields and
/// variables use. It runs none of that code, not even a static constructor.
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
    public static void Begin(Assembly[] tops, params Assembly[] alone)
    {
        if (Environment.ProcessorCount > 2)
            new Thread(() => Compile([.. OursBelow(tops), .. alone])) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(List<Assembly> assemblies)
    {
        var used = new HashSet<Type>();
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var field in type.GetFields(Declared))
                Note(field.FieldType, used);
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
            {
                Prepare(method);
                foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                    Note(local.LocalType, used);
            }
        }

        // Generic code over value types is compiled for each of them, so the framework's own copies do not help.
        foreach (var method in used.SelectMany(type => type.GetMembers(Declared)).OfType<MethodBase>().Where(IsWorthIt))
            Prepare(method);
    }

    private static List<Assembly> OursBelow(Assembly[] tops)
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
                Visit(Assembly.Load(reference));
            ours.Add(assembly);
        }
    }

    private static void Prepare(MethodBase method)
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
