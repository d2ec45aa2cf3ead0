using Tarvo.GameWorld.Common.View.TriggerActions;

namespace GameSpecific.View.TriggerActions;

/// <summary>Switches an object on or off.</summary>
public class ActivateGoAction : ActionsAction
{
    [Authored] internal SceneObject _object = null!;
    [Authored] internal bool _enable = true;

    public override void OnFire() => _object.SetActive(_enable);
}

/// <summary>Switches an object on or off, having kept it the other way since the action was enabled.</summary>
public sealed class KeepGoActiveStateAction : ActivateGoAction
{
    protected override void OnEnable() => _object.SetActive(!_enable);
}
