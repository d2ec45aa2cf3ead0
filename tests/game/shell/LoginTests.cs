/*
 * Plays through the login dialog, the rule that there is one Auth, and the form for a battle
 * address. Show opens the dialog and returns its pending identity task. A test then taps buttons
 * by name and checks whether the task has completed, with
 * PlatformServices.Local.SignIn.PromptAnswer set beforehand to decide what the platform replies.
 */
using Tarvo.Boot.View;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.GameWorld.Core;
using Tarvo.Services;
using TarvoGame.StageMeta.Integrations;

namespace Zumbleroo.Tests.Shell;

public class LoginTests
{
    /// <summary>
    /// The buttons are found by the names of the dialog's methods, and nameof makes the compiler
    /// catch a method that was renamed.
    /// </summary>
    private const string Guest = nameof(AuthorizationView.ContinueAsGuest);
    private const string Platform = nameof(AuthorizationView.ContinueWithPlayGames);
    private const string Social = nameof(AuthorizationView.ContinueWithFB);

    [Fact]
    public void A_guest_who_declines_is_asked_again_and_gets_the_device_identity_on_agreeing()
    {
        using var game = Harness.InLobby();
        var reported = new List<string?>();
        Analytics.RaiseEvent += (_, _, _, what, _, _) => reported.Add(what);
        var (dialog, identity) = Show(game);
        Assert.True(dialog._musicTheme.IsPlaying);

        game.Tap(Guest, "Policy/No", "Declined/No");
        Assert.False(identity.IsCompleted);

        // This time the player agrees through ShowPrivacyPolicy, so the last tap on the guest
        // button goes through without another question. That is why the agreement is reported only
        // once.
        game.Tap(Guest, "Policy/No", "Declined/Yes", "ShowPrivacyPolicy", "Policy/Yes", Guest);
        Assert.Equal($"DeviceId:{Device.UniqueId}", game.Await(identity).Raw);
        Assert.True(dialog.GetInChildren<Toggle>()!.IsOn);
        Assert.False(dialog._musicTheme.IsPlaying);
        Assert.Contains("Authorization", reported);
        Assert.Single(reported, "AgreePrivacyPolicyTrue");
    }

    [Fact]
    public void Sign_ins_that_come_to_nothing_give_the_dialog_back()
    {
        using var game = Harness.InLobby();
        var (_, identity) = Show(game);
        // The switch gives the agreement in advance, so no policy question comes between these
        // taps. Neither sign-in succeeds, and the dialog must remain usable for another try.
        game.Tap("Login/Switch", Social, Platform);
        Assert.False(identity.IsCompleted);
        Assert.Equal("Player_123", Auth.SocialIntegration.PlatformUserName);

        // Only the platform's answer changes. The same dialog and the same pending task must now
        // come to an identity.
        PlatformServices.Local.SignIn.PromptAnswer = SignInOutcome.Success;
        game.Tap(Platform);
        Assert.Equal("PlayService:local-player", game.Await(identity).Raw);
        Assert.Equal("Player", Preferences.GetString("PLATFORM_USER_NAME"));
    }

    [Fact]
    public void A_silent_platform_blocks_the_dialog_for_five_seconds_and_is_not_asked_twice()
    {
        using var game = Harness.InLobby();
        // A null answer stands for a platform that does not reply.
        PlatformServices.Local.SignIn.PromptAnswer = null;
        var (_, identity) = Show(game);
        game.Tap(Platform, "Policy/Yes");
        game.Wait(4);
        Assert.False(game.CanClick(Guest));

        // Together with the 4 seconds above this makes the five after which the dialog is
        // released. The next tap must not ask again, nor block the dialog a second time.
        game.Wait(1);
        game.Tap(Platform);
        Assert.True(game.Log.Contains("Ignoring repeated call to PlatformLogin()."));
        Assert.True(game.CanClick(Guest));
        Assert.False(identity.IsCompleted);
    }

    [Fact]
    public void Before_the_dialog_is_shown_its_sign_in_buttons_do_nothing()
    {
        using var game = Harness.InLobby();
        // With Success set, a tap that did get through would sign the player in, and the check at
        // the end would fail.
        PlatformServices.Local.SignIn.PromptAnswer = SignInOutcome.Success;
        game.Place<AuthorizationView>("Shell/Login");
        game.Settle();
        game.Tap(Guest, "Login/Switch", Guest, Platform, Social);

        Assert.False(Auth.SocialIntegration.IsPlatformLoggedIn);
    }

    [Fact]
    public void A_second_auth_removes_itself()
    {
        using var rig = new Rig();
        var social = new SocialIntegration();
        // The first Auth brings its own SocialIntegration, so the last check can tell that the
        // second has not replaced it.
        SceneObject.Spawn("First").With(social, new Auth { _social = social });
        var second = SceneObject.Spawn("Second").Add<Auth>();
        // The removal is checked only after a step, which gives the second Auth the chance to wake
        // and be taken away.
        rig.Step();

        rig.Log.ExpectError("[Auth] - Awake: Already initialized");
        Assert.False(second.IsAlive());
        Assert.Same(social, Auth.SocialIntegration);
    }

    [Fact]
    public void A_typed_battle_address_is_there_at_the_next_start()
    {
        using var game = Harness.InLobby();
        Open();
        game.Click("BattleAddress/Input");
        game.Type("127.0.0.1:7000");
        game.Tap("BattleAddress/Close");
        Assert.Empty(game.FindShown("BattleAddress"));

        game.Restart();
        // The form is placed anew after the restart, so the address cannot come from the old input
        // field and must have been stored.
        Open();
        Assert.Equal("127.0.0.1:7000", game.TextOf("BattleAddress/Input"));

        void Open()
        {
            game.Place<SetupBattleAddressView>("Shell/BattleAddress").Open();
            game.Settle();
        }
    }

    private static (AuthorizationView Dialog, Task<AuthId> Identity) Show(Harness game)
    {
        var dialog = game.Place<AuthorizationView>("Shell/Login");
        // Not awaited here: the task ends only with a sign-in, which the test has still to tap
        // for. Settling first lets the dialog finish opening, so that its buttons can be tapped.
        var identity = dialog.ShowDialog();
        game.Settle();
        return (dialog, identity);
    }
}
