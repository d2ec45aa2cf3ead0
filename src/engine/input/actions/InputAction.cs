namespace Tarvo.Engine;

/// <summary>When an action reports.</summary>
public enum InputActionType
{
    /// <summary>Begins and acts at the press, ends at the release.</summary>
    Button,

    /// <summary>As a button, and acts again at each change in between.</summary>
    Value,

    /// <summary>Acts at each change while it is worked, and nothing else.</summary>
    PassThrough,
}

/// <summary>One report of an action. Its value can be read only inside the handler.</summary>
public readonly struct InputReport(InputBinding binding)
{
    /// <summary>The real time of the device's event.</summary>
    public double Time { get; } = Clock.RealTime;

    public InputDevice Device { get; } = InputControls.Device;

    /// <summary>A <see cref="Vector2"/>, a <see cref="float"/>, or what the binding's composite makes.</summary>
    public T Read<T>() => binding.Read<T>();
}

/// <summary>Something the player can do, reported at each device event while it is enabled. It starts disabled.</summary>
public sealed class InputAction
{
    // Replaced rather than changed, because handlers enable and disable actions.
    private static InputAction[] _enabled = [];

    private readonly bool _takesUpHeldControls;

    static InputAction() => App.OnLaunch(() => _enabled = []);

    internal InputAction(string name, InputActionType type, bool takesUpHeldControls) =>
        (Name, Type, _takesUpHeldControls) = (name, type, takesUpHeldControls);

    public event Action<InputReport>? Began;

    public event Action<InputReport>? Acted;

    public event Action<InputReport>? Ended;

    public string Name { get; }

    public InputActionType Type { get; }

    public bool IsEnabled => Array.IndexOf(_enabled, this) >= 0;

    internal List<InputBinding> Bindings { get; } = [];

    public void Enable()
    {
        if (IsEnabled)
            return;

        _enabled = [.. _enabled, this];
        foreach (var binding in Bindings)
        {
            binding.IsInProgress = false;
            if (_takesUpHeldControls)
                React(binding);
        }
    }

    /// <summary>A press in progress is dropped without a report.</summary>
    public void Disable() => _enabled = Array.FindAll(_enabled, action => action != this);

    internal static void ReactAll()
    {
        foreach (var action in _enabled)
        {
            foreach (var binding in action.Bindings)
            {
                if (binding.HasJustChanged && action.IsEnabled)
                    action.React(binding);
            }
        }
    }

    private void React(InputBinding binding)
    {
        var (was, now, report) = (binding.IsInProgress, binding.IsActuated, new InputReport(binding));
        binding.IsInProgress = now;

        var hasPhases = Type != InputActionType.PassThrough;
        if (hasPhases && now != was)
            (now ? Began : Ended).Raise(report);
        if (now && !(was && Type == InputActionType.Button) && IsEnabled)
            Acted.Raise(report);
    }
}
