namespace TarvoGame.Core;

/// <summary>The stage that the runner waits on, with the intro that is played there.</summary>
public sealed class StartChunk : Chunk
{
    /// <summary>The match then leaves the runner where the scene put it, and plays no intro.</summary>
    public bool DoNotPositionPlayer;

    [Authored] internal Transform _startTransform = null!;

    public Vector3 StartPosition => _startTransform.Position;

    public Quaternion StartRotation => _startTransform.Rotation;

    public Task PlayIntroAsync(Player player, CameraController camera) => Require<PlayTimeline>().PlayAsync(player, camera);
}
