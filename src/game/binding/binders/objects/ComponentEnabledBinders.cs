namespace Tarvo.UI.Bindings;

/// <summary>Enables one component while a flag is set and another while it is not.</summary>
public abstract class EnabledPairBinder<T> : ValueBinder<bool> where T : Component
{
    [Authored] internal T? _true;
    [Authored] internal T? _false;

    protected override void Show(bool value, bool init)
    {
        Switching.Enable(_true, value);
        Switching.Enable(_false, !value);
    }
}

/// <summary>Chooses between two components by a flag.</summary>
public sealed class BehaviourEnabledBooleanBinder : EnabledPairBinder<Component>;

/// <summary>Chooses between two colliders by a flag.</summary>
public class ColliderBooleanBinder : EnabledPairBinder<Collider>;

/// <inheritdoc/>
public sealed class ColliderEnabledBooleanBinder : ColliderBooleanBinder;

/// <summary>Enables a box collider while a flag is set.</summary>
public sealed class BoxColliderBinder : ValueBinder<bool>
{
    [Authored] internal BoxCollider _collider = null!;

    protected override void Show(bool value, bool init) => _collider.IsEnabled = value;
}
