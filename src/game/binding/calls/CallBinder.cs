using System.Reflection;

namespace Tarvo.UI.Bindings;

/// <summary>Connects an interface event on its own object to a callable method of another component, found by name.</summary>
public abstract class CallBinder : Component
{
    [Authored] internal Component? _target;
    [Authored] internal string _methodName = "";

    /// <summary>The argument text, for a method that takes one.</summary>
    [Authored] internal string _context = "";

    private Action? _action;

    /// <summary>Binds the first callable method of that name; further overloads are not tried.</summary>
    public static void GetMethodDelegate(
        Component binder, Component target, string methodName, out Action? action, string parameters)
    {
        var method = BindableMembers.Of(target.GetType()).Callable(methodName);
        action = method is null ? null : BindMethod(binder, target, method, parameters);
    }

    protected override void OnCreate() => Init(out _action);

    protected void Init(out Action? action)
    {
        action = null;
        if (_target.IsAlive())
            GetMethodDelegate(this, _target, _methodName, out action, _context);
        if (action is not null)
            return;

        var wanted = $"{_target.OrNull()?.Name} -> {_methodName}";
        EngineLog.Warning($"[CallBinder] - Bind Init Fail: source object {Name}, target {wanted}", this);
    }

    protected void CallTarget() => _action?.Invoke();

    /// <summary>A method returns nothing, or a plain task that is left to run on; any other result throws here.</summary>
    private static Action? BindMethod(Component binder, Component target, MethodInfo method, string parameters)
    {
        var isAsync = method.ReturnType == typeof(Task);
        return method.GetParameters() switch
        {
            [] when isAsync => Forgetting(method.CreateDelegate<Func<Task>>(target)),
            [] => method.CreateDelegate<Action>(target),
            [var only] => FixedArgument.For(only.ParameterType, parameters, binder) switch
            {
                string text => FinalBind(text),
                int number => FinalBind(number),
                float number => FinalBind(number),
                bool flag => FinalBind(flag),
                byte number => FinalBind(number),
                short number => FinalBind(number),
                SceneObject own => FinalBind(own),
                _ => null,
            },
            _ => null,
        };

        Action FinalBind<T>(T value)
        {
            if (isAsync)
            {
                var start = method.CreateDelegate<Func<T, Task>>(target);
                return Forgetting(() => start(value));
            }

            var call = method.CreateDelegate<Action<T>>(target);
            return () => call(value);
        }
    }

    private static Action Forgetting(Func<Task> start) => () => start().Forget();
}
