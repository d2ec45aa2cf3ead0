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

    private static readonly Assembly AsyncCore = typeof(AsyncTaskMethodBuilder).Assembly;

    /// <summary>
    /// Takes some assemblies and all that they use of those built with them, the lowest first, and then some others alone.
    /// What builds scenes and windows is best left out: it runs once, while the loader shows, and its compiled code would
    /// only take memory for as long as the game runs.
    /// </summary>
    /// <returns>The thread that compiles, or null on a machine with no core to spare.</returns>
    public static Thread? Begin(Assembly[] tops, params Assembly[] alone) =>
        Environment.ProcessorCount <= 2 ? null : Start(tops, alone);

    /// <summary>Starts the thread that compiles, on any machine.</summary>
    public static Thread Start(Assembly[] tops, params Assembly[] alone)
    {
        var thread = new Thread(() => Compile(tops, alone)) { IsBackground = true, Name = nameof(Precompiler) };
        thread.Start();
        return thread;
    }

    private static void Compile(Assembly[] tops, Assembly[] alone)
    {
        var isQuiet = false;
        var (used, called) = (new HashSet<Type>(), new HashSet<MethodBase>());
        Attempt("the assemblies that the game uses", () =>
        {
            foreach (var assembly in OursBelow(tops, Complain).Concat(alone))
            {
                foreach (var type in TypesOf(assembly, Complain))
                    Attempt(type.FullName ?? type.Name, () => NoteAndPrepare(type, used, called, Complain));
            }
        });

        // Generic code over value types is compiled for each of them, so the framework's own copies do not help: so are the
        // comparers that its keys of value types are looked up with, and the boxes that its async methods wait in.
        foreach (var method in called)
            Prepare(method, Complain);
        foreach (var type in used.ToArray())
            Attempt(type.FullName ?? type.Name, () => NoteComparers(type, used));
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

    private static void NoteAndPrepare(
        Type type, HashSet<Type> used, HashSet<MethodBase> called, Action<string, Exception> complain)
    {
        foreach (var field in type.GetFields(Declared))
            Note(field.FieldType, used);
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
        {
            Prepare(method, complain);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                Note(local.LocalType, used);
        }

        if (type.IsValueType && typeof(IAsyncStateMachine).IsAssignableFrom(type) && !type.ContainsGenericParameters)
            NoteAsync(type, used, called);

        // Code shared by every instance over classes is compiled once, for all of them.
        if (type.IsGenericTypeDefinition && Shared(type.GetGenericArguments(), type.MakeGenericType) is { } shared)
            PrepareAll(shared, complain);
        foreach (var method in type.GetMethods(Declared).Where(method => method.IsGenericMethodDefinition && !type.IsGenericType))
        {
            if (Shared(method.GetGenericArguments(), method.MakeGenericMethod) is { } instance)
                Prepare(instance, complain);
        }
    }

    private static void PrepareAll(Type type, Action<string, Exception> complain)
    {
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthIt))
            Prepare(method, complain);
    }

    // A dictionary or a set makes the comparer of its key when it is first used, through IEquatable where the key has it,
    // else as an enumeration or an object; a tuple compares its items with theirs.
    private static void NoteComparers(Type type, HashSet<Type> used)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var kind && (kind == typeof(Dictionary<,>) || kind == typeof(HashSet<>)))
            NoteComparer(type.GenericTypeArguments[0], used);
    }

    private static void NoteComparer(Type key, HashSet<Type> used)
    {
        if (key is not { IsValueType: true, IsByRefLike: false })
            return;

        var comparer = typeof(IEquatable<>).MakeGenericType(key).IsAssignableFrom(key) ? "GenericEqualityComparer`1"
            : key.IsEnum ? "EnumEqualityComparer`1"
            : "ObjectEqualityComparer`1";
        used.Add(typeof(EqualityComparer<>).MakeGenericType(key));
        if (typeof(EqualityComparer<>).Assembly.GetType($"System.Collections.Generic.{comparer}") is { } made)
            used.Add(made.MakeGenericType(key));
        if (key is { IsGenericType: true, Namespace: "System" } && key.Name.StartsWith("ValueTuple", StringComparison.Ordinal))
        {
            foreach (var item in key.GenericTypeArguments)
                NoteComparer(item, used);
        }
    }

    // An async method's first wait boxes its state, whose type the runtime makes and compiles for each such method, and
    // starts it through generic methods over it; every async builder of the framework boxes as the task's builder does.
    // Each wait goes through the builder's generic methods over the awaiter and the state, which the method's fields name.
    private static void NoteAsync(Type machine, HashSet<Type> used, HashSet<MethodBase> called)
    {
        if (machine.GetField("<>t__builder", Declared)?.FieldType is not { Namespace: "System.Runtime.CompilerServices" } builder)
            return;

        var result = builder.IsGenericType ? builder.GenericTypeArguments[0] : AsyncCore.GetType("System.Threading.Tasks.VoidTaskResult");
        if (result is null || typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is not { } box)
            return;

        used.Add(box.MakeGenericType(result, machine));
        var taskBuilder = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        if (taskBuilder.GetMethod("GetStateMachineBox", Declared) is { IsGenericMethodDefinition: true } getBox)
            called.Add(getBox.MakeGenericMethod(machine));
        if (AsyncCore.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore")?.GetMethod("Start", Declared) is { } start)
            called.Add(start.MakeGenericMethod(machine));

        // The compiler waits on an awaiter that can be told to skip the execution context through the builder's unsafe wait.
        var awaiters = machine.GetFields(Declared).Where(field => field.Name.StartsWith("<>u__", StringComparison.Ordinal))
            .Select(field => field.FieldType).Where(typeof(ICriticalNotifyCompletion).IsAssignableFrom).Distinct().ToArray();
        foreach (var method in ((Type[])[builder, taskBuilder]).Distinct().SelectMany(type => type.GetMethods(Declared)))
        {
            if (method is not { IsGenericMethodDefinition: true, Name: "Start" or "AwaitUnsafeOnCompleted" })
                continue;

            var parameters = method.GetGenericArguments().Length;
            foreach (var arguments in method.Name == "Start" ? [[machine]]
                         : parameters == 2 ? awaiters.Select(awaiter => (Type[])[awaiter, machine])
                         : awaiters.Select(awaiter => (Type[])[awaiter]))
            {
                if (MakeAllowed(method, arguments) is { } made)
                    called.Add(made);
            }
        }
    }

    // Null where the constraints refuse the arguments.
    private static MethodInfo? MakeAllowed(MethodInfo method, Type[] arguments)
    {
        try
        {
            return method.MakeGenericMethod(arguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    // Any class that the constraints allow stands for all: the class that a parameter must derive from, or else object.
    // Null where they allow none of those.
    private static T? Shared<T>(Type[] parameters, Func<Type[], T> make) where T : class
    {
        try
        {
            return make([.. parameters.Select(parameter =>
                parameter.GetGenericParameterConstraints().FirstOrDefault(constraint => constraint.IsClass) ?? typeof(object))]);
        }
        catch (ArgumentException)
        {
            return null;
        }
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
        {
            used.Remove(type);
            return;
        }

        // What it keeps is generic over the same arguments, and so compiled for them too.
        foreach (var field in type.GetFields(Declared))
            Note(field.FieldType, used);
    }

    private static string? ProductOf(Assembly assembly) => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product;

    private static bool IsWorthIt(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false }
        && method.MethodImplementationFlags != MethodImplAttributes.Runtime;
}
