namespace Tarvo.Services;

/// <summary>The online services that the others build on.</summary>
public interface ICloud
{
    Task StartAsync(CloudOptions options);
}

/// <summary>How the online services start.</summary>
public sealed record CloudOptions(string Environment = "production");

/// <summary>Online services that start without going online.</summary>
public sealed class LocalCloud : ICloud
{
    /// <summary>While set, a start fails with it.</summary>
    public Exception? Failure { get; set; }

    public bool IsStarted { get; private set; }

    public async Task StartAsync(CloudOptions options)
    {
        await Frame.Next();
        IsStarted = Failure is null ? true : throw Failure;
    }
}
