using System.Collections;

namespace Tarvo.Engine;

/// <summary>Behaviour attached to a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component : SceneMember
{
    [Authored] private bool _isEnabled = true;

    /// <summary>The component's own switch; see <see cref="IsActiveAndEnabled"/> for whether it runs.</summary>
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            if (_isEnabled == value)
                return;

            _isEnabled = value;
            if (value)
                Wake();
            else
                Sleep();
        }
    }

    /// <summary>True from just before <see cref="OnEnable"/> until just before <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Runs the first step now. The routine stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Once, inside the call that first makes the object active, also when the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    /// <summary>A collider of this object has begun to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>The two have moved apart. It is not called when one of them is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, after <see cref="OnDisable"/>, and only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }
}
