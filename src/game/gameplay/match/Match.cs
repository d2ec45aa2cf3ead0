using Tarvo.Audio;
using Tarvo.Gdi;
using Tarvo.Utils.Logger;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

/// <summary>The run's referee: it starts, ends, revives and resets runs, keeps their score and writes their results.</summary>
[CallOrder(ExecutionOrder.ModelOrder - 1)]
public sealed partial class Match : BehaviourEx
{
    private const float NoKeyYet = -100f;

    public float GAcceleration = 9.81f;

    /// <summary>For views that show the run's coins as a heap: the share of them to show, and the most.</summary>
    public float VisualAcornsMultiplier = 0.5f;

    public byte VisualAcornsMax = 20;
    public AudioItem Ambient;

    /// <summary>One is chosen for each run and after each revive.</summary>
    public AudioItem[] RunMusic = [];

    public AudioItem LoseMusic;

    [Authored] internal RuntimeGeneratorRunner _generator = null!;
    [Authored] internal PlayerController _controllerTemplate = null!;
    [Authored] internal EntityType _matchId;

    private double _runTime;
    private float _runLength;
    private AudioItem _runMusic;
    private SceneObject? _runLimitedManagers;

    public event Action<EState, EState>? StateChanged;

    /// <summary>Where the match stands. Beyond <see cref="Run"/> it counts as finished.</summary>
    public enum EState
    {
        Awake,
        Intro,
        Ready,
        Run,
        Win,
        Finish,
    }

    public EState State
    {
        get;
        private set
        {
            if (field == value)
                return;

            (var old, field) = (field, value);
            StateChanged?.Invoke(old, value);
        }
    }

    public bool IsFinished => State > EState.Run;

    public Player.EFinishType FinishType { get; private set; }

    public TimeSpan RunTime => TimeSpan.FromSeconds(_runTime);

    public RuntimeGeneratorRunner Generator => _generator;

    public PlayerController Controller { get; private set; } = null!;

    public EHeroType PlayerType => Controller.Player.MobType;

    public EntityType CurrentMatch => _matchId;

    /// <summary>As it was when the run started.</summary>
    public bool IsOnboardingCompleted { get; private set; }

    /// <summary>The revives for an advert that this run still allows.</summary>
    public byte AdReviveLeft { get; set; }

    public byte RevivesInMatch { get; set; }

    protected override void OnUpdate()
    {
        if (State != EState.Run)
            return;

        _runTime += Clock.DeltaTime;
        var gained = Controller.Player.RunLength - _runLength;
        _runLength = Controller.Player.RunLength;
        Earn(gained);
    }

    public void StartMatch()
    {
        // All of the last run is cleared first: those who hear of the new state read the score and the multipliers.
        PrepareMetaActivities(isStartRun: true);
        BeginScore();
        BeginBoosts();
        BeginInventory();
        (_runTime, _runLength, RevivesInMatch, LastTimeLootboxPickedUp) = (0, 0f, 0, NoKeyYet);
        AdReviveLeft = GdInfo.Get<MatchesGdInfoSection>().ReviveForAdLimitPerMatch;
        IsOnboardingCompleted = _generator.IsOnboardingCompleted;
        State = EState.Run;

        PlayRunMusic();
        if (X3Buyed)
            SetTemporaryScoreMultiplier(BoughtMultiplier, GdInfo.BaseMetaInfo.X3TimeSec);
        AnalyticLevelStart();
        AnalyticStartedBonus();
        Controller.Run();
        Debug.Log("[Match]-StartMatch match started");
    }

    public void FinishMatch(Player.EFinishType finishType)
    {
        FinishType = finishType;
        Controller.Player.Finish(finishType);
        StopRunMusic();
        LoseMusic.PlayLooped(this);
        AnalyticLevelFail(finishType);
        State = EState.Finish;
        Debug.Log($"[Match]-LoseMatch match length {_runTime:N2} seconds, lose type {finishType}");
    }

    public void ReviveMatch()
    {
        Controller.Revive();
        State = EState.Run;
        RevivesInMatch++;
        PlayRunMusic();
        AnalyticRespawn();
        Debug.Log("[Match]-StartMatch match continued");
    }

    /// <summary>Makes a fresh road and a standing hare. The score, coins and keys stay, for the summary to pay out.</summary>
    public void ResetMatch()
    {
        PrepareMetaActivities(isStartRun: false);
        (_runTime, _runLength) = (0, 0f);
        _runLimitedManagers?.DestroyNow();
        _runLimitedManagers = null;

        // The runner first: the road is measured and recycled from where it stands.
        Controller.ResetPlayer(Vector3.Zero);
        Controller.Stop();
        _generator.Restart();
        State = EState.Ready;
    }

    public void ExitMatch()
    {
        LoseMusic.Stop(this);
        StopRunMusic();
    }

    public void StopRunMusic() => _runMusic.Stop(this);

    /// <summary>The one component of a type that lives until the next reset.</summary>
    public T GetRunLimitedManager<T>() where T : Component, new() =>
        (_runLimitedManagers ??= SceneObject.Spawn("RunLimitedManagers", Transform)).GetOrAdd<T>();

    private void PlayRunMusic()
    {
        ExitMatch();
        _runMusic = RunMusic.Random();
        _runMusic.PlayLooped(this);
    }
}
