using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.Skins;
using TarvoGame.Core.Tutorial;
using Zumbleroo.Content.Kit;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace Zumbleroo.Content;

/// <summary>The places on the road where something happens. Each has its origin on the ground.</summary>
internal static class Triggers
{
    /// <summary>Where a revive puts the runner, and where the owl comes down in whichever lane it is.</summary>
    public static SceneObject Landing() => new SceneObject("Landing").With(new Landing());

    /// <summary>Across the road: stops time, over half a second of road, until the player makes a gesture.</summary>
    public static SceneObject Lesson(EAction action) =>
        Gate($"Lesson {action}").With(
            new TutorTrigger_MakeMobAction { _waitAction = action, _HudTutorGoToActivate = $"{action}" });

    /// <summary>Across the road: gives the player control, or takes it away.</summary>
    public static SceneObject Control(bool on) =>
        Gate(on ? "Control on" : "Control off").With(new TutorTrigger_EnableUserInput { _enable = on });

    /// <summary>The gateway to the city. It belongs at the very end of the forest's last chunk.</summary>
    public static SceneObject Portal()
    {
        var gate = Gate("Portal").With(TownGate.Stonework());
        var portal = gate.Add(new BubblePortal { _portalMembrane = TownGate.Membrane(), _particles = Effects.PortalBurst() });
        var bonus = Ui.Blank(TextStyle.Huge.Golden).Fill().ShowsNumber(nameof(BubblePortal.ChangeSkinMultiplier), prefix: "+x");
        var sign = WorldSign.Of(bonus.BoundTo(portal), height: 2.6f).At(0f, 5.5f, -0.3f).With(new FadeGroup(), new SignInSight());
        var membrane = portal._portalMembrane.With(sign);
        var burst = portal._particles.SceneObject.With(new EventAudioItem { _item = Sounds.Portal });
        burst.SetActive(false);
        return gate.With(membrane, burst);
    }

    // Tall enough for the owl.
    private static SceneObject Gate(string name) => new SceneObject(name).With(new BoxCollider
    {
        Center = new Vector3(0f, 6f, 0f),
        Size = new Vector3(8f, 12f, 0.2f),
        IsTrigger = true,
    });
}
