namespace Tarvo.UI.Bindings;

/// <summary>Shows the objects that are listed under the value and hides the rest; one that stays is not touched.</summary>
public sealed class ObjectEnumBinder : ParamsEnumBinder<SceneObject?>
{
    protected override void Show(int value, bool init)
    {
        foreach (var (_, target) in _stateObjects)
            target?.SetActive(IsListed(value, target));
    }

    private bool IsListed(int value, SceneObject target) => _stateObjects.AsSpan().Contains(new(value, target));
}

/// <summary>Hides every group of objects and then shows the first one listed under the value, at every bind.</summary>
public sealed class ObjectsEnumBinder : ParamsEnumBinder<SceneObject?[]>
{
    protected override void Show(int value, bool init)
    {
        foreach (var (_, group) in _stateObjects)
            Switching.Set(group, false);
        Switching.Set(FirstMatch(value), true);
    }
}

/// <summary>Enables the first component that is listed under the value and disables the rest.</summary>
public sealed class BehaviourEnumBinder : ParamsEnumBinder<Component?>
{
    protected override void Show(int value, bool init)
    {
        var chosen = FirstMatch(value);
        foreach (var (_, component) in _stateObjects)
            Switching.Enable(component, component == chosen);
    }
}
