namespace ZentrixDataModel.Common;

/// <summary>The record of an event. The names and the order of its members, and of its sections', are the wire format.</summary>
public interface IEventPackage
{
    TechSection Tech { get; }
}

/// <summary>What the envelope is addressed with; its date is in unix seconds, where others are in milliseconds.</summary>
public readonly record struct TechSection(int Version, string? AppKey, bool IsProfileServer, long EventDate);

/// <summary>The versions of the application and of its design data.</summary>
public readonly record struct ApplicationSection(string? Version, string? VersionGD);

/// <summary>Who plays.</summary>
public readonly record struct UserSection(
    string? AdvertisingId, string? IDFV, string? InstallId, long GameUserId, string? PlayerName, string? AppsflyerId);

/// <summary>How far the player has come.</summary>
public readonly record struct UserProgressSection(uint UserLevel, uint UserRank, uint UserLeague);

/// <summary>The device in brief.</summary>
public readonly record struct HardwareSection(string? DeviceType, string? OSVersion, string? UserAgent);

/// <summary>The device's address, and whether it is on a local network.</summary>
public readonly record struct NetworkSection(string? Ip, bool Wifi);

/// <summary>Whether the game is online.</summary>
public readonly record struct ConnectionSection(string? ConnectionType);

/// <summary>The campaign named by the link that opened the game.</summary>
public readonly record struct TransitionSection(
    string? MediaSource,
    string? SourceIdentificator,
    string? ReflinkName,
    string? Param1,
    string? Param2,
    string? Param3,
    string? AppsflyerId);

/// <summary>A step of the boot and when it was reached.</summary>
public readonly record struct LoadSection(int Step, long Time);

/// <summary>The identifiers of an event that has no key of its own.</summary>
public readonly record struct SessionIdentifiers(string? SessionKey);

/// <summary>The identifiers of an event that other records refer to.</summary>
public readonly record struct EventIdentifiers(Guid SessionKey, Guid EventKey);

/// <summary>A pair of whole numbers.</summary>
public readonly record struct XYStruct(int X, int Y);

/// <summary>A position as the service reads it.</summary>
public readonly record struct Vector3(float x, float y, float z);
