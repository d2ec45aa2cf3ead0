/*
 * Ties the game world to its on-screen parts. OnCreate finds the world, registers this view and
 * the authored services with it, raises the welcome loader, then builds the settings and audio.
 * Log and Error only raise events, which OnCreate connects to the notification queue and the
 * popup. Each update refreshes the blackout and paces the tips, while the world's progress event
 * rebinds the properties, most of which read straight from World.
 */
using Tarvo.Audio;
using Tarvo.Gdi;
using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.View;

/// <summary>What the player sees of the game world itself: the loader, the blackout, banners and the error popup.</summary>
public partial class GameWorldViewBase : APropertyBindableBehaviour
{
    [Authored] internal GameSettings.SerializeData _gameSettingsData = new();
    [Authored] internal SceneObject _services = null!;
    [Authored] internal float _tipTime = 5f;
    [Authored] internal UINotificationQueue _gameNotifications = null!;
    [Authored] internal ErrorPopupView? _errorPopupView;

    private double _nextTipShowTime;

    /// <summary>
    /// The launch callback puts both localizers back to the pass-through defaults, so a real
    /// translator has to be assigned after it has run or it is overwritten.
    /// </summary>
    static GameWorldViewBase() => App.OnLaunch(() => (LocalizerFunc, LocalizerTryGetFunc) = (Untranslated, NoTranslation));

    public delegate bool TryLocalizeDelegate(string key, out string? value);

    public event Action<GameNotificationType, string>? GameLog;

    public event Action<GameErrorType, GameErrorCode>? GameError;

    public static Func<string, string> LocalizerFunc { get; set; } = Untranslated;

    public static TryLocalizeDelegate LocalizerTryGetFunc { get; set; } = NoTranslation;

    public GameWorldBase World { get; private set; } = null!;

    public GameSettings Settings { get; private set; } = null!;

    public GDInfoBase? Info => World.Info;

    [Bindable] public int InfoVersion => World.InfoVersion;

    [Bindable] public bool IsOnline => World.IsOnline;

    [Bindable] public bool IsBooted => World.IsBooted;

    [Bindable] public EWorkMode WorkMode => World.WorkMode;

    [Bindable] public EOfflineReason OfflineReason => World.OfflineReason;

    [Bindable] public string State => World.WorkMode.ToString();

    /// <summary>The lobby's service. The game always has one; a world without it gives null.</summary>
    public IGameStateView GameStateMeta => FindState(EGameState.Meta)!;

    /// <summary>The run's service. The game always has one; a world without it gives null.</summary>
    public IGameStateView GameStateCore => FindState(EGameState.Core)!;

    public void Log(GameNotificationType type, string message) => GameLog?.Invoke(type, message);

    /// <summary>
    /// Localizes twice: first the status by its key, then the whole sentence built from the result.
    /// With the default localizer, a status numbered 5 ends in ". Code: 5" after its untranslated
    /// key.
    /// </summary>
    public void Log(GameNotificationType type, EMessageStatus status) =>
        Log(type, LocalizerFunc($"{LocalizerFunc($"Common/Dict/{status}")}. Code: {(int)status}"));

    public void Error(GameErrorType type) => GameError?.Invoke(type, GameErrorCode.None);

    public void Error(GameErrorCode code) => GameError?.Invoke(GameErrorType.DefaultError, code);

    protected override void OnCreate()
    {
        Debug.LogBoot($"[GameWorldView] - Awake: isClient: {true}");
        // World comes first because the rest of the setup depends on it: WelcomeShow, for one,
        // reads World.IsBooted to choose a screen and passes its progress on to World.
        World = this.GetGameWorld() ?? throw new InvalidOperationException("The world's view is in a scene without a world.");
        World.SetService(this);
        World.AddServicesFromObject(_services, allHierarchy: true);
        World.ProgressChanged += ActualizeState_OnStateManagerProgressChanged;
        WelcomeShow(0, 0.01f);
        SetAppEvents();
        Display.KeepAwake = true;

        // Settings must exist before SetUpAudio, which reads both volumes from it and subscribes
        // to their changes.
        World.SetService(Settings = new GameSettings(_gameSettingsData));
        if (GetInChildren<AudioManager>() is { } audio)
            SetUpAudio(audio);

        GameLog += _gameNotifications.AddInQ;
        if (_errorPopupView is not null)
            GameError += _errorPopupView.ShowErrorPopup;
    }

    protected override void OnUpdate()
    {
        UpdateBlackout();
        // The next time starts at zero, so the first tip is due as soon as the clock allows. With
        // a tip time of 5, a tip at second 12 puts the next at second 17 or the first frame after
        // it.
        if (Clock.Time < _nextTipShowTime)
            return;

        _nextTipShowTime = Clock.Time + _tipTime;
        OnShowTip();
    }

    protected virtual void ActualizeState_OnStateManagerProgressChanged() => RebindAll();

    protected virtual void OnShowTip()
    {
    }

    private static string Untranslated(string key) => key;

    private static bool NoTranslation(string key, out string? value)
    {
        value = null;
        return false;
    }

    private static void SetAppEvents()
    {
        App.LowMemory += () => Debug.Log("[GameCoreEngine] - SetAppEvents: lowMemory");
        App.LowMemory += ReleaseMemoryOnOsWarning;
        App.Quitting += () => Debug.Log("[GameCoreEngine] - SetAppEvents: wantsToQuit");
        App.Quitting += () => Debug.Log("[GameCoreEngine] - SetAppEvents: quitting");
    }

    private static void ReleaseMemoryOnOsWarning() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);

    private void SetUpAudio(AudioManager audio)
    {
        // The stored volumes are applied by hand once, since the Changed handlers below only carry
        // later changes.
        audio.Init();
        audio.SetMusicVolume(Settings.MusicVolume);
        audio.SetSfxVolume(Settings.SfxVolume);
        Settings.MusicVolume.Changed += audio.SetMusicVolume;
        Settings.SfxVolume.Changed += audio.SetSfxVolume;
        World.SetService(audio);
    }

    // The HUD asks every frame.
    private IGameStateView? FindState(EGameState type)
    {
        // An indexed loop needs no closure or enumerator, which matters for a lookup made this
        // often. The first service of the wanted type wins.
        for (var i = 0; i < World.Services.Count; i++)
        {
            if (World.Services[i] is IGameStateView state && state.Type == type)
                return state;
        }

        return null;
    }
}
