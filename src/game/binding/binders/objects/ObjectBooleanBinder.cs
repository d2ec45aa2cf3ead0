namespace Tarvo.UI.Bindings;

/// <summary>Shows one object while a flag is set and another while it is not.</summary>
public sealed class ObjectBooleanBinder : ValueBinder<bool>
{
    /// <summary>Hides both until the first bind, and whenever the binder is off.</summary>
    [Authored] internal bool _disableObjectsOnCreate;
    [Authored] internal SceneObject? _true;
    [Authored] internal SceneObject? _false;

    protected override void OnCreate()
    {
        base.OnCreate();
        HideIfAsked();
    }

    protected override void OnDisable()
    {
        HideIfAsked();
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        HideIfAsked();
        base.OnDestroy();
    }

    protected override void Show(bool value, bool init)
    {
        _true?.SetActive(value);
        _false?.SetActive(!value);
    }

    private void HideIfAsked()
    {
        if (_disableObjectsOnCreate)
            Switching.Set([_true, _false], false);
    }
}
