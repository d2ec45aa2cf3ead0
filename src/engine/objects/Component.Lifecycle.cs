using System.Runtime.InteropServices;

namespace Tarvo.Engine;

// Hooks may activate, deactivate and destroy anything, so each step checks the state anew instead of trusting its caller.
public abstract partial class Component
{
    private bool _isCreated;
    private bool _isStarted;
    private bool _isRetired;

    /// <summary>
    /// The step lists that hold this component, which may include some it has left but not yet been swept from.
    /// </summary>
    internal Hooks ListedIn;

    internal bool HasRoutines;

    internal ComponentKind Kind => field ??= ComponentKind.Of(GetType());

    /// <summary>
    /// Reads what the engine needs to know of a component class, which it otherwise reads when the first component of the
    /// class wakes. May be called on any thread.
    /// </summary>
    public static void ReadAhead(Type componentClass) => ComponentKind.Of(componentClass);

    private bool IsPresent => !_isRetired && SceneObject is { IsActiveInHierarchy: true };

    public override void DestroyNow()
    {
        if (_isRetired)
            return;

        Retire();
        SceneObject?.Detach(this);
        IsDestroyed = true;
    }

    internal static void WakeInCallOrder(List<Component> components)
    {
        using var rented = Scratch<long>.Rent();
        var keys = rented.List;
        for (var i = 0; i < components.Count; i++)
            keys.Add(((long)components[i].Kind.Order << 32) + i);

        CollectionsMarshal.AsSpan(keys).Sort();
        foreach (var key in keys)
            components[(int)key].Wake();
    }

    internal void Wake()
    {
        if (IsPresent && !_isCreated)
        {
            _isCreated = true;
            Call(Hooks.Create);
        }

        if (!IsPresent || !_isEnabled || IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = true;
        HookSteps.Join(this, _isStarted);
        Call(Hooks.Enable);
    }

    internal void Sleep()
    {
        if (IsActiveAndEnabled && !(IsPresent && _isEnabled))
        {
            IsActiveAndEnabled = false;
            Call(Hooks.Disable);
        }

        if (HasRoutines && !IsPresent)
            Routines.StopAll(this);
    }

    internal void Retire()
    {
        if (_isRetired)
            return;

        _isRetired = true;
        Sleep();
        if (_isCreated)
            Call(Hooks.Destroy);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: Start(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.AppPause: OnAppPause(App.IsPaused); break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    internal void HearTrigger(Collider other, bool isEntry)
    {
        if (!IsActiveAndEnabled)
            return;

        try
        {
            if (isEntry)
                OnTriggerEnter(other);
            else
                OnTriggerExit(other);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }

    private void Start()
    {
        if (_isStarted)
            return;

        _isStarted = true;
        HookSteps.Join(this, isStarted: true);
        OnStart();
    }
}
