namespace Tarvo.GameWorld.Core;

/// <summary>Reports boot progress and interface events to whoever listens; with no listener they are dropped.</summary>
public static class Analytics
{
    private const int GuidDigits = 32;

    private static string? _installId;
    private static int _lastPreloadStep = -1;

    static Analytics() => App.OnLaunch(() => (_installId, _lastPreloadStep, RaiseEvent) = (null, -1, null));

    public delegate void EventDelegate(
        string name, double value1, double value2, string? str1, string? str2, Dictionary<string, object>? additionalData);

    public static EventDelegate? RaiseEvent { get; set; }

    public static string DeviceId => Device.UniqueId;

    /// <summary>The device's identifier in the form of a GUID.</summary>
    public static string InstallId => _installId ??= ToInstallId(DeviceId);

    public static void OnRaiseEvent(
        string name, double value1, double value2, string? str1, string? str2, Dictionary<string, object>? additionalData)
    {
        try
        {
            RaiseEvent?.Invoke(name, value1, value2, str1, str2, additionalData);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    /// <summary>An identifier that is too short is filled up with zeros.</summary>
    internal static string ToInstallId(string deviceId)
    {
        var digits = deviceId.Replace("-", "").PadRight(GuidDigits, '0');
        return $"{digits[..8]}-{digits[8..12]}-{digits[12..16]}-{digits[16..20]}-{digits[20..GuidDigits]}";
    }

    /// <summary>How far the boot has come.</summary>
    public static class Boot
    {
        /// <summary>Only a step higher than all before it is reported.</summary>
        public static void Preload(int step)
        {
            if (step <= _lastPreloadStep)
                return;

            _lastPreloadStep = step;
            OnRaiseEvent("Preload", step, 0, null, null, null);
        }
    }

    /// <summary>What the player does on the screens.</summary>
    public static class UI
    {
        public static void WindowOpen(string screenName) => OnRaiseEvent("WindowOpen", 0, 0, screenName, null, null);

        public static void Action(string name, string? data = null) => OnRaiseEvent("UIAction", 0, 0, name, data, null);
    }
}
