using Tarvo.GameWorld;
using TarvoGame.Core;
using TarvoGame.Core.UI;

namespace Zumbleroo.Testing;

// The run, played with gestures that go the way a finger's do.
public sealed partial class Harness
{
    // A finger of its own, put down clear of the HUD's buttons.
    private const int GestureFinger = 7;
    private const float SwipePixels = 60f;

    public Match Match => Service<Match>();

    public PlayerController Controller => Match.Controller;

    /// <summary>The form that is running now.</summary>
    public Player Runner => Controller.Player;

    public Autopilot Autopilot => field ??= new Autopilot(this);

    private static Vector2 GestureStart => Display.Size * new Vector2(0.5f, 0.45f);

    /// <summary>Starts a run past the onboarding without going through the screens, and steps until the runner is off.</summary>
    public void BeginRun()
    {
        SkipOnboarding();
        Lobby.SceneObject.SetActive(false);
        Match.StartMatch();
        StepUntil(() => Runner.RunLength > 0f);
    }

    /// <summary>Takes the HUD and the run's windows away, which would answer a finish that the caller handles itself.</summary>
    public void DropRunScreens() => Scenes.Find<Runner_CoreView>(includeInactive: true)?.SceneObject.DestroyNow();

    /// <summary>Queues a whole swipe for the next frame; +y is up.</summary>
    public void Swipe(Vector2 direction)
    {
        var end = GestureStart + (direction * SwipePixels);
        PointerDown(GestureStart, GestureFinger);
        PointerMove(end, GestureFinger);
        PointerUp(end, GestureFinger);
    }

    /// <summary>Queues two taps for the next frame.</summary>
    public void DoubleTap()
    {
        for (var tap = 0; tap < 2; tap++)
            PostClick(GestureStart, GestureFinger);
    }
}
