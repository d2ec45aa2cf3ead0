/*
 * Runs one prompted sign-in at a time and waits for it on the frame loop, for a few seconds at
 * most. The service's callback writes the outcome into a local and lowers the progress flag, which
 * ends the wait. Only a success stores the account's name in the preferences, where it can be read
 * without being signed in.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Services;

namespace TarvoGame.StageMeta.Integrations;

/// <summary>Signs the player in with the platform and remembers the name that it gives.</summary>
public sealed class SocialIntegration : Component
{
    private const string UserNameKey = "PLATFORM_USER_NAME";
    private const string DefaultUserName = "Player_123";
    private const double PatienceSeconds = 5;

    [Authored] internal Texture? _platformUserIcon;

    private bool _isPlatformLoginProgress;

    public bool IsPlatformLoggedIn => User.IsSignedIn;

    public string PlatformUserId => User.Id;

    public Texture? PlatformUserIcon => _platformUserIcon;

    public string PlatformUserName
    {
        // Gives the default name until a name has been stored.
        get => Preferences.GetString(UserNameKey, DefaultUserName);
        set => Preferences.SetString(UserNameKey, value);
    }

    private static PlayerAccount User => PlatformServices.SignIn.User;

    /// <summary>Ends when the attempt is over or times out; <see cref="IsPlatformLoggedIn"/> tells how it went.</summary>
    public async Task PlatformLogin()
    {
        if (IsPlatformLoggedIn)
            return;

        Log("Start");
        if (_isPlatformLoginProgress)
        {
            EngineLog.Warning("Ignoring repeated call to PlatformLogin().");
            return;
        }

        Log("Authenticating");
        Log("PlatformLogin");
        // Raised before the request, because a callback that ran during the call would otherwise
        // lower the flag too early and the wait would last until the deadline.
        _isPlatformLoginProgress = true;
        var success = false;
        PlatformServices.SignIn.SignInWithPrompt(status =>
        {
            (success, _isPlatformLoginProgress) = (status == SignInOutcome.Success, false);
            Log($"{success}");
        });

        // Begun at a clock time of 100, the wait ends at 105 at the latest.
        var deadline = Clock.Time + PatienceSeconds;
        await Frame.While(() => _isPlatformLoginProgress && Clock.Time < deadline);
        // Still false after a refusal or a timeout, so the name stored earlier stays.
        if (success)
        {
            PlatformUserName = User.Name;
            Log($"PlatformUserName: {PlatformUserName}");
        }

        Log($"complete with status success - {success}");
    }

    private static void Log(string message) => EngineLog.Info($"[SocialManager] - PlatformLogin: {message}");
}
