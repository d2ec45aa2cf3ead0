/*
 * Builds the delegates through which a binder reads or writes its member. BindMethod and
 * BindSetterMethod match the parameter list, turn the authored argument text into a value through
 * FixedArgument, and keep that value in a small record whose GetValue or SetValue becomes the
 * delegate. Getters also pass through CreateGetDelegate, which brings byte and short enumerations
 * to int. A parameter list that finds no match gives null, whereas a result of the wrong type
 * throws.
 */
using System.Reflection;

namespace Tarvo.UI.Bindings;

// Turns a found method into a typed getter or setter. The runtime binds an enumeration as its underlying integer
// and throws for a method that does not fit.
public abstract partial class ABinder
{
    /// <summary>
    /// For an enumeration stored as a byte, a member worth 3 is read as byte 3, widened to int 3
    /// and handed out as a Func of int.
    /// </summary>
    private static Func<TResult> CreateGetDelegate<TResult>(Component target, MethodInfo method) => EnumWidth(method) switch
    {
        TypeCode.Byte => AsGetterOf<TResult>(
            new ZeroParamBinderWithConvert<byte, int>(method.CreateDelegate<Func<byte>>(target), Widen).GetValue),
        TypeCode.Int16 => AsGetterOf<TResult>(
            new ZeroParamBinderWithConvert<short, int>(method.CreateDelegate<Func<short>>(target), Widen).GetValue),
        TypeCode.Int32 => AsGetterOf<TResult>(method.CreateDelegate<Func<int>>(target)),
        _ => method.CreateDelegate<Func<TResult>>(target),
    };

    private static Func<TResult> CreateGetDelegate<TParam, TResult>(Component target, MethodInfo method, TParam param)
    {
        return EnumWidth(method) switch
        {
            TypeCode.Byte => Widening<byte>(Widen),
            TypeCode.Int16 => Widening<short>(Widen),
            TypeCode.Int32 => AsGetterOf<TResult>(new OneParamBinder<TParam, int>(param, Returning<int>()).GetValue),
            _ => new OneParamBinder<TParam, TResult>(param, Returning<TResult>()).GetValue,
        };

        Func<TParam, T> Returning<T>() => method.CreateDelegate<Func<TParam, T>>(target);

        Func<TResult> Widening<T>(Func<T, int> widen) =>
            AsGetterOf<TResult>(new OneParamBinderWithConvert<TParam, T, int>(param, Returning<T>(), widen).GetValue);
    }

    /// <summary>
    /// Empty stands for a result that is no enumeration, so a method returning a plain byte takes
    /// the default arm and is bound without widening.
    /// </summary>
    private static TypeCode EnumWidth(MethodInfo method) =>
        method.ReturnType.IsEnum ? Type.GetTypeCode(method.ReturnType) : TypeCode.Empty;

    /// <summary>
    /// The cast succeeds for a TResult of int but not for float or even object, because delegate
    /// variance does not cover value types.
    /// </summary>
    private static Func<TResult> AsGetterOf<TResult>(Func<int> enumGetter) => enumGetter as Func<TResult>
        ?? throw new InvalidCastException($"An enumeration binds as a 32-bit integer, not as {typeof(TResult).Name}.");

    private static int Widen(byte value) => value;

    private static int Widen(short value) => value;

    private Func<TResult>? BindMethod<TResult>(Component target, MethodInfo method, string parameters)
    {
        // The data store arm must precede the general one: its argument comes from the binder's
        // own object, not from the authored text.
        return method.GetParameters() switch
        {
            [] => CreateGetDelegate<TResult>(target, method),
            [var only] when only.ParameterType == typeof(BindableDataStore) => With(Get<BindableDataStore>()),
            [var only] => FixedArgument.For(only.ParameterType, parameters, this) switch
            {
                string text => With(text),
                int number => With(number),
                float number => With(number),
                bool flag => With(flag),
                byte number => With(number),
                short number => With(number),
                SceneObject own => With(own),
                _ => null,
            },
            _ => null,
        };

        // TParam is inferred from the type matched in each arm, which gives the delegate a typed
        // parameter instead of object.
        Func<TResult> With<TParam>(TParam param) => CreateGetDelegate<TParam, TResult>(target, method, param);
    }

    private Action<TArg>? BindSetterMethod<TArg>(Component target, MethodInfo method, string parameters)
    {
        // A setter takes exactly two parameters, the fixed argument and then the written value; an
        // enumeration as the first is refused.
        if (method.GetParameters() is not [{ ParameterType: { IsEnum: false } first }, _])
            return null;
        if (first == typeof(BindableDataStore))
            return With(Get<BindableDataStore>());

        return FixedArgument.For(first, parameters, this) switch
        {
            string text => With(text),
            int number => With(number),
            float number => With(number),
            bool flag => With(flag),
            SceneObject own => With(own),
            _ => null,
        };

        Action<TArg> With<TParam>(TParam param) =>
            new OneParamSetterBinder<TParam, TArg>(param, method.CreateDelegate<Action<TParam, TArg>>(target)).SetValue;
    }

    /// <summary>
    /// The localized text binders find this behind their getter, to call the method with a translated argument.
    /// </summary>
    private protected sealed record OneParamBinder<TArg, TResult>(TArg Param, Func<TArg, TResult> Function)
    {
        /// <summary>
        /// Calls the method anew at each read, with the argument fixed at bind time.
        /// </summary>
        public TResult GetValue() => Function(Param);
    }

    private sealed record OneParamBinderWithConvert<TArg, TResult, TResult2>(
        TArg Param, Func<TArg, TResult> Function, Func<TResult, TResult2> Converter)
    {
        public TResult2 GetValue() => Converter(Function(Param));
    }

    private sealed record ZeroParamBinderWithConvert<TResult, TResult2>(Func<TResult> Function, Func<TResult, TResult2> Converter)
    {
        public TResult2 GetValue() => Converter(Function());
    }

    private sealed record OneParamSetterBinder<TArg, TInputArg>(TArg Param, Action<TArg, TInputArg> Action)
    {
        /// <summary>
        /// With "gold" as Param, SetValue(5) calls the method with ("gold", 5).
        /// </summary>
        public void SetValue(TInputArg param) => Action(Param, param);
    }
}
