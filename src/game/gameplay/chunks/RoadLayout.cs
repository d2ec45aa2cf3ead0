namespace TarvoGame.Core;

/// <summary>The measures that the road, its chunks and the runner agree on. The road runs along +z.</summary>
public static class RoadLayout
{
    /// <summary>The distance between two lanes' centres; lane 0 is at x = 0.</summary>
    public const float LaneWidth = 2f;

    public const float HalfWidth = 1.5f * LaneWidth;

    /// <summary>Chunks are laid, streamed and dressed in parts of this length.</summary>
    public const int PartLength = 30;

    /// <summary>A chunk's origin is the middle of its first part.</summary>
    public const int StartToOrigin = PartLength / 2;

    public static int LaneAt(float x) => x < -LaneWidth / 2f ? -1 : x > LaneWidth / 2f ? 1 : 0;
}
