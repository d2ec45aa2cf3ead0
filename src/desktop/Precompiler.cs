using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvo.Desktop;

/// <summary>
/// Has the runtime compile a game's code on a spare core while the splash shows, so that no frame waits for the compiler
/// when a window or a form first appears. It runs none of that code, not even a static constructor.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Takes an assembly and those of its references that were built with it, the lowest first.</summary>
    public static void Begin(Assembly top)
    {
        if (Environment.ProcessorCount > 2)
            new Thread(() => Compile(top)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(Assembly top)
    {
        var ours = top.GetReferencedAssemblies().Select(Assembly.Load).Where(other => ProductOf(other) == ProductOf(top));
        foreach (var type in ours.Append(top).SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
            {
                // A virtual method is passed over until it has an entry point.
                _ = method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static string? ProductOf(Assembly assembly) => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product;

    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags != MethodImplAttributes.Runtime;
}
