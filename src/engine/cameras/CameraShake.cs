namespace Tarvo.Engine;

/// <summary>Shakes the camera with smooth noise.</summary>
public sealed class CameraShake : CameraStage
{
    private static readonly SimplexNoise Noise = new(seed: 1);

    /// <summary>Multiplies <see cref="Reach"/> and <see cref="Degrees"/>; 0 holds still.</summary>
    public float Amplitude;

    /// <summary>About how many jolts a second.</summary>
    public float Frequency = 9f;

    public Vector3 Reach = new(0.12f, 0.12f, 0f);
    public Vector3 Degrees = new(0.8f, 0.5f, 1f);

    public override CameraPhase Phase => CameraPhase.Shake;

    public override void Apply(ref CameraShot shot, float deltaTime, bool isCut)
    {
        if (Amplitude == 0f)
            return;

        shot.Position += shot.Rotation * (Jolt(row: 0) * Reach);
        shot.Rotation *= Quaternion.Euler(Jolt(row: 30) * Degrees);
    }

    private Vector3 Jolt(int row)
    {
        var time = Clock.Time * Frequency;
        return Amplitude * new Vector3(Noise.At(time, row), Noise.At(time, row + 10), Noise.At(time, row + 20));
    }
}
