/*
 * Starts the attribution service with this component as its listener, and forwards the game's
 * events to it. The four callbacks do nothing with what they receive except write it to the log
 * through LogCallback. _isStarted is set at the end of Init and governs both that logging and the
 * device id.
 */
using System.Runtime.CompilerServices;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

/// <summary>Starts the attribution service and passes the game's events on to it.</summary>
public class AppsFlyerIntegration : Component, IAttributionListener
{
    private bool _isStarted;

    private static IAttribution Attribution => PlatformServices.Attribution;

    public void Init(string devKey, string appId)
    {
        Attribution.Initialize(devKey, appId, this);
        Attribution.LogsVerbosely = Debug.isDebugBuild;
        Attribution.Start();
        // Set last, so callbacks raised during the calls above are not logged.
        _isStarted = true;
        Debug.LogAnalytic(
            $"[AppsFlyerIntegration] - Start: initialized, debug mode {Debug.isDebugBuild}");
    }

    public string GetDeviceId() => _isStarted ? Attribution.InstallationId : "";

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Attribution.SendEvent(name, values);

    public void onConversionDataSuccess(string conversionData) => LogCallback(conversionData);

    public void onConversionDataFail(string error) => LogCallback(error);

    public void onAppOpenAttribution(string attributionData) => LogCallback(attributionData);

    public void onAppOpenAttributionFailure(string error) => LogCallback(error);

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from onConversionDataFail is
    /// logged under that name. Callers should leave the second argument out.
    /// </summary>
    private void LogCallback(string text, [CallerMemberName] string callback = "")
    {
        if (_isStarted)
            Debug.Log($"[AppsFlyerIntegration]-[{callback}] not implemented {text}");
    }
}
