/*
 * Builds the overlay that lies above the other screens and binds it to one GameWorldViewBase.
 * Template creates the layers, keeps those the view needs in out variables, and passes them on as
 * fields. The banner and the error popup have views of their own, which choose among ready-made
 * variants by comparing a bound member with an enum value. The advert, checkout and console layers
 * are only placed here and are not given to the world's view.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>
/// What lies over every screen: the loader, the blackout, the stand-ins, the banner and the error popup. It holds the sound too.
/// </summary>
internal static class WorldView
{
    public const string Address = "Shell/WorldView";

    /// <summary>
    /// Higher than the 60 of the login dialog and the rate panel, which keeps the loader and the
    /// error popup above them.
    /// </summary>
    private const int SortOrder = 100;

    public static SceneObject Template()
    {
        var root = Overlay(
            "WorldView",
            SortOrder,
            new SceneObject("Services").As(out var services),
            Sounds.Manager(),
            Loader.Screen("Welcome").As(out var welcome),
            Loader.Screen("Loading").As(out var loading),
            Blackout().As(out var blackout),
            StandInPanels.Advert(),
            StandInPanels.Checkout(),
            ErrorPopup().As(out var popup),
            Notifications().As(out var notifications),
            ConsoleLayout.Host());

        // The whole overlay starts hidden. The message label is looked up among the blackout's
        // children, and the null check is waived because Blackout puts a text there; taking that
        // text out would break the lookup.
        return root.Hidden().BoundTo(new GameWorldViewBase
        {
            _gameSettingsData = new() { QualityOptions = [new(ERenderQuality.Lobby, new QualityOptionsInfo())] },
            _services = services,
            _welcomeScreen = welcome,
            _loadingScreen = loading,
            _blackOut = blackout,
            _blackOutMessage = blackout.GetInChildren<Label>()!,
            _gameNotifications = notifications.Require<UINotificationQueue>(),
            _errorPopupView = popup.Require<ErrorPopupView>(),
        });
    }

    /// <summary>
    /// The text is blank because the view writes the message through _blackOutMessage. Catching the
    /// pointer keeps presses from the screens behind while the blackout is shown.
    /// </summary>
    private static SceneObject Blackout() => Layer(Blank(TextStyle.Large.Wrapped).Fill(40f))
        .Named("Blackout").With(new Picture { Color = Color.Hex(0x1A1038), CatchesPointer = true }).Faded(1f).Hidden();

    // The banner's rectangle reaches up to the display's edge, because it hides by moving up by its own height.
    private static SceneObject Notifications()
    {
        // The three looks fill the same box and only the one matching GameNotificationType is
        // visible, so a single message label serves them all. A new type needs its own Look, or
        // its message appears without a background. The message starts 96 from the left to clear
        // the icon, which ends at 26 + 58 = 84.
        var banner = Box(
            PanelWidth,
            104f,
            Look(GameNotificationType.Info, Tone.Blue, Icons.Info),
            Look(GameNotificationType.Warning, Tone.Gold, Icons.Warning),
            Look(GameNotificationType.Error, Tone.Red, Icons.Warning),
            Value(nameof(UINotificationQueue.Message), TextStyle.Normal.Sized(22f).Left.Wrapped).Fill(96f, 22f, 16f, 12f))
            .Named("Banner").At(Align.Top);
        // The queue is bound to the enclosing layer and moves only the banner's rectangle, so the
        // layer stays in place while the banner slides.
        return Layer(banner).Named("Notifications")
            .BoundTo(new UINotificationQueue { _notificationRect = banner.Rect, _audioIn = Sounds.Notification });

        static SceneObject Look(GameNotificationType type, Tone tone, Sprite icon) => Banner(tone, Icon(icon, 58f))
            .Aligned(Align.Left).Padded(26f, 0f, 0f, 6f).Fill(0f, 16f, 0f, 0f)
            .VisibleWhen(nameof(UINotificationQueue.GameNotificationType), type);
    }

    /// <summary>
    /// Both the corner button and "Dismiss" call Close, so every error can be dismissed. The error
    /// code shows for DefaultError alone, and the update button for OutdatedVersion and
    /// CdnWasChange.
    /// </summary>
    private static SceneObject ErrorPopup()
    {
        const string kind = nameof(ErrorPopupView.ErrorType);
        // Makes one text for each enum value, with only the matching one visible. A new
        // GameErrorType therefore needs a text under its own name, as DefaultError has
        // Error/DefaultError. The query is lazy: the texts are created when Column reads it, and a
        // second reading would create them again.
        var explanations =
            Enum.GetValues<GameErrorType>().Select(type => Text($"Error/{type}", TextStyle.Body).Wide().VisibleWhen(kind, type));
        return Layer(
            Dim(),
            Panel(
                Title("Error/Title"),
                CloseButton(nameof(ErrorPopupView.Close)),
                Icon(Icons.Warning, 96f),
                Column(0f, explanations).Width(PanelRoom),
                Blank(TextStyle.Caption).ShowsPhrase("Error/Code", nameof(ErrorPopupView.Code))
                    .VisibleWhen(kind, GameErrorType.DefaultError),
                Row(
                    16f,
                    TextButton("Error/Close", Tone.Blue).Named("Dismiss").Width(200f).Calls(nameof(ErrorPopupView.Close)),
                    TextButton("Error/Update", Tone.Green).Named("Update").Width(200f).Calls(nameof(ErrorPopupView.UpdateButton))
                        .VisibleWhen(kind, GameErrorType.OutdatedVersion, GameErrorType.CdnWasChange))))
            .Named("ErrorPopup").Hidden().BoundTo(new ErrorPopupView());
    }
}
