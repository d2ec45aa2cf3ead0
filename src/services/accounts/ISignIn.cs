namespace Tarvo.Services;

/// <summary>The player's account with the platform's games service.</summary>
public interface ISignIn
{
    PlayerAccount User { get; }

    bool LogsVerbosely { get; set; }

    /// <summary>Makes this the service that every later sign-in goes through.</summary>
    void Activate();

    void SignInQuietly(Action<SignInOutcome> done);

    void SignInWithPrompt(Action<SignInOutcome> done);
}

/// <summary>How a sign-in ended.</summary>
public enum SignInOutcome { Success, InternalError, Canceled }

/// <summary>What the platform says about the player.</summary>
public sealed record PlayerAccount(string Name = "", string Id = "", bool IsUnderage = false, bool IsSignedIn = false)
{
    public string State => IsSignedIn ? "Online" : "Offline";
}
