using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>Shows one group of objects while a condition on the value holds and another while it does not.</summary>
public abstract class ObjectsConditionBinder<T> : ValueBinder<T>
{
    [Authored] internal SceneObject?[] _true = [];
    [Authored] internal SceneObject?[] _false = [];
    [Authored] internal bool _disableObjectsOnCreate;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_disableObjectsOnCreate)
            Switching.Set([.. _true, .. _false], false);
    }

    protected override void Show(T value, bool init)
    {
        var holds = Holds(value);
        Switching.Set(_true, holds);
        Switching.Set(_false, !holds);
    }

    protected abstract bool Holds(T value);
}

/// <summary>Chooses between two groups of objects by a flag.</summary>
public sealed class ObjectsBooleanBinder : ObjectsConditionBinder<bool>
{
    protected override bool Holds(bool value) => value;
}

/// <summary>Chooses between two groups of objects by comparing a whole number.</summary>
public sealed class ObjectsBooleanByIntBinder : ObjectsConditionBinder<int>
{
    [Authored] internal ECompareType _compareType;
    [Authored] internal int _targetValue;

    protected override bool Holds(int value) => _compareType.Compare(value, _targetValue);
}

/// <summary>Chooses between two groups of objects by comparing a real number.</summary>
public sealed class ObjectsBooleanBySingleBinder : ObjectsConditionBinder<float>
{
    [Authored] internal ECompareType _compareType;
    [Authored] internal float _targetValue;

    protected override bool Holds(float value) => _compareType.Compare(value, _targetValue);
}
