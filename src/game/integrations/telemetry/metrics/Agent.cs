namespace Tarvo.Template.Integrations.Yarrowix;

/// <summary>Counts named metrics and reports those that are due from a background task, until the launch ends.</summary>
public sealed partial class Agent
{
    private static CancellationTokenSource _launch = new();

    private readonly string _host;
    private readonly string _environment;
    private readonly string _serverType;
    private readonly string _instanceId;
    private readonly int _version;
    private readonly HttpClient _httpClient = new();

    // The table and each metric are their own locks, and no thread holds two at once.
    private readonly Dictionary<string, Metric> _metrics = [];

    static Agent() => App.OnLaunch(StopSenders);

    public Agent(string host, string environment, string serverType, string instanceId, int version)
    {
        (_host, _environment, _serverType, _instanceId, _version) = (host, environment, serverType, instanceId, version);
        App.Quitting += StopSenders;

        // On the thread pool, whose threads do not keep the process alive.
        var launch = _launch.Token;
        if (!Task.Run(() => Sender(launch)).IsFaulted)
        {
            Debug.Log(
                $"Started Yarrowix, environment: {environment}, server type {serverType}, instance id {instanceId}, "
                + $"host {host}, protocol version {version}");
        }
    }

    public void Increment(string name, int amount)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);

        Metric? metric;
        lock (_metrics)
        {
            if (!_metrics.TryGetValue(name, out metric))
                _metrics[name] = metric = new CounterMetric(name, Metric.DefaultSampleTime);
        }

        if (metric is not CounterMetric counter)
        {
            Debug.LogError($"Metric {name} was initialized as {metric.GetType().Name}, but used as counter. Skip measurement");
            return;
        }

        lock (counter)
            counter.Count(amount);
    }

    private static void StopSenders()
    {
        _launch.Cancel();
        _launch = new CancellationTokenSource();
    }
}
