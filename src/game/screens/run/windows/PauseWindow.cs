using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>Holds the run still and shows its quests or the settings. Whoever opened it restores time and control.</summary>
public sealed class PauseWindow : TabsUIWindow
{
    public const float PausedTimeScale = 1e-5f;

    [Authored] internal SceneObject _mainWindow = null!;
    [Authored] internal SceneObject _confirmPopup = null!;

    private readonly OneAtATime _finishing = new();
    private bool? _exitConfirmResult;
    private Task _savingMissions = Task.CompletedTask;

    [Bindable] public bool IsQuestsOpened => TabsManager.CurrentWindow is PauseQuestsWindow;

    private Match Match => Game.GetService<Match>();

    // Time stands still while it shows, so the world behind it is kept as it was rather than drawn anew in every frame.
    public override bool HidesWorld => true;

    [Callable]
    public void OpenQuests() => TabsManager.UI().PauseQuests.Open(UIManager.EOpenType.Replace);

    [Callable]
    public void OpenSettings() => TabsManager.UI().PauseSettings.Open(UIManager.EOpenType.Replace);

    [Callable]
    public void Resume() => Close();

    [Callable]
    public void Finish() => _finishing.Start(async () =>
    {
        if (!await ShowExitConfirmation())
            return;

        // Before a run there is nothing to give up, and after a crash the run has ended already.
        Close();
        if (Match.State == Match.EState.Run)
            Match.FinishMatch(Player.EFinishType.Manual);
    });

    [Callable]
    public void SetFinishConfirmResult(bool result) => _exitConfirmResult = result;

    public async Task<bool> ShowExitConfirmation()
    {
        _exitConfirmResult = null;
        SwitchConfirmPopup(true);

        // Closing the window answers no.
        await Frame.Until(() => _exitConfirmResult.HasValue || !Handle.IsOpened);
        SwitchConfirmPopup(false);
        return _exitConfirmResult == true;
    }

    public void SwitchConfirmPopup(bool show)
    {
        _confirmPopup.SetActive(show);
        _mainWindow.SetActive(!show);
    }

    public void RefreshActivities()
    {
        GetInChildren<FruitHuntVM>()?.RebindAll();
        foreach (var mission in GetAllInChildren<QuestsMissionVM>())
            mission.RebindAll();
    }

    protected override void OnCreate() => TabsManager.WindowSwitch += _ => RebindProperty(nameof(IsQuestsOpened));

    protected override void OnUpdate() => Clock.TimeScale = PausedTimeScale;

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        if (fromHistory)
            return;

        Match.Controller.IsPlayerControlEnabled = false;
        Clock.TimeScale = PausedTimeScale;
        OpenQuests();
        MakeBindReadyAndRebindAll();
        SaveMissions().Forget();
    }

    protected override void Hide(bool toHistory)
    {
        if (!toHistory)
            ReloadGoals().Forget();
        base.Hide(toHistory);
    }

    private async Task SaveMissions()
    {
        await (_savingMissions = Match.CompleteMissions());
        RefreshActivities();
    }

    // Read before the save has gone through, the goals would lose what the run has counted.
    private async Task ReloadGoals()
    {
        await _savingMissions;
        Match.PrepareMetaActivities(isStartRun: false);
    }

    /// <summary>Opens the window.</summary>
    public sealed class Opener : UIManager.OpenerBase<PauseWindow>
    {
        public UIManager.WindowHandle Open(UIManager.EOpenType openType = UIManager.EOpenType.Open) => Open(null, openType);
    }
}
