using Tarvo.GameWorld.Common.View.TriggerActions;
using Tarvo.Utils;

namespace GameSpecific.View.TriggerActions;

/// <summary>Fires the actions on another object if a condition holds.</summary>
public abstract class ConditionAction : ActionsAction
{
    [Authored] internal SceneObject _actions = null!;

    public override void OnFire()
    {
        if (Condition())
            FireAllOn(_actions);
    }

    protected abstract bool Condition();
}

/// <summary>Always holds, since this game's players have no level.</summary>
public sealed class PlayerLevelConditionAction : ConditionAction
{
    [Authored] internal RangeInt _playerLevel;

    protected override bool Condition() => true;
}

/// <summary>Fails until the sequencer's flag of this name has been set, and holds every time from then on.</summary>
public sealed class SequencerOnTimeNamedConditionAction : ConditionAction
{
    /// <summary>The flag's sub key, not the object's name.</summary>
    public new string Name = "";

    protected override bool Condition()
    {
        if (GetInParents<Tarvo.UI.WindowTutorSequencer>() is not { } sequencer || !sequencer.IsSubKeyShown(Name))
            return false;

        sequencer.SetSubKeyShown(Name);
        return true;
    }
}
