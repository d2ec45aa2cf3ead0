namespace Tarvo.UI.Bindings;

/// <summary>Sets an animator's flag, or fires its trigger at every bind that reads true.</summary>
public sealed class AnimatorBinder : ValueBinder<bool>
{
    [Authored] internal Animator? _animator;
    [Authored] internal string _variableName = "";
    [Authored] internal bool _isBoolean;

    /// <summary>Applies to a trigger only.</summary>
    [Authored] internal bool _isInverse;

    /// <summary>Whether a bind would fire the trigger now.</summary>
    public bool IsGetter() => Read() ^ _isInverse;

    protected override void Show(bool value, bool init)
    {
        var animator = _animator ??= Require<Animator>();
        if (_isBoolean)
            animator.SetBool(_variableName, value);
        else if (value ^ _isInverse)
            animator.SetTrigger(_variableName);
    }
}

/// <summary>Sets an animator's flag.</summary>
public sealed class AnimatorBooleanBinder : ValueBinder<bool>
{
    [Authored] internal Animator? _animator;
    [Authored] internal string _propertyName = "";
    [Authored] internal bool _revert;

    protected override void Show(bool value, bool init) =>
        (_animator ??= Require<Animator>()).SetBool(_propertyName, value ^ _revert);
}

/// <summary>Fires every trigger that is listed under the value, at every bind.</summary>
public sealed class AnimationEnumBinder : ParamsEnumBinder<string>
{
    [Authored] internal Animator? _animator;

    protected override void Show(int value, bool init)
    {
        foreach (var (listed, trigger) in _stateObjects)
        {
            if (listed == value)
                (_animator ??= Require<Animator>()).SetTrigger(trigger);
        }
    }
}
