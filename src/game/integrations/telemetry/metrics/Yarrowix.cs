namespace Tarvo.Template.Integrations.Yarrowix;

/// <summary>The way to the default metrics agent; until one is configured, counts are dropped.</summary>
public static class Yarrowix
{
    static Yarrowix() => App.OnLaunch(() => DefaultInstance = null);

    public static Agent? DefaultInstance { get; private set; }

    public static bool IsConfigured => DefaultInstance is not null;

    /// <summary>An earlier default agent runs on and reports the counts that it already holds.</summary>
    public static void Configure(string host, string environment, string serverType, string instanceId, int version) =>
        DefaultInstance = new Agent(host, environment, serverType, instanceId, version);

    public static void Increment(string name, int amount) => DefaultInstance?.Increment(name, amount);
}
