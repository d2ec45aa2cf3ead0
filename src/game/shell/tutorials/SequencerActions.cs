using Tarvo.GameWorld.Common.View.TriggerActions;
using Sequencer = Tarvo.UI.WindowTutorSequencer;

namespace GameSpecific.View.TriggerActions;

/// <summary>The windows' sequencer under the name that tutorials made of trigger actions use.</summary>
public sealed class WindowTutorSequencer : Sequencer;

/// <summary>Hides the steps and the tint of the sequencer around it.</summary>
public sealed class SequencerHideAllSequencesAction : ActionsAction
{
    public override void OnFire() => GetInParents<Sequencer>(includeInactive: true)?.HideSequences();
}

/// <summary>Tells the sequencer around it that a step is finished.</summary>
public sealed class SequencerMarkStepFinishedAction : ActionsAction
{
    [Authored] internal SceneObject? _sequence;

    public override void OnFire() => GetInParents<Sequencer>(includeInactive: true)?.FinishStep(_sequence);
}

/// <summary>Makes the sequencer around it show its first unfinished step.</summary>
public sealed class SequencerShowNextSequenceAction : ActionsAction
{
    public override void OnFire() => GetInParents<Sequencer>(includeInactive: true)?.LaunchCurrentSequence();
}
