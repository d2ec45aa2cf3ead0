using Tarvo.UI;
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;

namespace Zumbleroo.Testing;

// A run from the Play button back to the lobby, through the screens and by real clicks.
public sealed partial class Harness
{
    /// <summary>The player's balance.</summary>
    public int Coins => Profile.Resources.Soft;

    public Runner_CoreView RunScreens => Scenes.Find<Runner_CoreView>(includeInactive: true)!;

    /// <summary>The window that the player is looking at: the lobby's while that is up, and otherwise the run's.</summary>
    public UIWindow TopWindow => Lobby.IsActive ? LobbyWindow : RunScreens.CurrentViewWindow;

    /// <summary>Makes the player one who has been through the lessons, with an ordinary road ahead.</summary>
    public void SkipOnboarding()
    {
        StepUntil(() => Match.State >= Match.EState.Ready);
        if (Match.Generator.IsOnboardingCompleted && !Match.Generator.IsOnboardingInProgress)
            return;

        Await(Api.Stats.SetOnboardingCompleted());
        Match.ResetMatch();
    }

    /// <summary>Clicks Play at the main menu for a run without lessons, and steps until the runner is off.</summary>
    public void Play()
    {
        SkipOnboarding();
        Click("Play");
        StepUntil(() => Runner.RunLength > 0f, what: "the runner is off");
    }

    /// <summary>Ends the run as a wall would, and waits for the offer to revive.</summary>
    public ReviveWindow Crash()
    {
        Match.FinishMatch(Player.EFinishType.Stand);
        return AwaitWindow<ReviveWindow>();
    }

    /// <summary>
    /// Turns the offer to revive down, and collects whatever the run has won until the summary is up; unless
    /// <paramref name="settles"/> is false, it also waits until the summary listens.
    /// </summary>
    public SummaryWindow GiveUp(bool settles = true)
    {
        Tap("GiveUp");
        while (true)
        {
            StepUntil(() => TopWindow is SummaryWindow or GainedRewardWindow or BestScoreAchievedWindow);
            if (!settles && TopWindow is SummaryWindow shown)
                return shown;

            Settle();
            if (TopWindow is SummaryWindow summary)
                return summary;

            if (CanClick("OpenCrate"))
                OpenCrate();
            Tap(TopWindow is GainedRewardWindow ? "Collect" : "Continue");
        }
    }

    /// <summary>Taps the crate on screen and waits for its prize.</summary>
    public void OpenCrate()
    {
        Click("OpenCrate");
        StepUntil(() => CanClick("Collect"), what: "the crate is open");
        Settle();
    }

    /// <summary>Covers and uncovers the summary, which draws its offer anew each time, until it shows this one.</summary>
    public void DrawOffer(Func<SummaryWindow, SceneObject> offer)
    {
        for (var draws = 0; !offer((SummaryWindow)TopWindow).IsActiveSelf; draws++)
        {
            if (draws == 50)
                throw new HarnessException("The summary never draws this offer.");
            Tap("OpenBoosters", "Close");
        }
    }

    /// <summary>Goes from the summary through its advert to the bare main menu.</summary>
    public void GoHome()
    {
        Click("Home");
        StepUntil(() => Lobby.IsActive, what: "the lobby is back");
        ClosePopups();
    }

    /// <summary>Ends the run and goes all the way back to the main menu. Gives the coins that the summary showed.</summary>
    public int CrashAndLeave()
    {
        Crash();
        var earned = GiveUp().Cash;
        GoHome();
        return earned;
    }
}
