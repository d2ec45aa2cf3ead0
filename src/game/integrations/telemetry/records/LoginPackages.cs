using ZentrixDataModel.Common;

namespace ZentrixDataModel.Login;

/// <summary>The player has signed in to a social network.</summary>
public readonly record struct LoginSocialPackage(
    TechSection Tech,
    ApplicationSection Application,
    SocialUser User,
    UserProgressSection UserProgress,
    SessionIdentifiers Identifiers,
    SocialNetworkSection SocialNetwork,
    SocialUserData UserData,
    NetworkSection Network) : IEventPackage;

/// <summary>The player and the account on the social network.</summary>
public readonly record struct SocialUser(
    ulong GameUserId, string InstallId, string? SocialId, string AdvertisingId, string PlayerName);

/// <summary>Which social network, and when.</summary>
public readonly record struct SocialNetworkSection(string SocialNetwork, long LoginDate);

/// <summary>In Base64; the service expects the whole name in both members.</summary>
public readonly record struct SocialUserData(string FirstName, string LastName);

/// <summary>The player has signed in to the platform.</summary>
public readonly record struct LoginPlatformPackage(
    TechSection Tech,
    ApplicationSection Application,
    PlatformUser User,
    UserProgressSection UserProgress,
    SessionIdentifiers Identifiers,
    PlatformSection Platform,
    PlatformUserData UserData,
    NetworkSection Network) : IEventPackage;

/// <summary>The player and the account on the platform.</summary>
public readonly record struct PlatformUser(
    ulong GameUserId, string InstallId, string? PlatformId, string AdvertisingId, string PlayerName);

/// <summary>Which platform, and when.</summary>
public readonly record struct PlatformSection(string Platform, long LoginDate);

/// <summary>In Base64; the service expects the whole name in all three members for it.</summary>
public readonly record struct PlatformUserData(string FirstName, string LastName, string MiddleName, string Email);
