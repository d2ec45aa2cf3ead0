/*
 * Fills in the sounds and effects of a form's PlayerView and hangs the effects under the view's
 * root. The sounds come from the common set in Sounds, while the effects are requested afresh on
 * each call and become children of that root. Runners calls it once for each form it builds, after
 * putting the view and the model on the root.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;

namespace Zumbleroo.Content;

/// <summary>The sounds and effects that all three forms share.</summary>
internal static class RunnerViews
{
    /// <summary>
    /// Does not attach the view itself, so the caller must have put it on the root. Returns the
    /// same root, for chaining.
    /// </summary>
    public static SceneObject Dress(SceneObject root, PlayerView view)
    {
        (view.JumpSFX, view.JumpDoneSFX, view.RollSFX) = (Sounds.Jump, Sounds.Landing, Sounds.Roll);
        (view.StumbleSFX, view.FailureSFX, view.ReviveSFX) = (Sounds.Stumble, Sounds.Failure, Sounds.Revive);
        (view.ChangeFormSFX, view.StartRunSFX, view.ChangeTrackSFX) = (Sounds.FormChange, [Sounds.RunStart], [Sounds.LaneChange]);
        (view.MagnetSFX, view.JumperSFX, view.JumperStepsSFX) = ([Sounds.Magnet], [Sounds.Jumper], [Sounds.JumperStep]);
        (view.ScoreBoostSFX, view.SpeedBoostSFX) = ([Sounds.ScoreBoost], [Sounds.SpeedBoost]);
        (view.BoostFailSFX, view.BoostEndSFX) = ([Sounds.Refused], [Sounds.BoostEnd]);

        (view.JumpVFX, view.JumpDoneVFX) = (root.Adopt(Effects.Jump()), root.Adopt(Effects.Landing()));
        (view.StumbleVFX, view.FailureVFX) = (root.Adopt(Effects.Stumble()), root.Adopt(Effects.Failure()));
        (view.ChangeFormVFX, view.ReviveVFX) = (root.Adopt(Effects.FormChange()), root.Adopt(Effects.Revive()));
        (view.MagnetFx, view.JumperFx) = (root.Adopt(Effects.Magnet()), root.Adopt(Effects.Jumper()));

        // At the heels, where it covers only road that has been run.
        view.ScoreBonus = WorldSign.Of(Ui.Blank(TextStyle.Huge.Golden).Fill(), height: 0.7f).At(0f, 0.4f, -1.3f);
        // Starts hidden, and the view keeps the reference through which the sign can be shown.
        view.ScoreBonus.With(new StabilizePlayerUI()).SetActive(false);
        // The sign joins the root only here, whereas Adopt has already attached the effects above.
        // The dust is not stored in the view.
        return root.With(view.ScoreBonus, Effects.RunningDust());
    }
}
