using System.Collections;

namespace TarvoGame.StageMeta.Integrations;

/// <summary>The login dialog's way to the platform's sign-in and to the social network's. Only one may live at a time.</summary>
public sealed class Auth : Component
{
    private static Auth? _ref;

    [Authored] internal SocialIntegration _social = null!;

    static Auth() => App.OnLaunch(() => _ref = null);

    public static SocialIntegration SocialIntegration =>
        (_ref ?? throw new InvalidOperationException($"No {nameof(Auth)} has been created."))._social;

    /// <summary>A routine. No social network is connected to this game, so it ends without calling back.</summary>
    public static IEnumerator LoginFB(Action<LoginResult> callback)
    {
        yield return null;
    }

    protected override void OnCreate()
    {
        if (!_ref.IsAlive())
        {
            _ref = this;
            return;
        }

        Destroy();
        EngineLog.Error("[Auth] - Awake: Already initialized");
    }
}
