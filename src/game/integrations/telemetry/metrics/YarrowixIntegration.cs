/*
 * Brings up the shared metrics agent at creation, then adds one to a counter on each update.
 * Creation tests the client flag and looks for an existing agent before configuring one. Because a
 * component that finds an agent switches itself off, two of them do not count the same frame
 * twice.
 */
using Tarvo.Services;
using Environment = Tarvo.GameWorld.Environment;
using Metrics = Tarvo.Template.Integrations.Yarrowix.Yarrowix;

namespace Tarvo.Template.Integrations;

/// <summary>Starts the default metrics agent and counts frames for it. One that did not start it disables itself.</summary>
public sealed class YarrowixIntegration : Component
{
    private const int InstanceIdLength = 8;

    public string Host = DefaultHost;
    public bool OverrideHost;
    public int Version = 1;
    public bool StartOnClient;

    public static string DefaultHost => $"{PlatformServices.Settings.MetricsHost}/monitor/receive";

    protected override void OnCreate()
    {
        // The start attempt comes last because it has side effects; the earlier tests
        // short-circuit it.
        if (!StartOnClient || Metrics.IsConfigured || !TryStartAgent())
            IsEnabled = false;
    }

    protected override void OnUpdate() => Metrics.Increment("FPS", 1);

    private bool TryStartAgent()
    {
        // Without an instance name, the first eight hex digits of a new GUID serve, so the id
        // differs between starts.
        var instanceId = Environment.InstanceName ?? Guid.NewGuid().ToString()[..InstanceIdLength];
        // Host counts only with OverrideHost set; an empty choice from either source falls back to
        // DefaultHost below.
        var host = OverrideHost ? Host : Environment.YarrowixHost;
        try
        {
            Metrics.Configure(host.IsNullOrEmpty() ? DefaultHost : host, "release", "client", instanceId, Version);
            return true;
        }
        catch (Exception exception)
        {
            // The default agent is assigned only after its constructor returns, so after a throw
            // it is still null and another component may try.
            Debug.LogError($"Yarrowix failed, metrics disabled, exception: {exception}");
            Debug.LogException(exception);
            return false;
        }
    }
}
