namespace Tarvo.Services;

/// <summary>A games service that nobody signs in to, unless a test says otherwise.</summary>
public sealed class LocalSignIn : ISignIn
{
    /// <summary>Null leaves the sign-in unanswered.</summary>
    public SignInStatus? QuietAnswer { get; set; } = SignInStatus.Canceled;

    /// <inheritdoc cref="QuietAnswer"/>
    public SignInStatus? PromptAnswer { get; set; } = SignInStatus.Canceled;

    /// <summary>Who a successful sign-in turns out to be.</summary>
    public PlayerAccount Account { get; set; } = new("Player", "local-player");

    public PlayerAccount User { get; private set; } = new();

    public bool LogsVerbosely { get; set; }

    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void SignInQuietly(Action<SignInStatus> done) => Answer(QuietAnswer, done);

    public void SignInWithPrompt(Action<SignInStatus> done) => Answer(PromptAnswer, done);

    private void Answer(SignInStatus? answer, Action<SignInStatus> done) => StandIns.Later(() =>
    {
        if (answer == SignInStatus.Success)
            User = Account with { IsSignedIn = true };
        if (answer is { } status)
            done(status);
    });
}
