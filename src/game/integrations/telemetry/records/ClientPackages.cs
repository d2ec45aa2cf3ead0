using ZentrixDataModel.Common;

namespace ZentrixDataModel.Client;

/// <summary>The first launch of an installation.</summary>
public readonly record struct InstallClientPackage(
    TechSection Tech,
    ApplicationSection Application,
    SessionIdentifiers Identifiers,
    InstallUser User,
    UserProgressSection UserProgress,
    HardwareSection Hardware,
    InstallSession Session,
    TransitionSection Transition,
    GameSection Game,
    NetworkSection Network) : IEventPackage;

/// <summary>Who installed the game.</summary>
public readonly record struct InstallUser(string? Language, string AdvertisingId, string IDFV, string PlayerName);

/// <summary>When the game was installed.</summary>
public readonly record struct InstallSession(long InstallDate);

/// <summary>The player's level and last tutorial step.</summary>
public readonly record struct GameSection(uint Level, string CategoryBabyStep, int BabyStep);

/// <summary>The player has come to the lobby.</summary>
public readonly record struct LobbyPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    UserProgressSection UserProgress,
    SessionIdentifiers Identifiers,
    HardwareSection Hardware,
    LobbySession Session,
    TransitionSection Transition,
    NetworkSection Network,
    ConnectionSection Connection,
    GameSection Game) : IEventPackage;

/// <summary>Whether this visit to the lobby is the first of the installation, of the session and of the launch.</summary>
public readonly record struct LobbySession(long SessionDate, bool IsInstall, bool Login, bool Launch);

/// <summary>The game is still being played.</summary>
public readonly record struct PingPackage(
    TechSection Tech,
    ApplicationSection Application,
    SessionIdentifiers Identifiers,
    UserSection User,
    UserProgressSection UserProgress,
    PingDetails Details,
    ConnectionSection Connection) : IEventPackage;

/// <summary>When a ping was raised.</summary>
public readonly record struct PingDetails(long PingDate);

/// <summary>The boot has reached a step.</summary>
public readonly record struct PreloadPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    UserProgressSection UserProgress,
    SessionIdentifiers Identifiers,
    HardwareSection Hardware,
    PreloadSession Session,
    TransitionSection Transition,
    LoadSection Load,
    NetworkSection Network,
    ConnectionSection Connection) : IEventPackage;

/// <summary>When the session of a boot began.</summary>
public readonly record struct PreloadSession(long SessionDate);

/// <summary>The frame rate on a screen of the lobby.</summary>
public readonly record struct FpsLobbyPackage(
    TechSection Tech,
    ApplicationSection Application,
    SessionIdentifiers Identifiers,
    FpsUser User,
    UserProgressSection UserProgress,
    FpsSection Fps,
    ConnectionSection Connection) : IEventPackage;

/// <summary>Whose frame rate was measured.</summary>
public readonly record struct FpsUser(string AdvertisingId, string InstallId, ulong GameUserId, string PlayerName);

/// <summary>Where and since when a frame rate was measured.</summary>
public readonly record struct FpsSection(long FpsBeginDate, string Place, FpsSamples Samples);

/// <summary>The median frame rate.</summary>
public readonly record struct FpsSamples(int FpsMain);
