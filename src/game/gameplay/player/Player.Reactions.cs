using Tarvo.Utils.Logger;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

// The runner only reports a stumble or a crash; what it means for the run is the controller's to decide.
public sealed partial class Player
{
    /// <summary>How far before the obstacle's face a predictive hit happens.</summary>
    private const float PredictiveLead = 0.3f;

    private (EHitCheck Kind, float Z, BaseObstacle? Obstacle, EStumble Type) _predictiveHit;
    private float _interactionTime;

    public event Action<EInteraction, EInteraction>? InteractionStateChanged;

    public event Action<Player, BaseObstacle?, EStumble>? Stumbled;

    public event Action<Player, BaseObstacle?>? Crashed;

    public EStumble StumbleType { get; set; }

    public EInteraction InteractionState
    {
        get;
        private set
        {
            if (field == value)
                return;

            (var old, field) = (field, value);
            Debug.Log($"[Player]-[InteractionState] {old} -> {value}, frame {Clock.FrameCount}");
            InteractionStateChanged?.Invoke(old, value);
        }
    }

    private bool HasPredictiveHit => _predictiveHit.Kind != EHitCheck.Clear;

    /// <summary>Makes the hare reel for a while; the other forms shrug a stumble off.</summary>
    public void Stumble(EStumble stumbleType, BaseObstacle? obstacle)
    {
        if (MobType != EHeroType.Hare || State is not (>= EState.Run and <= EState.Fall or EState.Roll) || StumbleTime <= 0f)
            return;

        (StumbleType, _interactionTime) = (stumbleType, StumbleTime);
        InteractionState = EInteraction.Stumble;
        Debug.Log(
            $"[Player]-[Stumble] Player stumbled at {obstacle?.Name ?? "null"} type {stumbleType}, frame {Clock.FrameCount}");
    }

    public void InteractWall()
    {
        if (State is not (EState.Run or EState.RunDown or EState.Roll))
            return;

        _interactionTime = InteractWallTime;
        InteractionState = EInteraction.Wall;
    }

    /// <summary>Records a crash or a stumble that is to happen just before the face that was hit.</summary>
    public void SetPredictiveHit(EHitCheck kind, in RayHit hit, EStumble stumbleType)
    {
        _predictiveHit = (kind, hit.Point.Z - PredictiveLead, ObstacleOf(hit), stumbleType);
        _predictiveHit.Obstacle?.IsPredictiveHitted = true;
        Debug.Log($"[Player] Predictive hit set {kind}, {stumbleType}");
    }

    public void ClearPredictiveHit() => _predictiveHit = default;

    public void ShakeActiveCamera(float amplitude, float duration)
    {
        if (duration > 0f)
            _cameras?.Shake(amplitude, duration);
    }

    /// <summary>Off, the camera keeps its height, so that a jump does not heave the whole picture.</summary>
    public void CameraYDampingEnable(bool enable) => _cameras?.FollowHeight(enable);

    /// <summary>A move begun at the last moment still meets its obstacle, when the runner draws level with it.</summary>
    private void PredictHit(EStumble stumbleType)
    {
        var kind = CheckForwardHitOnStrafe(out var hit);
        if (kind != EHitCheck.Clear)
            SetPredictiveHit(kind, hit, stumbleType);
    }

    private void ReproducePredictiveHit()
    {
        var (kind, z, obstacle, type) = _predictiveHit;
        if (!HasPredictiveHit || Transform.Position.Z < z)
            return;

        ClearPredictiveHit();
        if (MobType != EHeroType.Hare)
            return;

        Debug.Log($"[Player] Predictive hit reproduced {kind}");
        if (kind == EHitCheck.Hit)
            OnCrashed(obstacle);
        else
            OnStumble(obstacle, type);
    }

    private void OnHit(EHitCheck result, in RayHit hit, EStumble stumbleType)
    {
        if (result == EHitCheck.Stumble)
            OnStumble(ObstacleOf(hit), stumbleType);
        else if (result == EHitCheck.Hit)
            OnCrashed(ObstacleOf(hit));
    }

    private void OnStumble(BaseObstacle? obstacle, EStumble stumbleType)
    {
        try
        {
            Stumbled?.Invoke(this, obstacle, stumbleType);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }

        ShakeActiveCamera(StumbleShake_Amplitude, StumbleShake_Duration);
    }

    private void OnCrashed(BaseObstacle? obstacle)
    {
        Crashed?.Invoke(this, obstacle);
        ShakeActiveCamera(FailShake_Amplitude, FailShake_Duration);
    }

    private void CountInteractionDown(float seconds)
    {
        if (InteractionState != EInteraction.None && (_interactionTime -= seconds) <= 0f)
            InteractionState = EInteraction.None;
    }
}
