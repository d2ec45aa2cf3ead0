namespace Tarvo.Utils.Logger;

/// <summary>The part of the game that a log message comes from; several together make the enabled set.</summary>
[Flags]
public enum Modules
{
    Undefined = 1,
    Boot = 1 << 1,
    Profile = 1 << 2,
    Core = 1 << 3,
    Matchmaker = 1 << 4,
    Lobby = 1 << 5,
    Meta = 1 << 6,
    Network = 1 << 8,
    Utils = 1 << 9,
    Analytics = 1 << 10,
    Ads = 1 << 11,
    ThirdParty = 1 << 12,
    AI = 1 << 16,
    Combat = 1 << 17,
    Movement = 1 << 18,
    Purchases = 1 << 24,
}

/// <summary>The level of a log message.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
