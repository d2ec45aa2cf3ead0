using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using Tarvo.Services;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Core.UI;
using TarvoGame.Profile;

namespace TarvoGame.Core.ActionStage.UI;

/// <summary>Decides when the window manager on its object asks for a rating, and acts on the answer.</summary>
/// <remarks>It updates after the manager, so that the back key which opens the prompt does not also close it.</remarks>
[CallOrder(1)]
public sealed class RateUsManager : Component
{
    private const string IsRatedKey = "RateUsIsRated";
    private const string ShowCounterKey = "RateUsShowCounter";

    private static int _matchesStartedThisSession;

    /// <summary>The first prompt needs more played runs than this.</summary>
    public int FirstTimeShowAfter = 10;

    /// <summary>A later prompt needs more starts in one launch than this.</summary>
    public int SecondTimeShowAfter = 5;

    public RateUsWindow.Opener RateUsWindow = new();

    private UIManager _mainUIManager = null!;
    private PlayerProfileActor? _playerProfile;
    private bool _isDue;

    static RateUsManager() => App.OnLaunch(() => (_matchesStartedThisSession, IsLater) = (0, false));

    /// <summary>The player has put it off for the rest of this launch.</summary>
    public static bool IsLater { get; set; }

    public static bool IsRated
    {
        get => Preferences.GetInt(IsRatedKey) == 1;
        set => Preferences.SetInt(IsRatedKey, value ? 1 : 0);
    }

    /// <summary>How many prompts have ended, whatever the answer.</summary>
    public static int ShowCounter
    {
        get => Preferences.GetInt(ShowCounterKey);
        set => Preferences.SetInt(ShowCounterKey, value);
    }

    // The prompt stops game time, which the loader and other windows need; and a key that closes a window has done its job.
    private bool CanInterrupt =>
        Maths.AreNear(Clock.TimeScale, 1f)
        && !_mainUIManager.HasOpenedUI && _mainUIManager.CurrentViewWindow == _mainUIManager.DesktopWindow
        && this.GetService<GameWorldViewBase>() is not { IsLoaderShown: true };

    [Callable]
    public void IncrementShowCounter() => ShowCounter++;

    /// <summary>Counts one start and tells whether a prompt is due.</summary>
    public bool CheckAtMatchStart()
    {
        _matchesStartedThisSession++;
        if (IsRated || IsLater || _playerProfile is null)
            return false;

        return ShowCounter == 0
            ? _playerProfile.Stats.MatchesPlayed > FirstTimeShowAfter
            : _matchesStartedThisSession > SecondTimeShowAfter;
    }

    public async Task ShowRateUsWindow()
    {
        Clock.TimeScale = 0f;
        try
        {
            var handle = RateUsWindow.OpenFromManager(_mainUIManager);
            var window = (RateUsWindow?)await handle.WaitOpenView();
            await Frame.Until(() => window?.Result is not null || !handle.IsOpened);
            handle.Close();

            if (window?.Result == Core.UI.RateUsWindow.EResult.Rate)
                OpenMarket();
            else
                IsLater = true;
            IncrementShowCounter();
        }
        finally
        {
            Clock.TimeScale = 1f;
        }
    }

    protected override void OnStart()
    {
        (_mainUIManager, _playerProfile) = (Require<UIManager>(), this.GetService<PlayerProfileActor>());
        _isDue = CheckAtMatchStart();
    }

    protected override void OnUpdate()
    {
        if (!(_isDue || (Keyboard.WasPressed(Key.Escape) && ShowCounter == 0)) || !CanInterrupt)
            return;

        _isDue = false;
        ShowRateUsWindow().Forget(Debug.LogException);
    }

    // The store's web page, because a desktop has no store app to answer a "market://" link.
    private static void OpenMarket()
    {
        var link = PlatformServices.Settings.StorePageUrl;
        EngineLog.Info($"Open market url: {link}");
        App.Platform.OpenLink(link);
        IsRated = true;
    }
}
