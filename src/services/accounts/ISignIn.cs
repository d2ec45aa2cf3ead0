namespace Tarvo.Services;

/// <summary>The player's account with the platform's games service.</summary>
public interface ISignIn
{
    PlayerAccount User { get; }

    bool LogsVerbosely { get; set; }

    /// <summary>Makes this the service that every later sign-in goes through.</summary>
    void Activate();

    void SignInQuietly(Action<SignInStatus> done);

    void SignInWithPrompt(Action<SignInStatus> done);
}

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus { Success, InternalError, Canceled }

/// <summary>What the platform says about the player.</summary>
public sealed record PlayerAccount(string Name = "", string Id = "", bool IsUnderage = false, bool IsSignedIn = false)
{
    public string State => IsSignedIn ? "Online" : "Offline";
}
