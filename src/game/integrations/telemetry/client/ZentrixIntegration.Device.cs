using System.Net.Sockets;
using Tarvo.Services;

namespace Tarvo.Template.Integrations;

// What the events say about the device.
public sealed partial class ZentrixIntegration
{
    private static readonly TimeSpan _cacheValidTime = TimeSpan.FromMinutes(5);

    private static string _cachedIp = "";
    private static DateTime _getIpCacheTime;
    private static string? _deviceName;

    public static string AppVersion() => App.Version;

    public static string GetDeviceName() => _deviceName ??= EscapeStringForCassandra(Device.Facts.Name);

    /// <summary>Removes the characters that the service cannot store.</summary>
    public static string EscapeStringForCassandra(string? input) =>
        string.Concat((input ?? "").Where(character => character is not ('\'' or '[' or ']')));

    /// <summary>The device's address, IPv4 if it has one; empty when it has none.</summary>
    public static string GetIp()
    {
        if (_cachedIp != "" && Clock.UtcNow - _getIpCacheTime < _cacheValidTime)
            return _cachedIp;

        var addresses = PlatformServices.Network.ResolveOwnAddresses();
        var best = Array.Find(addresses, address => address.AddressFamily == AddressFamily.InterNetwork)
            ?? addresses.FirstOrDefault();
        (_cachedIp, _getIpCacheTime) = (best?.ToString() ?? "", Clock.UtcNow);
        return _cachedIp;
    }

    private static string GetAppKey() => Device.Facts.Family switch
    {
        SystemFamily.Android or SystemFamily.Linux => PlatformServices.Settings.EventsAppKeyAndroidAndLinux,
        SystemFamily.IOS => PlatformServices.Settings.EventsAppKeyIos,
        SystemFamily.Windows or SystemFamily.MacOS => PlatformServices.Settings.EventsAppKeyWindowsAndMac,
        var other => throw new PlatformNotSupportedException($"not supported platform {other}"),
    };

    private static void RequestAdvertisingId()
    {
        if (!PlatformServices.AdvertisingIdentity.Request(HearAdvertisingId))
            UseFallbackAdvertisingId();
    }

    private static void HearAdvertisingId(AdvertisingIdAnswer answer)
    {
        if (answer.Error.IsNullOrEmpty())
            AdvertisingId = answer.Id;
        else
            Debug.LogError($"[ZentrixIntegration] - Start: {answer.Error}");

        if (AdvertisingId.IsNullOrEmpty())
            UseFallbackAdvertisingId();
    }

    private static void UseFallbackAdvertisingId()
    {
        AdvertisingId = Preferences.GetString(Keys.FallbackAdvertisingId, NewKey());
        Preferences.SetString(Keys.FallbackAdvertisingId, AdvertisingId);
    }
}
