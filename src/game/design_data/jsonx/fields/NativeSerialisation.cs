using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tarvo.Serializer;

/// <summary>Asks the runtime how it has laid a type out.</summary>
public static class NativeSerialisation
{
    private delegate int Distance(object instance, ref byte start);

    /// <summary>The bytes between the start of an object's data and the field.</summary>
    /// <param name="owner">A concrete type that has the field; needed when an abstract class declares it.</param>
    public static int GetFieldOffset(FieldInfo field, Type? owner = null)
    {
        owner ??= field.DeclaringType!;

        // Reflection gives no field's address, so a small method is emitted that takes it.
        var method = new DynamicMethod(field.Name, typeof(int), [typeof(object), typeof(byte).MakeByRefType()], true);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        code.Emit(OpCodes.Ldflda, field);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Sub);
        code.Emit(OpCodes.Conv_I4);
        code.Emit(OpCodes.Ret);

        var instance = RuntimeHelpers.GetUninitializedObject(owner);
        return method.CreateDelegate<Distance>()(instance, ref Unsafe.As<StrongBox<byte>>(instance).Value);
    }
}
