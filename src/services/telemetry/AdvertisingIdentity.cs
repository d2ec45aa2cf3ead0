namespace Tarvo.Services;

/// <summary>The device's advertising identifier, or in <paramref name="Error"/> why it is withheld.</summary>
public readonly record struct AdvertisingIdAnswer(string Id, bool AllowsTracking = true, string? Error = null);

/// <summary>The system service that hands out the device's advertising identifier.</summary>
public interface IAdvertisingIdentity
{
    /// <summary>False where the system has no such service; otherwise the answer comes in a later frame.</summary>
    bool Request(Action<AdvertisingIdAnswer> hear);
}

/// <summary>Like a desktop, it has no advertising identifier unless it is given an answer.</summary>
public sealed class LocalAdvertisingIdentity : IAdvertisingIdentity
{
    public AdvertisingIdAnswer? Answer { get; set; }

    public bool Request(Action<AdvertisingIdAnswer> hear)
    {
        if (Answer is not { } answer)
            return false;

        StandIns.Later(() => hear(answer));
        return true;
    }
}
