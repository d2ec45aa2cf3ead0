/*
 * Builds the rating window as one static tree: a title, five stars, a question and two buttons
 * that call RateUsWindow's Later and Rate by name. The stars are plain icons with no call
 * attached, so the player's answer comes from the buttons alone.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The request for a rating.</summary>
internal static class RateUsLayout
{
    public static SceneObject Build() => Window<RateUsWindow>(
        Dim(),
        Panel(
            Title("RateUs/Title"),
            Row(4f, Enumerable.Range(0, 5).Select(Star)),
            Text("RateUs/Question", Body).Width(PanelRoom),
            Row(
                14f,
                TextButton("RateUs/Later", Tone.Blue).Size(186f, 68f).Calls(nameof(RateUsWindow.Later)),
                TextButton("RateUs/Rate", Tone.Green).Size(250f, 68f).Calls(nameof(RateUsWindow.Rate)).Shining())));

    /// <summary>
    /// The delay grows with the zero-based index, so the stars pop from left to right at 0.1, 0.17,
    /// 0.24, 0.31 and 0.38.
    /// </summary>
    private static SceneObject Star(int index) => Icon(Icons.Star, 76f).Popping(delay: 0.1f + (0.07f * index), fromScale: 0.2f);
}
