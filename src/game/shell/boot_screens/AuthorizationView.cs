/*
 * Waits for one identity and hands it to the caller of ShowDialog. Each sign-in button passes its
 * action to OnceAgreed, which runs it at once or after consent in a popup; the action then reaches
 * Complete, which fulfils the task that ShowDialog awaits. A sign-in that fails completes nothing,
 * so the dialog stays open for another try. _resultCompletion is null until ShowDialog has run,
 * and till then the sign-in buttons do nothing.
 */
using System.Collections;
using Tarvo.Audio;
using Tarvo.GameWorld;
using Tarvo.GameWorld.Core;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.StageMeta.Integrations;

namespace Tarvo.Boot.View;

/// <summary>The login dialog: the player agrees to the privacy policy and chooses whom to sign in as.</summary>
public sealed class AuthorizationView : APropertyBindableBehaviour
{
    [Authored] internal ChoosePopupView _recommendedPlayGames = null!;
    [Authored] internal ChoosePopupView _approvePrivacyPolicy = null!;
    [Authored] internal ChoosePopupView _termsOfService = null!;
    [Authored] internal ChoosePopupView _cancelPrivacyPolicy = null!;
    [Authored] internal AudioItem _musicTheme;

    /// <summary>Keeps the pointer from the dialog during a sign-in.</summary>
    [Authored] internal SceneObject _blackout = null!;

    private bool _agreePrivacyPolicy;
    private TaskCompletionSource<AuthId>? _resultCompletion;

    [Bindable]
    public bool AgreePrivacyPolicy
    {
        get => _agreePrivacyPolicy;
        set
        {
            // Only a change is reported: going from false to true sends "AgreePrivacyPolicyTrue",
            // and agreeing again sends nothing. The setter does not rebind; Agree does that after
            // it.
            if (_agreePrivacyPolicy != value)
                Analytics.UI.Action($"AgreePrivacyPolicy{value}", "");
            _agreePrivacyPolicy = value;
        }
    }

    [Bindable] public bool IsPlatformAndroid => true;

    [Bindable] public bool EnableGooglePlayLogin => false;

    public async Task<AuthId> ShowDialog()
    {
        _musicTheme.PlayLooped(this);
        _resultCompletion = new TaskCompletionSource<AuthId>();
        var identity = await _resultCompletion.Task;
        _musicTheme.Stop(this);
        return identity;
    }

    [Callable]
    public void ContinueAsGuest() => OnceAgreed(() => Complete(EAuth.DeviceId, Analytics.DeviceId));

    [Callable]
    public void ContinueWithPlayGames() => OnceAgreed(() => SignInWithPlatform().Forget());

    [Callable]
    public void ContinueWithFB() => OnceAgreed(() => StartRoutine(SignInWithSocialNetwork()));

    /// <summary>
    /// Agreeing here only records the consent; no sign-in follows, unlike in the popup that
    /// OnceAgreed opens.
    /// </summary>
    [Callable]
    public void ShowPrivacyPolicy() => _approvePrivacyPolicy.Open(new() { OnRightСhoiceClick = _ => Agree() });

    [Callable]
    public void ShowTermsOfService() => _termsOfService.Open(default);

    protected override void OnCreate()
    {
        MakeBindReadyAndRebindAll();
        Analytics.UI.WindowOpen("Authorization");
    }

    /// <summary>A player who has not agreed is asked, and after declining asked once more.</summary>
    private void OnceAgreed(Action signIn)
    {
        // Before the dialog is shown, nobody waits for an identity.
        if (_resultCompletion is null)
            return;

        if (_agreePrivacyPolicy)
        {
            signIn();
            return;
        }

        // The handlers keep signIn, so consent goes on with the button that was pressed. Declining
        // leads to the second popup, where declining has no handler: nobody is signed in and the
        // dialog waits on.
        _approvePrivacyPolicy.Open(new()
        {
            OnLeftСhoiceClick = _ => _cancelPrivacyPolicy.Open(new() { OnRightСhoiceClick = AgreeAndSignIn }),
            OnRightСhoiceClick = AgreeAndSignIn,
        });

        void AgreeAndSignIn(ChoosePopupView popup)
        {
            Agree();
            signIn();
        }
    }

    private void Agree()
    {
        AgreePrivacyPolicy = true;
        RebindAll();
    }

    private async Task SignInWithPlatform()
    {
        var social = Auth.SocialIntegration;
        _blackout.SetActive(true);
        try
        {
            await social.PlatformLogin();
        }
        finally
        {
            // Lifted even when the login throws, or the dialog would stay covered.
            _blackout.SetActive(false);
        }

        // The login can return without the player being signed in, so the outcome is asked for
        // separately.
        if (social.IsPlatformLoggedIn)
            Complete(EAuth.PlayService, social.PlatformUserId);
    }

    private IEnumerator SignInWithSocialNetwork()
    {
        _blackout.SetActive(true);
        yield return Auth.LoginFB(result =>
        {
            _blackout.SetActive(false);
            if (string.IsNullOrEmpty(result.Error))
                Complete(EAuth.Fb, result.UserId);
        });

        // The login may end without an answer.
        _blackout.SetActive(false);
    }

    /// <summary>
    /// TrySetResult lets the first identity win; a later one is dropped without an exception.
    /// </summary>
    private void Complete(EAuth kind, string? key) => _resultCompletion?.TrySetResult(new AuthId(kind, key));
}
