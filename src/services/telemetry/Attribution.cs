namespace Tarvo.Services;

/// <summary>The service that tells which campaign brought a player, and hears what that player does.</summary>
public interface IAttribution
{
    string InstallationId { get; }

    bool LogsVerbosely { get; set; }

    void Initialize(string devKey, string appId, IAttributionListener listener);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>What the attribution service tells the game.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}

/// <summary>Attribution that only remembers its events.</summary>
public sealed class LocalAttribution : IAttribution
{
    public string InstallationId => "local-installation";

    public bool LogsVerbosely { get; set; }

    public bool IsStarted { get; private set; }

    public IAttributionListener? Listener { get; private set; }

    public EventRecord<string> Events { get; } = new();

    public void Initialize(string devKey, string appId, IAttributionListener listener) => Listener = listener;

    public void Start() => IsStarted = true;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Events.Add(name, values);
}
