using System.Reflection;
using System.Reflection.Emit;

namespace Tarvo.Engine;

/// <summary>Compiled code that copies the fields of one type, each through <see cref="ValueCopier"/>.</summary>
internal sealed class FieldCopier
{
    private static readonly Dictionary<Type, FieldCopier> Known = [];

    private FieldCopier(Type type, IEnumerable<FieldInfo> fields)
    {
        Type = type;

        // Emitted rather than built from expression trees, which cannot write read-only fields.
        var method = new DynamicMethod(
            $"Copy{type.Name}", null, [typeof(object), typeof(object)], type.Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var open = type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var field in fields)
        {
            il.Emit(OpCodes.Ldarg_1);
            il.Emit(open, type);
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(open, type);
            il.Emit(OpCodes.Ldfld, field);
            if (!ValueCopier.IsTakenAsIs(field.FieldType))
            {
                il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, ((Func<object?, object?>)ValueCopier.Copy).Method);
                il.Emit(OpCodes.Unbox_Any, field.FieldType);
            }

            il.Emit(OpCodes.Stfld, field);
        }

        il.Emit(OpCodes.Ret);
        CopyFields = method.CreateDelegate<Action<object, object>>();
    }

    /// <summary>Copies from the first argument into the second.</summary>
    public Action<object, object> CopyFields { get; }

    private Type Type { get; }

    /// <summary>For components and data assets, which start afresh and take over only what was authored.</summary>
    public static FieldCopier ForAuthored(Type type) =>
        For(type, static field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)));

    /// <summary>For plain records, which start as a shallow clone.</summary>
    public static FieldCopier ForRecord(Type type) => For(type, static field => !ValueCopier.IsTakenAsIs(field.FieldType));

    public static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));
    }

    internal static bool IsMade(Type type) => Known.ContainsKey(type);

    public object Create() => Activator.CreateInstance(Type, nonPublic: true)!;

    private static FieldCopier For(Type type, Func<FieldInfo, bool> isCopied)
    {
        if (!Known.TryGetValue(type, out var copier))
            Known[type] = copier = new FieldCopier(type, FieldsOf(type).Where(isCopied));
        return copier;
    }
}
