/*
 * Keeps the session, start-up and pause state of the event client, held in static members so that
 * events can be raised without a reference to the instance. OnCreate claims Ref, opens the event
 * cache and makes the first session key; OnStart then waits for the data provider before it raises
 * the first-launch events and starts the replay and the ping loop. SetPause renews the session
 * after a long pause, and OnDestroy cancels the wait and settles the requests in flight. Reset
 * returns the session state to its launch values, so a new static field of that kind belongs there
 * too.
 */
using Tarvo.Services;

namespace Tarvo.Template.Integrations;

/// <summary>
/// The client of the event service. Events are static calls, which work while one instance lives in a scene; the first-launch
/// events, the ping and the replay of unsent events begin once the game has set <see cref="DataProvider"/>.
/// </summary>
public sealed partial class ZentrixIntegration : Component
{
    public const int TOTAL_SECONDS_NEW_SESSION = 300;
    public const string TUTORIAL_CATEGORY = "main";

    private const int PingSeconds = 300;
    private const int DefaultSendTimeout = 10;

    /// <summary>
    /// The start of the session in Unix milliseconds, set together with the key; the lobby and
    /// preload events carry it.
    /// </summary>
    private static long _sessionDate;
    private static bool _isNewSession;
    private static bool _launched;

    // In UTC, so that a change of time zone or daylight saving is not taken for a long pause.
    private static DateTime? _pausedTime;

    /// <summary>The scheme and host of the service, without a trailing slash.</summary>
    public string ANALYTICS_HOST = PlatformServices.Settings.EventsHost;

    private readonly CancellationTokenSource _life = new();

    static ZentrixIntegration()
    {
        Reset();
        App.OnLaunch(Reset);
    }

    public static ZentrixIntegration? Ref { get; private set; }

    public static IGameDataProvider? DataProvider { get; set; }

    public static Guid SessionKeyGuid { get; private set; }

    public static string SessionKey { get; private set; } = "";

    public static string ContractKey { get; private set; } = "";

    public static string AdvertisingId { get; set; } = "";

    public static Guid AdvertisingIdGuid => Guid.TryParse(AdvertisingId, out var guid) ? guid : Guid.Empty;

    public static string Idfv { get; set; } = "";

    /// <summary>Real seconds that one request may take; 0 or less sets no limit.</summary>
    public static int SendTimeout { get; set; }

    protected override void OnCreate()
    {
        // A second instance disables and destroys itself here, before it can replace Ref or the
        // cache.
        if (Ref.IsAlive())
        {
            IsEnabled = false;
            Destroy();
            return;
        }

        Ref = this;
        _zentrixCache = new EventCache(Path.Combine(App.DataFolder, CacheFileName));
        Directory.CreateDirectory(App.DataFolder);
        // A key made for an earlier instance is kept, so replacing the component within one launch
        // does not begin a new session.
        if (SessionKey == "")
            GenerateNewSession();
    }

    protected override void OnStart() => StartUp().Forget();

    protected override void OnAppPause(bool paused) => SetPause(paused);

    protected override void OnDestroy()
    {
        // Cancelling ends a StartUp that still waits for the provider. The loop relies on
        // SettleOldest taking an entry out each time.
        _life.Cancel();
        while (_inFlight.Count > 0)
            SettleOldest();
    }

    public static void SetPause(bool isPause)
    {
        // Null when no pause was recorded, and the pattern below fails on null, so a resume
        // without a pause changes nothing. A pause of 301 seconds starts a new session; one of
        // exactly 300 keeps the old one.
        var pausedFor = Clock.UtcNow - _pausedTime;
        _pausedTime = isPause ? Clock.UtcNow : null;
        if (isPause || pausedFor is not { TotalSeconds: > TOTAL_SECONDS_NEW_SESSION })
            return;

        Debug.Log("[ZentrixIntegration] - SetPause: else 1");
        // The new key must come first: both events below carry it, and Lobby reads and clears the
        // new-session flag that this call sets.
        GenerateNewSession();
        Debug.Log("[ZentrixIntegration] - SetPause: else 2");
        Lobby(isLogin: true);
        Debug.Log("[ZentrixIntegration] - SetPause: else 3");
        UserProgressSlice();
    }

    public static void GenerateNewSession()
    {
        SessionKeyGuid = Guid.NewGuid();
        (SessionKey, _sessionDate, _isNewSession) = (SessionKeyGuid.ToString(), NowMilliseconds, true);
    }

    private async Task StartUp()
    {
        RequestAdvertisingId();
        ContractKey = Preferences.GetString(Keys.Contract);

        Debug.Log("[ZentrixIntegration] - Wait for DataProvider...");
        await Frame.Until(static () => DataProvider is not null, _life.Token);
        Debug.Log("[ZentrixIntegration] - DataProvider is ready");
        if (Preferences.GetInt(Keys.FirstLaunch) == 0)
        {
            // Raise swallows failures, so the milestone below is written even when one of these
            // two events could not be built.
            InstallClient();
            Hardware();
            Preferences.SetInt(Keys.FirstLaunch, Keys.AfterInstall);
        }

        SendCachedMessages().Forget();
        DoPing().Forget();
    }

    private static async Task DoPing()
    {
        while (true)
        {
            // The first ping comes 300 seconds after start-up. If the wait ends during a pause,
            // the ping is held until the game resumes.
            await Frame.DelayUnscaled(PingSeconds);
            await Frame.While(static () => _pausedTime is not null);
            Ping();
        }
    }

    /// <summary>
    /// Leaves _launched true, so that the first lobby event built afterwards reports a launch.
    /// </summary>
    private static void Reset()
    {
        (Ref, DataProvider, SendTimeout) = (null, null, DefaultSendTimeout);
        SessionKey = ContractKey = AdvertisingId = Idfv = "";
        (SessionKeyGuid, _sessionDate, _isNewSession, _launched, _pausedTime) = (Guid.Empty, 0, false, true, null);
        (_cachedIp, _getIpCacheTime, _deviceName) = ("", DateTime.MinValue, null);
        (_uiPlaceEventKey, _uiPlaceName) = (Guid.Empty, null);
    }

    private static class Keys
    {
        public const string FallbackAdvertisingId = "AdvertisingId";
        public const string Contract = "Analytics/Contract/Key";
        public const string TutorialStep = "Analytics/Tutorial/Step";
        public const string TutorialCancel = "Analytics/Tutorial/Cancel";
        public const string TutorialMaxStep = "Analytics/Tutorial/MaxStep";
        public const string TutorialMaxStepName = "Analytics/Tutorial/MaxStepName";

        // These two hold the latest milestone.
        public const string FirstLaunch = "Zentrix/FirstLaunch";
        public const string LoggedIn = "Zentrix/LoggedIn";
        /// <summary>
        /// FirstLaunch moves from 0 to 1 in StartUp and to 2 in Lobby, and does not go back.
        /// LoggedIn becomes 1 at each reported login and 2 at each lobby event, so it can return
        /// from 2 to 1.
        /// </summary>
        public const int AfterInstall = 1, AfterLogin = 1, AfterLobby = 2;
    }
}
