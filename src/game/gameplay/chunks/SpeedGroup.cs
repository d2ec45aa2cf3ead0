namespace TarvoGame.Core;

/// <summary>The chunks that may be laid while the road runs at one speed.</summary>
public sealed class SpeedGroup
{
    public const float DefaultRunTime = 30f;

    public float Speed = 8f;

    /// <summary>Seconds of running after which the road passes to the next group.</summary>
    public float RunTime = DefaultRunTime;

    /// <summary>Takes the place of <see cref="RunTime"/> once a speed boost flies over the group.</summary>
    public float FlyTime = 5f;

    public float AccelerationTime = 3f;
    public Chunk[] Chunks = [];

    public bool IsFlyMode { get; set; }

    internal float RoadLength => Speed * (IsFlyMode ? FlyTime : RunTime);
}
