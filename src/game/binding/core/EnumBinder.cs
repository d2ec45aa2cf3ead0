namespace Tarvo.UI.Bindings;

/// <summary>A binder that reads an enumeration, or any 32-bit integer, as its number.</summary>
public abstract class EnumBinder : ValueBinder<int>;

/// <summary>An enumeration binder with a table that pairs values with what is shown for them.</summary>
public abstract class ParamsEnumBinder<T> : EnumBinder
{
    [Authored] internal EnumBindingPair<T>[] _stateObjects = [];

    /// <summary>The field that holds the table, for tools that fill it.</summary>
    public string ParamsArrayFieldName => nameof(_stateObjects);

    protected T? FirstMatch(int value)
    {
        foreach (var pair in _stateObjects)
        {
            if (pair.EnumVal == value)
                return pair.Value;
        }

        return default;
    }

    protected EnumBindingPair<T>? LastPair(int value)
    {
        for (var i = _stateObjects.Length - 1; i >= 0; i--)
        {
            if (_stateObjects[i].EnumVal == value)
                return _stateObjects[i];
        }

        return null;
    }
}

/// <summary>One row of an enumeration binder's table.</summary>
public readonly record struct EnumBindingPair<T>(int EnumVal, T Value)
{
    public EnumBindingPair(Enum enumVal, T value) : this(Convert.ToInt32(enumVal), value)
    {
    }
}
