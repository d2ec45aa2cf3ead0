/*
 * Builds the pause window from two panels: the main one, with tabs and an area for the chosen
 * page, and a question that starts hidden. Both panels are given to the PauseWindow and also
 * placed in the tree, so it works on the objects on screen. QuestsPage builds the missions page as
 * a window of its own.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;
using WindowHeader = TarvoGame.Core.UI.WindowHeader;

namespace Zumbleroo.Content;

/// <summary>The pause window with its two pages, and the question before a run is given up.</summary>
internal static class PauseLayout
{
    /// <summary>
    /// Fixes the height of the page area, so the buttons below it do not shift when the pages
    /// change.
    /// </summary>
    private const float PageHeight = 452f;

    public static SceneObject Build()
    {
        var area = Area().Height(PageHeight);
        // Both tabs read IsQuestsOpened, one directly and one inverted, so exactly one of them is
        // marked as chosen.
        var main = Panel(
            Title("Pause/Title"),
            Row(
                12f,
                Tab("Quests/Title").Named("QuestsTab").Calls(nameof(PauseWindow.OpenQuests))
                    .ChosenIf(nameof(PauseWindow.IsQuestsOpened)),
                Tab("Settings/Title").Named("SettingsTab").Calls(nameof(PauseWindow.OpenSettings))
                    .ChosenUnless(nameof(PauseWindow.IsQuestsOpened))).Wide(),
            area,
            Row(
                14f,
                TextButton("Pause/Finish", Tone.Red, Icons.Flag).Size(186f, 72f).Calls(nameof(PauseWindow.Finish)),
                TextButton("Pause/Resume", Tone.Green, Icons.Play).Size(250f, 72f).Calls(nameof(PauseWindow.Resume)).Shining()));

        var question = Panel(
            Title("Pause/ConfirmTitle"),
            Icon(Icons.Flag, 96f),
            Text("Pause/Confirm", Body).Width(PanelRoom),
            Row(14f, Answer("Yes", Tone.Red, true), Answer("No", Tone.Green, false)));

        var window = new PauseWindow { _mainWindow = main.On(Align.Center, 0f, -24f), _confirmPopup = question.Hidden() };
        return TabbedWindow(window, area, Dim(), Header(), main, question);
    }

    // No skipping for coins: its reward waits for game time, and would open over the resumed run.
    public static SceneObject QuestsPage() => Window<PauseQuestsWindow>(Sheet(
        14f,
        [FruitHuntLayout.Strip(), .. MissionRows.All(skipsForCoins: false)]));

    /// <summary>
    /// Yes and No call the same method and differ only in the flag they pass: true finishes the
    /// run, false does not. The name also completes the text key, as in Pause/Yes.
    /// </summary>
    private static SceneObject Answer(string name, Tone tone, bool finishes) =>
        TextButton($"Pause/{name}", tone).Named(name).Size(218f, 68f).Calls(nameof(PauseWindow.SetFinishConfirmResult), finishes);

    /// <summary>
    /// Bound to a WindowHeader of its own, so the two counters look up their members there and not
    /// on the PauseWindow.
    /// </summary>
    private static SceneObject Header() => Layer(
            Headers.TopRow(Headers.Stock(Icons.Coin, nameof(WindowHeader.TotalScore))),
            Headers.Stock(Icons.Star, nameof(WindowHeader.CurrentScore)).At(Align.TopRight, -16f, -14f))
        .Named("Header").BoundTo(new WindowHeader());
}
