namespace Tarvo.Services;

/// <summary>Where the game obtains everything that a phone would offer. Each launch gets a fresh set.</summary>
public static class PlatformServices
{
    private static StandIns? _local;
    private static ServiceSettings? _settings;

    static PlatformServices() => App.OnLaunch(() => (_local, _settings) = (null, null));

    /// <summary>The stand-ins behind the interfaces below, for their panels and for tests to script.</summary>
    public static StandIns Local => _local ??= new StandIns();

    public static ServiceSettings Settings => _settings ??= ServiceSettings.Load();

    public static INetwork Network => Local.Network;

    public static IStore Store => Local.Store;

    public static IAdvertNetwork Adverts => Local.Adverts;

    public static INotificationTray Notifications => Local.Notifications;

    public static ISignIn SignIn => Local.SignIn;

    public static ICloud Cloud => Local.Cloud;

    public static ICrashReporting CrashReporting => Local.CrashReporting;

    public static IAttribution Attribution => Local.Attribution;

    public static IAdvertisingIdentity AdvertisingIdentity => Local.AdvertisingIdentity;

    public static IAnalyticsEvents Analytics => Local.Analytics;
}
