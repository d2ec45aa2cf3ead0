namespace Tarvo.UI.Bindings;

/// <summary>Shows the object at an index and hides the rest; an object may stand at several indices.</summary>
public sealed class ObjectStateBinder : ValueBinder<int>
{
    [Authored] internal SceneObject?[] _stateObjects = [];

    protected override void Show(int index, bool init)
    {
        var chosen = index >= 0 && index < _stateObjects.Length ? _stateObjects[index] : null;
        foreach (var target in _stateObjects)
            target?.SetActive(target == chosen);
    }
}

/// <summary>
/// Puts every pair of objects in its false state and then the pair at an index in its true state, at every bind.
/// </summary>
public sealed class ObjectStatePairBinder : ValueBinder<int>
{
    [Authored] internal StatePair[] _stateObjects = [];

    protected override void Show(int index, bool init)
    {
        foreach (var pair in _stateObjects)
        {
            pair.False?.SetActive(true);
            pair.True?.SetActive(false);
        }

        if (index < 0 || index >= _stateObjects.Length)
            return;

        _stateObjects[index].True?.SetActive(true);
        _stateObjects[index].False?.SetActive(false);
    }

    /// <summary>What shows while its index is chosen, and what shows otherwise.</summary>
    public readonly record struct StatePair(SceneObject? True, SceneObject? False);
}
