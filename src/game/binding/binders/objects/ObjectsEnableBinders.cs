using Tarvo.Utils;

namespace Tarvo.UI.Bindings;

/// <summary>
/// Shows objects while a comparison holds. Without any it takes its own, and then switches itself off for good.
/// </summary>
public abstract class ObjectsEnableBinder<T> : ValueBinder<T> where T : struct
{
    [Authored] internal SceneObject?[] _objects = [];
    [Authored] internal T _targetValue;
    [Authored] internal bool _disableObjectsOnCreate;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_objects.Length == 0)
            _objects = [SceneObject];
        if (_disableObjectsOnCreate)
            Switching.Set(_objects, false);
    }

    protected override void Show(T value, bool init) => Switching.Set(_objects, Holds(value));

    protected abstract bool Holds(T value);
}

/// <summary>Shows objects by comparing a whole number.</summary>
public sealed class ObjectsEnableByIntBinder : ObjectsEnableBinder<int>
{
    [Authored] internal ECompareType _compareType;

    protected override bool Holds(int value) => _compareType.Compare(value, _targetValue);
}

/// <summary>Shows objects by comparing a real number.</summary>
public sealed class ObjectsEnableBySingleBinder : ObjectsEnableBinder<float>
{
    [Authored] internal ECompareType _compareType;

    /// <summary>The first four of the general comparisons, under the same numbers.</summary>
    public enum ECompareType
    {
        Equal,
        NotEqual,
        MoreThan,
        LessThan,
    }

    protected override bool Holds(float value) =>
        _compareType <= ECompareType.LessThan && ((Tarvo.Utils.ECompareType)_compareType).Compare(value, _targetValue);
}
