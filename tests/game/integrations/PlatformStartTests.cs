/*
 * Checks that trouble with outside services does not stop the game: failing cloud and crash
 * reporting leave the boot intact, and an unanswered silent sign-in leaves a later prompted one
 * possible.
 */
using Tarvo.Integrations;
using Tarvo.Services;

namespace Zumbleroo.Tests.Integrations;

public class PlatformStartTests
{
    [Fact]
    public void The_game_boots_without_cloud_services_and_crash_reporting()
    {
        using var game = new Harness();
        PlatformServices.Local.Cloud.Failure = new IOException("No cloud");
        PlatformServices.Local.CrashReporting.Failure = new IOException("No reporter");
        game.BootToLobby();

        Assert.False(game.Service<FirebaseIntegration>().IsInited);
        // ExpectError returns how many matching errors were logged, so each failure must be
        // reported exactly once.
        Assert.Equal((1, 1), (game.Log.ExpectError("No cloud"), game.Log.ExpectError("No reporter")));
    }

    [Fact]
    public void A_silent_sign_in_runs_out_of_time_and_a_prompted_one_can_follow()
    {
        using var rig = new Rig();
        var (service, signIn) = (PlatformServices.Local.SignIn, new GooglePlayGamesIntegration());
        (service.QuietAnswer, service.PromptAnswer) = (null, SignInOutcome.Success);

        // With no quiet answer the two-second limit has to end the wait, inside the rig's own
        // three seconds. The same object is then used for the prompt.
        Assert.ThrowsAny<OperationCanceledException>(() => rig.Await(signIn.Authenticate(TimeSpan.FromSeconds(2)), seconds: 3));
        Assert.Equal(GooglePlayGamesIntegration.Result.Success, rig.Await(signIn.AuthenticateManually(TimeSpan.Zero)));
        Assert.True(signIn.User.IsSignedIn);
    }
}
