namespace Tarvo.GameWorld.View;

/// <summary>How grave a banner's message is.</summary>
public enum GameNotificationType
{
    Info,
    Warning,
    Error,
}

/// <summary>What the error popup reports.</summary>
public enum GameErrorType
{
    OutdatedVersion,
    MatchNotStarted,
    InAppCancelStore,
    InAppCancelServer,
    ServerMaintenance,
    CdnWasChange,
    DefaultError,
}

/// <summary>The number that the error popup shows.</summary>
public enum GameErrorCode : ushort
{
    None = 0,
    Unknown = 520,
}

/// <summary>How much of the screen a blackout lets through.</summary>
public enum EAlphaChanel
{
    Translucent,
    Transparent,
    Opaque,
}
