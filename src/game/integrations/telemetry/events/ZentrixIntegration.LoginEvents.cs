/*
 * Reports a finished sign-in to a social network or a platform. Both public methods supply a
 * callback that builds their package, and RaiseLogin decides whether to raise it, encodes the
 * player's name and records the login milestone. Both need a data provider for the user's id and
 * progress.
 */
using TarvoGame.StageMeta.Integrations;
using ZentrixDataModel.Common;
using ZentrixDataModel.Login;

namespace Tarvo.Template.Integrations;

/// <summary>A platform that the player can sign in to; events carry its name.</summary>
public enum Platform { PlayServices, GameCenter, SignInWithApple }

/// <summary>A social network that the player can sign in to; events carry its name.</summary>
public enum SocialNetwork { FB, VK }

public sealed partial class ZentrixIntegration
{
    /// <summary>
    /// The member name of the enum is sent as text, so renaming a member changes the data that is
    /// reported.
    /// </summary>
    public static void LoginSocial(SocialNetwork network, LoginResult loginResult) =>
        RaiseLogin("login_social", loginResult, name => new LoginSocialPackage(
            GetTech(), GetApplication(),
            new SocialUser(Provider.GetUserId(), Analytics.InstallId, loginResult.UserId, AdvertisingId, GetPlayerName()),
            Provider.GetUserProgress(0), new(SessionKey), new SocialNetworkSection(network.ToString(), NowMilliseconds),
            new SocialUserData(name, name), GetNetwork()));

    /// <summary>
    /// The one encoded name fills three name fields, and the e-mail address is encoded in the same
    /// way.
    /// </summary>
    public static void LoginPlatform(Platform platform, LoginResult loginResult) =>
        RaiseLogin("login_platform", loginResult, name => new LoginPlatformPackage(
            GetTech(), GetApplication(),
            new PlatformUser(Provider.GetUserId(), Analytics.InstallId, loginResult.UserId, AdvertisingId, GetPlayerName()),
            Provider.GetUserProgress(0), new(SessionKey), new PlatformSection(platform.ToString(), NowMilliseconds),
            new PlatformUserData(name, name, name, loginResult.Email.ToBase64()), GetNetwork()));

    private static void RaiseLogin<T>(string eventName, LoginResult loginResult, Func<string, T> buildWithName)
        where T : IEventPackage
    {
        // A result that carries an error text is no login: no event is raised and the milestone
        // stays.
        if (!loginResult.Error.IsNullOrEmpty())
            return;

        Raise(eventName, () =>
        {
            var package = buildWithName(loginResult.Name.ToBase64());
            // Written after the package is built, so a build that throws, for instance without a
            // provider, leaves the milestone unchanged.
            Preferences.SetInt(Keys.LoggedIn, Keys.AfterLogin);
            return package;
        });
    }
}
