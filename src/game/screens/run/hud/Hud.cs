/*
 * Connects the run's screen to the match and the player controller, both found in the scenes on
 * creation. Every frame it takes the Return key as a start and rebinds all its properties, those
 * of the other partial declarations included. Pauses come from the button, from the app losing its
 * foreground or from a held quit, and all end in ProcessPauseWindow. That method numbers each
 * pause, so that an older one still waiting cannot resume play.
 */
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Core.Tutorial;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Store;

namespace TarvoGame.Core.UI;

/// <summary>The run's desktop window: it starts and pauses runs, and shows their figures anew every frame.</summary>
public sealed partial class Hud : UIWindowEx, IOnboardingPrompts
{
    private const int ResumeCount = 5;

    /// <summary>The seconds for which a found fruit or key stays on screen.</summary>
    public float DailyQuestShowTime = 2f;

    public ReadyCounter ReadyCounter = null!;

    [Authored] internal SceneObject _tutorsContainer = null!;

    private Match _match = null!;
    private PlayerController _playerController = null!;
    /// <summary>
    /// The number of the newest pause; a waiting ProcessPauseWindow compares its own with it.
    /// </summary>
    private int _latestPause;

    public Transform TutorsContainer => _tutorsContainer.Transform;

    /// <summary>
    /// Relies on the order of EState: each state declared after Ready counts as in the run.
    /// </summary>
    [Bindable] public bool IsInRun => _match.State > Match.EState.Ready;

    [Bindable] public int ProfileCoins => Stock.Soft;

    [Bindable] public int Score => _match.Score;

    [Bindable] public int ScoreCoins => _match.ScoreCoins;

    [Bindable] public int BoxesPickedUp => _match.BoxesPickedUp;

    [Bindable] public int ScoreMult => Maths.RoundToInt(_match.ScoreMult);

    [Bindable] public EHeroType PlayerType => _match.PlayerType;

    [Bindable] public bool ShowDailyQuest => Clock.Time < _match.LastTimeGoalPickedUp + DailyQuestShowTime;

    [Bindable] public bool ShowLootBoxPopup => Clock.Time < _match.LastTimeLootboxPickedUp + DailyQuestShowTime;

    /// <summary>
    /// By read-only reference, so the counts come straight from the profile's cache and cannot be
    /// changed through it.
    /// </summary>
    private ref readonly ResourcesStore Stock => ref Game.Profile.Cache.Resources;

    [Callable]
    public void Pause()
    {
        // While onboarding is in progress, a pause is allowed only before the run, in Ready.
        if (IsOpened && (!_match.Generator.IsOnboardingInProgress || _match.State == Match.EState.Ready))
            ProcessPauseWindow().Forget(Debug.LogException);
    }

    protected override void OnCreate()
    {
        (_match, _playerController) = (Scenes.Find<Match>()!, Scenes.Find<PlayerController>()!);
        _playerController.StateChanged += OnRunnerStateChanged;
        // The event belongs to the app and not to this window, so OnDestroy must take the handler
        // off again.
        App.QuitHeld += PauseFreeRun;
        _ultInfo = Game.Info.GetComponent<UltBoostInfo>(_ult)!;
        RebindAll();
    }

    protected override void OnUpdate()
    {
        // Needs no check here, as StartRun does nothing unless CanStartRun holds.
        if (Keyboard.WasPressed(Key.Return))
            StartRun();
        RebindAll();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            PauseFreeRun();
    }

    protected override void OnDestroy() => App.QuitHeld -= PauseFreeRun;

    // The hare does not run on while the player looks away, or reads why the game would not close.
    private void PauseFreeRun()
    {
        // The pattern is false for a null match too.
        var isFreeRun = _match is { State: Match.EState.Run, Generator.IsOnboardingCompleted: true };
        if (isFreeRun && IsOpened && !Game.View.GameStateMeta.IsActive)
            ProcessPauseWindow().Forget(Debug.LogException);
    }

    // A pause during the count takes over: only the latest one resumes play.
    private async Task ProcessPauseWindow()
    {
        // If pause 2 comes during the count of pause 1, _latestPause becomes 2. Call 1 then finds
        // 1 != 2 and returns without touching control or time.
        var pause = ++_latestPause;
        ReadyCounter.Stop();
        ForgoStartCount();
        await Manager.UI().PauseWindow.Open().WaitOpenAndCloseView();
        // Compared here after the window closes and again after the count, since a new pause can
        // come during either wait.
        if (pause == _latestPause)
            await ReadyCounter.StartCounter(ResumeCount);
        if (pause != _latestPause)
            return;

        // Control and normal time come back together, and only once the count is over.
        _playerController.IsPlayerControlEnabled = true;
        Clock.TimeScale = 1f;
    }
}
