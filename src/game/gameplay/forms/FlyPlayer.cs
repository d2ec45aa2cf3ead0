using TarvoGame.Common;
using TarvoGame.Core;

namespace TarvoGame;

/// <summary>The owl's flight: how long it lasts and where it comes down. The controller keeps it up to date.</summary>
[CallOrder(ExecutionOrder.ModelOrder + 1)]
public sealed class FlyPlayer : Component
{
    /// <summary>Above 0, the flight lasts until the road under the owl has this speed.</summary>
    public float TargetChunkSpeed { get; private set; }

    public float FlyTime { get; private set; }

    /// <summary>The seconds of flight left.</summary>
    public float FlyDuration { get; set; }

    public bool Landing { get; set; }

    /// <summary>The z at which the owl starts to come down.</summary>
    public float? LandingPosition { get; set; }

    /// <summary>The chunks already searched for a landing.</summary>
    public List<Chunk> CheckedChunks { get; } = [];

    public float FlyDurationNormalized => FlyTime > 0f ? Maths.Clamp01(FlyDuration / FlyTime) : 0f;

    public void InitFlyMode(float flyTime) => TakeOff(flyTime, 0f);

    public void InitSpeedBonus(float targetSpeed) => TakeOff(0f, targetSpeed);

    public void DisableFlyMode() => FlyDuration = 0f;

    private void TakeOff(float flyTime, float targetSpeed)
    {
        (FlyTime, FlyDuration, TargetChunkSpeed) = (flyTime, flyTime, targetSpeed);
        (Landing, LandingPosition) = (false, null);
        CheckedChunks.Clear();
    }
}
