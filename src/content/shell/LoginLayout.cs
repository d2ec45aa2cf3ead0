/*
 * Builds two scene trees in code: the login dialog, and a form for typing a battle server address.
 * Each begins as an Overlay at the same sort order and ends bound to a view object. The controls
 * reach their view through member names given with nameof, so the layout itself decides nothing
 * about the answers. The dialog's four popups come from one helper, each with its own
 * ChoosePopupView, and are captured while the tree is built so that the dialog's view can hold
 * them.
 */
using Tarvo.Boot.View;
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using TarvoGame.StageMeta.Integrations;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The login dialog and the battle server's form. The game opens neither; both need a booted world.</summary>
internal static class LoginLayout
{
    public const string DialogAddress = "Shell/Login";
    public const string BattleFormAddress = "Shell/BattleAddress";

    // Over the boot screen, and under the world's view.
    private const int SortOrder = 60;

    public static SceneObject Dialog()
    {
        // One instance serves twice: it is a component of the Auth object, and Auth refers to it
        // as _social.
        var social = new SocialIntegration();
        // The out variables are assigned while these arguments are evaluated, so the popups and
        // the blackout exist by the time the view below is filled in.
        var root = Overlay(
            "Login",
            SortOrder,
            new SceneObject("Auth").With(social, new Auth { _social = social }),
            Loader.Backdrop(),
            Layer().With(new HitArea()),
            Loader.Logo(500f).At(Align.Top, 0f, -90f),
            Choices().At(Align.Bottom, 0f, 70f),
            Popup("Recommend", Icons.Trophy, "Login/NotNow", "Login/SignIn").As(out var recommend),
            Popup("Policy", Icons.Lock, "Login/Decline", "Login/Agree").As(out var policy),
            Popup("Terms", Icons.Info, null, "Login/Ok").As(out var terms),
            Popup("Declined", Icons.Warning, "Login/NotNow", "Login/Agree").As(out var declined),
            Layer(Dim(), Icon(Icons.Spinner, 96f).Spinning(240f)).Named("Blackout").Hidden().As(out var blackout));

        // Each Require finds the ChoosePopupView that Popup bound to the object it returned. The
        // blackout has no view and is passed as a bare scene object.
        return root.BoundTo(new AuthorizationView
        {
            _recommendedPlayGames = recommend.Require<ChoosePopupView>(),
            _approvePrivacyPolicy = policy.Require<ChoosePopupView>(),
            _termsOfService = terms.Require<ChoosePopupView>(),
            _cancelPrivacyPolicy = declined.Require<ChoosePopupView>(),
            _musicTheme = Sounds.LobbyMusic,
            _blackout = blackout,
        });
    }

    /// <summary>
    /// Starts hidden. The Save button only calls Close, so the typed text must reach BattleAddress
    /// through the input's own binding.
    /// </summary>
    public static SceneObject BattleForm() => Overlay(
        "BattleAddress",
        SortOrder,
        Dim(),
        Panel(
            Title("BattleAddress/Title", Tone.Blue),
            TextInput("BattleAddress/Hint").Width(PanelRoom).Edits(nameof(SetupBattleAddressView.BattleAddress)),
            TextButton("BattleAddress/Save", Tone.Green).Calls(nameof(SetupBattleAddressView.Close))))
        .Hidden().BoundTo(new SetupBattleAddressView());

    /// <summary>
    /// Has no view of its own: the member names belong to AuthorizationView, which Dialog binds at
    /// the root, so this panel works only beneath that root.
    /// </summary>
    private static SceneObject Choices() => Panel(
        Title("Login/Title"),
        TextButton("Login/Guest", Tone.Green, Icons.Play).Height(76f).Wide().Calls(nameof(AuthorizationView.ContinueAsGuest)),
        TextButton("Login/Platform", Tone.Blue, Icons.Trophy).Wide().Calls(nameof(AuthorizationView.ContinueWithPlayGames))
            .VisibleIf(nameof(AuthorizationView.IsPlatformAndroid)),
        TextButton("Login/Social", Tone.Plum, Icons.Globe).Wide().Calls(nameof(AuthorizationView.ContinueWithFB)),
        Card(
            Switch().Edits(nameof(AuthorizationView.AgreePrivacyPolicy)),
            Lines(Text("Login/Agreement", TextStyle.Body.Sized(18f).Left))),
        Row(
            12f,
            Link("Login/Policy/Title", nameof(AuthorizationView.ShowPrivacyPolicy)),
            Link("Login/Terms/Title", nameof(AuthorizationView.ShowTermsOfService))).Wide());

    private static SceneObject Link(string key, string method) =>
        ButtonOf(Tone.Tan, Text(key, TextStyle.Caption)).Size(100f, 46f).Wide().Calls(method);

    /// <summary>
    /// The name serves as the object's name and as part of two text keys: "Policy" reads
    /// Login/Policy/Title and Login/Policy/Text, so renaming a popup also moves its texts. A null
    /// leftKey gives a popup with one button, as for the terms.
    /// </summary>
    private static SceneObject Popup(string name, Sprite icon, string? leftKey, string rightKey)
    {
        // A lone button is still the right choice, so confirming looks the same to the view with
        // one button or two. The С in RightСhoice and LeftСhoice is a Cyrillic letter, and the
        // name must be copied as it stands to compile.
        var right = TextButton(rightKey, Tone.Green).Named("Yes").Width(214f).Calls(nameof(ChoosePopupView.RightСhoice));
        var choices = leftKey is null
            ? right
            : Row(16f, TextButton(leftKey, Tone.Red).Named("No").Width(214f).Calls(nameof(ChoosePopupView.LeftСhoice)), right);
        var text = Text($"Login/{name}/Text", TextStyle.Body).Width(PanelRoom);
        return Layer(Dim(), Panel(Title($"Login/{name}/Title", Tone.Blue), Icon(icon, 84f), text, choices))
            .Named(name).Hidden().BoundTo(new ChoosePopupView());
    }
}
