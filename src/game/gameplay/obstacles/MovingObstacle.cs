namespace TarvoGame.Core;

/// <summary>
/// An obstacle that comes towards the runner. It moves by distance, not time, so they always meet at its own place.
/// </summary>
public sealed class MovingObstacle : BaseObstacle
{
    /// <summary>Its speed while the runner is at the chunk's design speed.</summary>
    [Authored] internal float _speed;

    /// <summary>How far down the road it waits.</summary>
    [Authored] internal float _farPositionOffset;

    [Authored] internal Transform _slider = null!;

    private Chunk _chunk = null!;

    protected override void OnCreate() => _chunk = GetInParents<Chunk>()!;

    protected override void OnUpdate() => KeepPaceWithRunner();

    internal void KeepPaceWithRunner()
    {
        if (Controller is null)
            return;

        var ahead = Transform.Position.Z - Controller.Player.Transform.Position.Z;
        _slider.LocalZ = Math.Min(_farPositionOffset, ahead * _speed / _chunk.DesignSpeed);
    }
}
