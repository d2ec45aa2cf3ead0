namespace TarvoGame;

/// <summary>The bear's time, which the controller counts down.</summary>
public sealed class MightyPlayer : Component
{
    private float _totalDuration;

    /// <summary>The seconds left.</summary>
    public float Duration { get; set; }

    /// <summary>The seconds that a broken wall costs.</summary>
    public float DecreaseDurationOnHit { get; private set; }

    public float DurationNormalized => _totalDuration > 0f ? Duration / _totalDuration : 0f;

    public void Init(float ultimateDuration, float decreaseDurationOnHit) =>
        (_totalDuration, Duration, DecreaseDurationOnHit) = (ultimateDuration, ultimateDuration, decreaseDurationOnHit);

    public void ResetUltimateDuration() => Duration = _totalDuration;
}
