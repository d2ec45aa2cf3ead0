/*
 * Turns the member named by a bind source into a typed delegate that the binder can then call
 * directly. The Init overloads pass a finder to Search, which applies it to one class at a time,
 * starting at the component's runtime type. Within a class a property accessor comes before
 * bindable methods, but a match in a derived class beats both in its bases. Exceptions from the
 * search are logged and leave the delegate null, so callers must check it.
 */
using System.Reflection;

namespace Tarvo.UI.Bindings;

// A member is looked up once, when the binder is created; from then on a bind is a direct call.
public abstract partial class ABinder
{
    protected void Init<TResult>(ref Func<TResult>? func, bool requireGetter)
    {
        ReportMissingSource();
        Init(ref func, _source, requireGetter);
    }

    protected void Init<TArg>(ref Action<TArg>? action, bool requereSetter)
    {
        ReportMissingSource();
        Init(ref action, _source, requereSetter);
    }

    protected void Init<TResult>(ref Func<TResult>? action, BindSource bindSource, bool requireGetter)
    {
        action = Search(bindSource, FindGetter<TResult>);
        // With no live component Search has already logged an exception, so a message about a
        // missing getter would add nothing.
        if (action is not null || !bindSource.Component.IsAlive())
            return;

        if (requireGetter)
            EngineLog.Error($"[ABinder] - Init Fail: {bindSource.Describe()} has no getter", this);
        else
            EngineLog.Info($"[ABinder] - Property {bindSource.Describe()} has no getter. Binder get logic will not work.", this);
    }

    protected void Init<TArg>(ref Action<TArg>? action, BindSource bindSource, bool requereSetter)
    {
        action = Search(bindSource, FindSetter<TArg>);
        if (action is null && requereSetter && bindSource.Component.IsAlive())
            EngineLog.Error($"[ABinder] - Init Fail: {bindSource.Describe()} has no setter", this);
    }

    private void ReportMissingSource()
    {
        if (!Component.IsAlive())
            EngineLog.Error($"Binder {GetType().Name} on game object {Name} has not Source set", this);
    }

    /// <summary>Asks class by class from the source's own upwards, which also reaches the private members of its bases.</summary>
    private TFound? Search<TFound>(BindSource source, Func<Type, BindSource, TFound?> findIn) where TFound : Delegate
    {
        try
        {
            var target = source.Component.OrNull()
                ?? throw new InvalidOperationException($"There is no component to look '{source.MemberName}' up on.");
            // Stops before EngineObject, whose own members are therefore never bound.
            for (var type = target.GetType(); type != typeof(EngineObject); type = type.BaseType!)
            {
                // An exception here, such as an ambiguous property name, ends the whole walk: the
                // base classes are not tried.
                if (findIn(type, source) is { } found)
                    return found;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }

        return null;
    }

    private Func<TResult>? FindGetter<TResult>(Type type, BindSource source)
    {
        var members = BindableMembers.Of(type);
        if (members.BindableGetter(source.MemberName) is { } read)
            return BindMethod<TResult>(source.Component!, read, source.Params);

        // Evaluated lazily in declaration order, so overloads after the first that binds are not
        // tried.
        return members.BindableMethods(source.MemberName)
            .Select(method => BindMethod<TResult>(source.Component!, method, source.Params))
            .FirstOrDefault(getter => getter is not null);
    }

    private Action<TArg>? FindSetter<TArg>(Type type, BindSource source)
    {
        // Any write accessor will do, even a private one of a property that is not marked bindable.
        var members = BindableMembers.Of(type);
        // CreateDelegate throws if the parameter does not fit TArg, for example Action<int> on a
        // long property; Search logs that and returns null.
        if (members.Setter(source.MemberName) is { } write)
            return write.CreateDelegate<Action<TArg>>(source.Component);

        return members.BindableMethods(source.MemberName)
            .Select(method => BindSetterMethod<TArg>(source.Component!, method, source.Params))
            .FirstOrDefault(setter => setter is not null);
    }
}
