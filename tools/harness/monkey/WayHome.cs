using TarvoGame.Core;
using TarvoGame.Core.UI;

namespace Zumbleroo.Testing;

/// <summary>A patient player who, from wherever the game stands, gets back to the bare main menu with the mouse.</summary>
public sealed class WayHome(Harness game)
{
    private const double PatienceSeconds = 120;

    // The first of these that is in reach is clicked. Adverts and purchases have to end by themselves.
    private static readonly string[] WaysOut =
    [
        "CheckoutPanel/Cancel", "Yes", "Finish", "GiveUp", "OpenCrate", "Collect", "Continue", "Home", "Later", "Close",
    ];

    private bool IsHome => game.IsBooted && game.Lobby is { IsActive: true, HasOpenedUI: false } && game.CanClick("Play");

    /// <summary>Fails when there is no way.</summary>
    public void Walk()
    {
        for (var deadline = game.Now + PatienceSeconds; !IsHome; game.Settle())
        {
            if (game.Now > deadline)
            {
                var inReach = string.Join(", ", game.ReachableControls.Select(control => control.Name));
                throw new HarnessException($"The lobby cannot be reached. In reach: {inReach}.");
            }

            if (game.IsBooted)
                LeaveWindow();
            else
                PassAgeGate();
        }
    }

    private void PassAgeGate()
    {
        if (game.FindShown("AgeGate") is [])
            return;

        game.PickBirthday(28, 1, Clock.Now.Year - Harness.AdultAge);
        game.Click("AgeGate/Ok");
    }

    private void LeaveWindow()
    {
        // The developers' free camera and slow motion are left by their own keys.
        if (game.Controller.Camera.IsSpectatorMode)
            game.Press(Key.T);
        if (game.Controller.Camera.TimeScale_Current != 0)
            game.Press(Key.P);

        // The lessons cannot be paused, only learnt.
        if (game.TopWindow is Hud && game.Match is { State: Match.EState.Run, Generator.IsOnboardingInProgress: true })
            game.Autopilot.TryRunUntil(() => !game.Match.Generator.IsOnboardingInProgress, seconds: 5);
        else if (Array.Find(WaysOut, game.CanClick) is { } way)
            game.Click(way);
        else if (game.Match.State == Match.EState.Run && game.CanClick("Pause"))
            game.Click("Pause");
    }
}
