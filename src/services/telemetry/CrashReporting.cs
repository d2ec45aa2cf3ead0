namespace Tarvo.Services;

/// <summary>The service that collects crash reports.</summary>
public interface ICrashReporting
{
    ReportingApp DefaultApp { get; }

    /// <summary>Checks, and mends if it can, what the service needs on the device.</summary>
    Task<ReporterHealth> CheckDependenciesAsync();

    /// <summary>Registers an app under the default name.</summary>
    ReportingApp CreateApp(string projectId, string apiKey, string appId);
}

/// <summary>Whether crash reporting can run on this device.</summary>
public enum ReporterHealth { Available, Disabled, Missing, Outdated }

/// <summary>The app as crash reporting knows it.</summary>
public sealed record ReportingApp(string Name, string ProjectId, string AppId);

/// <summary>Crash reporting that starts and reports nothing.</summary>
public sealed class LocalCrashReporting : ICrashReporting
{
    private const string DefaultName = "default";

    public ReporterHealth Health { get; set; }

    /// <summary>While set, the check fails with it.</summary>
    public Exception? Failure { get; set; }

    public ReportingApp DefaultApp => new(DefaultName, App.ProductName, PlatformServices.Settings.ApplicationId);

    public async Task<ReporterHealth> CheckDependenciesAsync()
    {
        await Frame.Next();
        return Failure is null ? Health : throw Failure;
    }

    public ReportingApp CreateApp(string projectId, string apiKey, string appId) => new(DefaultName, projectId, appId);
}
