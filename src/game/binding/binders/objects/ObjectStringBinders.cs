namespace Tarvo.UI.Bindings;

/// <summary>Shows one object while a text equals a given one and another while it does not.</summary>
public sealed class ObjectStringBinder : ValueBinder<string?>
{
    [Authored] internal string? _comparison = "";
    [Authored] internal SceneObject? _equals;
    [Authored] internal SceneObject? _notEquals;

    protected override void Show(string? text, bool init)
    {
        _equals?.SetActive(text == _comparison);
        _notEquals?.SetActive(text != _comparison);
    }
}

/// <summary>Shows the objects that are listed under a text and hides the rest.</summary>
public sealed class StringEqualBinder : ValueBinder<string?>
{
    [Authored] internal StringBindingPair[] _binds = [];

    protected override void Show(string? text, bool init)
    {
        SceneObject? match = null;
        foreach (var (wanted, target) in _binds)
        {
            if (target is not null && wanted == text)
                match = target;
            target?.SetActive(target == match);
        }
    }

    /// <summary>An object and the text that shows it.</summary>
    public readonly record struct StringBindingPair(string? Str, SceneObject? Obj);
}
