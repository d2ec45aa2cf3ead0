namespace Tarvo.Engine;

/// <summary>The steps in which a virtual camera makes its shot, in order.</summary>
public enum CameraPhase
{
    Place,
    Confine,
    Look,
    Shake,
}

/// <summary>A component beside a <see cref="VirtualCamera"/> that has a hand in its shot while it is enabled.</summary>
public abstract class CameraStage : Component
{
    public abstract CameraPhase Phase { get; }

    /// <summary>On a cut there is no earlier frame to damp from.</summary>
    public abstract void Apply(ref CameraShot shot, float deltaTime, bool isCut);

    /// <summary>The part of a distance to cover in this frame, so that a hundredth is left after the damping time.</summary>
    protected static float Damp(float distance, float dampingSeconds, float deltaTime) =>
        dampingSeconds > 0f ? distance * (1f - MathF.Pow(0.01f, deltaTime / dampingSeconds)) : distance;
}
