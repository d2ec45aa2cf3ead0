namespace Tarvo.GameWorld;

/// <summary>Which servers, if any, the world works with.</summary>
public enum EWorkMode : byte
{
    Online,
    LocalOnline,
    Offline,
    LocalHost,
    RemoteHost,
}

/// <summary>Why a world runs offline.</summary>
public enum EOfflineReason : byte
{
    Undefined,
    NeedGdInfoUpdate,
    NeedClientUpdate,
    InMaintenanceMode,
}
