namespace Tarvo.GameWorld;

/// <summary>How a profile operation ended.</summary>
public enum EMessageStatus : byte
{
    Ok,
    NetworkFail,
    ServerFail,
    FailDuplicate,
    TimeOut,
    ProfileLoadFail,
    WrongApi,
    IncorrectArguments,
    NotEnoughResources,
    MaxLevel,
    IncorrectOperation,
}

/// <summary>The outcome of a profile operation.</summary>
public readonly record struct Api(EMessageStatus Status)
{
    public static implicit operator Api(EMessageStatus status) => new(status);
}

/// <summary>The outcome of a profile operation, with what it produced.</summary>
public readonly record struct Api<T>(EMessageStatus Status, T Result)
{
    public static implicit operator Api<T>((EMessageStatus Status, T Result) pair) => new(pair.Status, pair.Result);
}
