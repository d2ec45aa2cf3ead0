using Tarvo.GameWorld.View;
using Tarvo.Gdi;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace TarvoGame.Core;

/// <summary>
/// Owns the runner in whichever form it has: it turns gestures into moves, times the boosts and judges every hit.
/// </summary>
[CallOrder(ExecutionOrder.ModelOrder + 1)]
public sealed partial class PlayerController : BehaviourEx
{
    private const float LostBelow = -10f;

    [Authored] internal CameraController _camera = null!;

    private Match _match = null!;
    private RuntimeGeneratorRunner _generator = null!;
    private GameSettings? _gameSettings;
    private PlayerProfileActor _profile = null!;
    private GDInfo _gdInfo = null!;
    private PickupItemMagnet _magnet = null!;

    /// <summary>Raised for every gesture, also while control is off.</summary>
    public event Action<EAction>? InputActionReceived;

    /// <summary>The state changes of whichever form is running.</summary>
    public event Action<Player, Player.EState, Player.EState>? StateChanged;

    public Player Player { get; set; } = null!;

    public CameraController Camera => _camera;

    public bool IsPlayerControlEnabled { get; set; } = true;

    /// <summary>Crashes and stumbles are ignored.</summary>
    public bool CheatNoClip { get; set; }

    public float UserDragSensitivity => _gameSettings?.ThirdPersonSensivity ?? 1f;

    internal PickupEffects Effects => field ??= new PickupEffects(Transform);

    private bool IsUnderWay => IsPlayerControlEnabled && Player.IsMoving && !_match.IsFinished;

    protected override void OnCreate()
    {
        _magnet = GetInChildren<PickupItemMagnet>()!;
        _magnet.ItemDetected += item =>
        {
            if (item is CoinItem coin)
                _magnet.Attract(coin);
        };
    }

    protected override void OnUpdate()
    {
        Transform.Position = Player.Transform.Position;
        if (!_match.IsFinished && Transform.Position.Y < LostBelow)
            _match.FinishMatch(Player.EFinishType.Fall);

        UpdateUltimate();
        UpdateBear();
        UpdateOwl();
        UpdateBoosts();
    }

    protected override void OnDestroy() => _wallBreaks.Cancel();

    public void Init(
        Match match, RuntimeGeneratorRunner generator, Vector3 startPosition, Quaternion startRotation, Player runnerTemplate,
        GameSettings? settings, PlayerProfileActor profile)
    {
        (_match, _generator, _gameSettings, _profile) = (match, generator, settings, profile);
        _gdInfo = Game.Info;
        _ultInfo = Design<UltBoostInfo>(_gdInfo.BonusesInfo.UltBoost);
        Player = _mainPlayer = SpawnForm(runnerTemplate, startPosition, startRotation);
        Player.Init(match.GAcceleration, match, _magnet, null);
    }

    /// <summary>Starts the runner off. The upgrade levels are fixed here for the whole run.</summary>
    public void Run()
    {
        Player.Run();
        StartUltimateCooldown(_ultInfo.TimeDelayFromRunStart);

        var (bonuses, stats) = (_gdInfo.BonusesInfo, _profile.Stats);
        _magnetUpgrade = bonuses.GetMagnetUpgrade(stats.MagnetUpgradeLevel);
        _jumperUpgrade = bonuses.GetJumperUpgrade(stats.JumperUpgradeLevel);
        _flyUpgrade = bonuses.GetFlyUpgrade(stats.FlyUpgradeLevel);
        _bearUpgrade = bonuses.GetBearUpgrade(stats.BearLevel);
        _ultimateUpgrade = bonuses.GetUltimateUpgrade(stats.UltLevel);
        _flyInfo = Design<FlyModeInfo>(bonuses.FlyModeBuff);
        _speedInfo = Design<SpeedBoostInfo>(bonuses.SpeedBoost);
        _bearInfo = Design<BearInfo>(bonuses.BearBuff);
    }

    public void Revive()
    {
        // A revive is on the ground, where a flight cannot go on.
        if (Player.MobType == EHeroType.Owl)
            ChangePlayer(EHeroType.Hare);

        Player.Warp(FindRevivePoint());
        Player.Revive();

        // The runner steps before they do, and would meet one that was still standing over the landing.
        foreach (var obstacle in _generator.GetAllInChildren<MovingObstacle>())
            obstacle.KeepPaceWithRunner();
    }

    /// <summary>Puts the hare at a point with nothing left of the last run.</summary>
    public void ResetPlayer(Vector3 resetPosition)
    {
        CancelWallBreaks();
        ChangePlayer(EHeroType.Hare);
        Bubble?.Dismiss();
        IsPlayerControlEnabled = true;
        Player.ResetRunState();
        Player.Warp(resetPosition);
        Transform.Position = resetPosition;
        Player.Get<PlayerCameras>()?.Cut();
        _camera.Get<CameraDirector>()?.Cut();
    }

    public void Stop()
    {
        Player.Stop();
        DisableMagnet();
        DisableJumper();
    }

    /// <summary>Changes lane by the sign of the gesture, whatever the sensitivity.</summary>
    public void Strafe(float normalizedScreenDelta)
    {
        if (Announce(normalizedScreenDelta < 0f ? EAction.Left : EAction.Right))
            Player.Strafe(normalizedScreenDelta);
    }

    public void Jump()
    {
        if (!Announce(EAction.Jump))
            return;

        _match.AddMissionsCounter(EMission.JumpInOneRun, 1);
        Player.Jump();
    }

    /// <summary>Rolls on the ground and dives in the air.</summary>
    public void Roll()
    {
        var inAir = Player.State is Player.EState.Jumping or Player.EState.Fall;
        if (!Announce(inAir ? EAction.Fall : EAction.Roll))
            return;

        if (inAir)
            Player.Touchdown();
        else if (Player.State is Player.EState.Run or Player.EState.Roll)
            Player.Roll();
    }

    /// <summary>Tells the listeners of a gesture and answers whether it may move the runner.</summary>
    private bool Announce(EAction action)
    {
        InputActionReceived.Raise(action);
        return IsPlayerControlEnabled;
    }

    private T Design<T>(EntityType id) where T : GdiComponent => _gdInfo.GetComponent<T>(id)!;

    private Vector3 FindRevivePoint()
    {
        const string Prefix = "[PlayerController]-[Revive]";
        EngineLog.Info($"{Prefix} Finding revive position...");
        foreach (var chunk in _generator.GeneratedChunks)
        {
            EngineLog.Info($"{Prefix} Finding landing at {chunk.Name}");
            var markers = chunk.GetAllInChildren<Landing>();
            if (markers.Find(marker => marker.Transform.Position.Z > Player.Transform.Position.Z) is { } landing)
            {
                EngineLog.Info($"{Prefix} Landing finded at {chunk.Name}");
                return landing.Transform.Position;
            }
        }

        var current = Player.CurrentChunk ?? _generator.GeneratedChunks[0];
        EngineLog.Info($"{Prefix} Cannot find proper landing, place Player at the end of current chunk {current.Name}");
        return current.Finish;
    }
}
