using Tarvo.Engine.Toolkit;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using WindowHeader = TarvoGame.Core.UI.WindowHeader;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The pause window with its two pages, and the question before a run is given up.</summary>
internal static class PauseLayout
{
    private const float PageHeight = 452f;

    public static SceneObject Build()
    {
        var area = Area().Height(PageHeight);
        var main = Panel(
            Title("Pause/Title"),
            Row(
                12f,
                Tab("Quests/Title").Named("QuestsTab").Calls(nameof(PauseWindow.OpenQuests))
                    .ChosenIf(nameof(PauseWindow.IsQuestsOpened)),
                Tab("Settings/Title").Named("SettingsTab").Calls(nameof(PauseWindow.OpenSettings))
                    .ChosenOn<TarvoGame.Common.View.SettingsWindow>()).Wide(),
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

    // No skipping for coins: a purchase would wait for game time, which stands still here.
    public static SceneObject QuestsPage() => Window<PauseQuestsWindow>(QuestParts.Sheet(
        14f,
        [FruitHuntLayout.Strip(), .. Enumerable.Range(0, 3).Select(index => MissionRows.Row(index, skipsForCoins: false))]));

    private static SceneObject Answer(string name, Tone tone, bool finishes) =>
        TextButton($"Pause/{name}", tone).Named(name).Size(218f, 68f).Calls(nameof(PauseWindow.SetFinishConfirmResult), finishes);

    private static SceneObject Header() => Layer(
            Figure(Icons.Coin, nameof(WindowHeader.TotalScore)).At(Align.TopLeft, 28f, -20f),
            Figure(Icons.Star, nameof(WindowHeader.CurrentScore)).At(Align.TopRight, -16f, -20f))
        .Named("Header").BoundTo(new WindowHeader());

    private static SceneObject Figure(Sprite icon, string member) =>
        Counter(icon, Blank().ShowsNumber(member, grouped: true), 186f);
}
