namespace TarvoGame.Core.Tutorial;

/// <summary>Gives the player control of the runner, or takes it away, on entry.</summary>
public sealed class TutorTrigger_EnableUserInput : Component
{
    [Authored] internal bool _enable;

    protected override void OnTriggerEnter(Collider other) => Scenes.Find<PlayerController>()?.IsPlayerControlEnabled = _enable;
}
