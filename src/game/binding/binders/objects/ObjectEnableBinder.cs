namespace Tarvo.UI.Bindings;

/// <summary>Shows an object while a flag is set. Left on its own object, it switches itself off for good.</summary>
public sealed class ObjectEnableBinder : ValueBinder<bool>
{
    [Authored] internal SceneObject? _object;
    [Authored] internal bool _disableObjectsOnCreate;
    [Authored] internal bool _revert;

    private SceneObject Target => _object ?? SceneObject;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_disableObjectsOnCreate)
            Target.SetActive(false);
    }

    protected override void Show(bool value, bool init) => Target.SetActive(value ^ _revert);
}
