namespace Tarvo.Services;

/// <summary>A games service that nobody signs in to, unless a test says otherwise.</summary>
public sealed class LocalSignIn : ISignIn
{
    /// <summary>Null leaves the sign-in unanswered.</summary>
    public SignInOutcome? QuietAnswer { get; set; } = SignInOutcome.Canceled;

    /// <inheritdoc cref="QuietAnswer"/>
    public SignInOutcome? PromptAnswer { get; set; } = SignInOutcome.Canceled;

    /// <summary>Who a successful sign-in turns out to be.</summary>
    public PlayerAccount Account { get; set; } = new("Player", "local-player");

    public PlayerAccount User { get; private set; } = new();

    public bool LogsVerbosely { get; set; }

    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;

    public void SignInQuietly(Action<SignInOutcome> done) => Answer(QuietAnswer, done);

    public void SignInWithPrompt(Action<SignInOutcome> done) => Answer(PromptAnswer, done);

    private void Answer(SignInOutcome? answer, Action<SignInOutcome> done) => StandIns.Later(() =>
    {
        if (answer == SignInOutcome.Success)
            User = Account with { IsSignedIn = true };
        if (answer is { } status)
            done(status);
    });
}
