namespace TarvoGame.Core;

/// <summary>A navigation box: its floor, split lengthwise in three, gives the lanes, and its chunk the speed.</summary>
public sealed class NavTrigger : Component
{
    public BoxCollider? Collider;

    public static IReadOnlyList<int> EnabledTracks { get; } = [-1, 0, 1];

    public Chunk Chunk { get; private set; } = null!;

    public float Speed => Chunk.Speed;

    public float AccelerationTime => Chunk.ChunkSpeedGroup?.AccelerationTime ?? 0f;

    protected override void OnCreate() => (Collider, Chunk) = (Get<BoxCollider>(), GetInParents<Chunk>()!);

    /// <summary>A lane's centre line in the world.</summary>
    public (Vector3 Start, Vector3 End) GetTrack(int track) => GetTrack3(track);

    /// <inheritdoc cref="GetTrack"/>
    public (Vector3 Start, Vector3 End) GetTrack3(int track)
    {
        var box = Collider ?? Require<BoxCollider>();
        var middle = box.Center + new Vector3(box.Size.X / 3f * track, -box.Size.Y / 2f, 0f);
        var half = Vector3.Forward * (box.Size.Z / 2f);
        return (Transform.PointToWorld(middle - half), Transform.PointToWorld(middle + half));
    }
}
