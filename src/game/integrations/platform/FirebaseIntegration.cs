/*
 * Checks that the crash reporter can run on this device and then obtains its app. Both Init
 * overloads go through InitWith and differ only in the function that supplies the app: the default
 * one, or one created from the given ids. That function runs only after CheckDependencies has
 * returned true.
 */
using Tarvo.GameWorld;
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

/// <summary>Starts crash reporting. Nothing waits for it, and it is not tried twice.</summary>
public sealed class FirebaseIntegration : Component, IService
{
    private const string Tag = "[FirebaseIntegration]";

    /// <summary>Null until crash reporting has started.</summary>
    public ReportingApp? App { get; private set; }

    public bool IsInited { get; private set; }

    public static async Task<bool> CheckDependencies()
    {
        try
        {
            // Any state but Available, and any exception, is logged and becomes false, so callers
            // have a single failure to handle.
            var health = await PlatformServices.CrashReporting.CheckDependenciesAsync();
            if (health == ReporterHealth.Available)
                return true;

            Debug.LogError(Modules.Analytics, $"{Tag}-[CheckDependencies] Could not resolve Firebase dependencies: {health}");
        }
        catch (Exception failure)
        {
            Debug.LogError(Modules.Analytics, $"{Tag}-[CheckDependencies] exception: {failure}");
        }

        return false;
    }

    /// <summary>
    /// Returns without waiting for the start; an exception that escapes Init goes to the log.
    /// </summary>
    public void OrderedInit(GameWorldBase gameWorld) => Init().Forget(Debug.LogException);

    public Task<bool> Init() => InitWith(service => service.DefaultApp);

    public Task<bool> Init(string projectId, string apiKey, string appId) =>
        InitWith(service => service.CreateApp(projectId, apiKey, appId));

    private async Task<bool> InitWith(Func<ICrashReporting, ReportingApp> getApp)
    {
        Debug.Log($"{Tag}-[Init] initing Firebase...");
        IsInited = await CheckDependencies();
        if (IsInited)
        {
            // An exception thrown here is not caught in this method and reaches whoever awaits
            // Init.
            App = getApp(PlatformServices.CrashReporting);
            Debug.LogAnalytic($"{Tag}-[Init] Firebase inited, app id {App.AppId}, app name {App.Name}");
        }

        return IsInited;
    }
}
