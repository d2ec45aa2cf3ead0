/*
 * Builds the window that offers to carry on with a run, by watching an advert or spending revives,
 * or to give it up. The panel and the stock of revives form the window's Content, while the
 * backdrop and the ready counter stand beside it. All three are held by the ReviveWindow and
 * placed in the tree from its own members.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Core.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The offer to go on after a crash.</summary>
internal static class ReviveLayout
{
    public static SceneObject Build()
    {
        var held = Headers.TopRow(Headers.Stock(Icons.Revive, nameof(ReviveWindow.ReviveLeft), 128f));
        // The fixed width keeps the clock beside it still as the digits change.
        var seconds = Value(nameof(ReviveWindow.SecondsLeft), Huge).Width(48f);
        var (words, price) = (Large.Sized(28f), Value(nameof(ReviveWindow.RevivePrice), Large));
        // The choices react differently when they cannot be used: the advert button disappears,
        // the revive button stays but is disabled, and giving up has no condition.
        var panel = Panel(
            Title("Revive/Title"),
            Row(10f, Icon(Icons.Clock, 72f).Pulsing(0.08f), seconds),
            NextPrize().VisibleIf(nameof(ReviveWindow.ScoreToNextTotalScoreReward)),
            ButtonOf(Tone.Plum, Icon(Icons.Advert, 52f), Text("Revive/WatchAd", words), Literal("+", Large.Golden), Bonus())
                .Size(PanelRoom, 84f).Calls(nameof(ReviveWindow.WatchAd)).Shining().VisibleIf(nameof(ReviveWindow.AdAvailable)),
            ButtonOf(Tone.Green, Text("Revive/UseRevive", words), Amount(Icons.Revive, price))
                .Size(PanelRoom, 76f).Calls(nameof(ReviveWindow.UseRevive)).EnabledIf(nameof(ReviveWindow.ReviveAvailable)),
            TextButton("Revive/GiveUp", Tone.Red).Named("GiveUp").Size(240f, 54f).Calls(nameof(ReviveWindow.Restart)));

        var window = new ReviveWindow
        {
            Back = Dim(0.5f),
            Content = Layer(held, panel.On(Align.Center, 0f, 108f)),
            ReadyCounter = Countdown.ReadyCounter().Require<ReadyCounter>(),
            _boostJump = Icons.Sneakers,
            _boostMagnet = Icons.Magnet,
            _boostUlt = Icons.Ultimate,
            _showSfx = [Sounds.WindowShow],
        };
        // The counter is a sibling of the content, so hiding the panel does not hide the countdown
        // with it.
        return Window(window, window.Back, window.Content, window.ReadyCounter.SceneObject);
    }

    /// <summary>
    /// Starts with no sprite and takes its picture from BoostIcon.
    /// </summary>
    private static SceneObject Bonus() => Icon(null, 52f).Shows(nameof(ReviveWindow.BoostIcon));

    /// <summary>
    /// The caller shows or hides this row by the same member that gives its figure.
    /// </summary>
    private static SceneObject NextPrize() => Well(Row(
        10f,
        Icon(Icons.Gift, 44f),
        Lines(Text("Revive/NextPrize", Body.Left.Sized(17f)).Wide()),
        Figure(nameof(ReviveWindow.ScoreToNextTotalScoreReward), Normal.Golden)).Wide());
}
