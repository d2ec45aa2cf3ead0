/*
 * Turns the sign-in service's callback into a task that can be awaited. The quiet and the prompted
 * way both run through SignIn, which clears the stored result, passes OnAuthenticated to the
 * service and then waits on the frame loop until that callback has filled the field. All attempts
 * of an instance share this one field, so one attempt should end before the next begins. The
 * overloads that take a time build a token that is cancelled by a countdown on the frame loop.
 */
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

/// <summary>Signs the player in to the platform's games service, by itself or with a prompt.</summary>
public sealed class GooglePlayGamesIntegration
{
    /// <summary>
    /// Null while no outcome has come since the latest attempt began, which is the condition that
    /// SignIn waits on.
    /// </summary>
    private Result? _authResult;

    /// <summary>How a sign-in ended.</summary>
    public enum Result { Success, InternalError, Canceled }

    public PlayerAccount User => Service.User;

    private static ISignIn Service => PlatformServices.SignIn;

    /// <summary>The task is cancelled when the time runs out; zero sets no limit.</summary>
    public Task<Result> Authenticate(TimeSpan timeout) => Authenticate(CancelAfter(timeout));

    public Task<Result> Authenticate(CancellationToken cancellation) => SignIn("Auto", Service.SignInQuietly, cancellation);

    /// <inheritdoc cref="Authenticate(TimeSpan)"/>
    public Task<Result> AuthenticateManually(TimeSpan timeout) => AuthenticateManually(CancelAfter(timeout));

    public Task<Result> AuthenticateManually(CancellationToken cancellation) =>
        SignIn("Manually", Service.SignInWithPrompt, cancellation);

    public void OnAuthenticated(SignInOutcome status)
    {
        // An outcome that matches no case leaves the field null, so the wait goes on.
        switch (status)
        {
            case SignInOutcome.Canceled:
                Log("User cancel authentication. Try to authenticate manually");
                _authResult = Result.Canceled;
                break;
            case SignInOutcome.InternalError:
                Log("Authentication internal error. Try to authenticate manually", LogType.Error);
                _authResult = Result.InternalError;
                break;
            case SignInOutcome.Success:
                Log($"User authenticated successfully, name {User.Name}, id {User.Id}, "
                    + $"is underage {User.IsUnderage}, state {User.State}");
                _authResult = Result.Success;
                break;
        }
    }

    private async Task<Result> SignIn(string manner, Action<Action<SignInOutcome>> begin, CancellationToken cancellation)
    {
        Service.LogsVerbosely = true;
        Log($"{manner} authenticating...");
        // Cleared before the service is asked. An older outcome would end the wait at once, and
        // clearing later could wipe an answer given during the call itself.
        _authResult = null;
        Service.Activate();
        begin(OnAuthenticated);

        await Frame.Until(() => _authResult is not null, cancellation);
        return _authResult.GetValueOrDefault();
    }

    /// <summary>Counts on the frame loop; the source's own timer would fire on another thread and by another clock.</summary>
    private static CancellationToken CancelAfter(TimeSpan timeout)
    {
        var source = new CancellationTokenSource();
        // A timeout of 10 seconds cancels the token after 10 unscaled seconds; with zero no
        // countdown starts and the token stays uncancelled.
        if (timeout != TimeSpan.Zero)
            Count().Forget();
        return source.Token;

        async Task Count()
        {
            await Frame.DelayUnscaled(timeout.TotalSeconds);
            source.Cancel();
        }
    }

    private static void Log(string message, LogType level = LogType.Log) =>
        Debug.Log(Modules.ThirdParty, level, $"[GooglePlayGamesIntegration] {message}");
}
