/*
 * Builds the window that celebrates a best score. Build puts a hare and a camera on a stage, the
 * camera films into a texture, and the window shows that texture as a picture between the headline
 * and the score. One looping timeline moves the hare. The window object is handed the same hare,
 * timeline player and camera that sit in the scene tree, so they must be made before it.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Animations;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The celebration of a new best score, with a stage of its own for the hare.</summary>
internal static class BestScoreLayout
{
    // A backflip, and then eight cheers.
    private const float FlipSeconds = 1.5f;
    /// <summary>
    /// One round lasts 1.5 + 8 × 1.2 = 11.1 seconds, and then the loop starts again with the
    /// backflip.
    /// </summary>
    private const float ShowSeconds = FlipSeconds + (8 * 1.2f);

    /// <summary>
    /// Has the same shape as the 432 by 504 preview that shows it (both 6 to 7), so changing the
    /// proportions of one alone would distort the hare.
    /// </summary>
    private static readonly TargetTexture Film = new(720, 840);

    public static SceneObject Build()
    {
        var hare = new SceneObject("Hare").With(new CharacterSkin());
        var lens = new SceneObject("Camera").At(0f, 1.7f, -6.6f).With(Runners.PortraitCamera(Film));
        var show = new Timeline(ShowSeconds, isLooping: true)
            .Play(BestScoreAchievedWindow.HareOutput, StageClips.Backflip())
            .Play(BestScoreAchievedWindow.HareOutput, new ClipEntry(StageClips.Cheer(), fadeSeconds: 0.15f), FlipSeconds);
        var stage = new SceneObject("Stage").With(new OffStage(), new TimelinePlayer { Timeline = show }).With(hare, lens);

        var window = new BestScoreAchievedWindow
        {
            SkinContainer = hare.Require<CharacterSkin>(),
            Director = stage.Require<TimelinePlayer>(),
            CameraTransform = lens.Transform,
            CameraLookOffset = new Vector3(0f, 1.6f, 0f),
            _showSfx = [Sounds.Fanfare],
        };
        var score = Figure(nameof(window.BestScore), Huge.Golden);
        return Window(
            window,
            RewardLayout.Backdrop(),
            stage,
            Preview(Film, 432f, 504f).On(Align.Center, 0f, 80f),
            RewardLayout.Headline("BestScore/Title", Tone.Gold),
            Amount(Icons.Trophy, score).On(Align.Center, 0f, -215f).Popping(0.2f),
            RewardLayout.Dismiss("BestScore/Continue").Named("Continue").On(Align.Center, 0f, -330f));
    }

    /// <summary>Keeps a window's stage at its true size, far below the road and out of the main camera's sight.</summary>
    private sealed class OffStage : Component
    {
        private static readonly Vector3 Place = new(0f, -500f, 0f);

        /// <summary>
        /// Dividing one by the parent's world scale cancels it: under a parent scaled to 0.5 the
        /// local scale becomes 2, which makes 1 in the world. It is set again on each update, so it
        /// follows a parent that moves or changes scale. The stage must have a parent whose scale
        /// is not zero.
        /// </summary>
        protected override void OnUpdate() =>
            (Transform.Position, Transform.LocalScale) = (Place, Vector3.One / Transform.Parent!.WorldScale);
    }
}
