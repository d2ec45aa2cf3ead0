namespace TarvoGame.Core.UI;

/// <summary>Keeps a piece of interface in the world beside the runner without turning with it.</summary>
public sealed class StabilizePlayerUI : Component
{
    private PlayerView _player = null!;
    private Vector3 _defaultOffset;

    protected override void OnCreate()
    {
        _player = GetInParents<PlayerView>()!;
        _defaultOffset = Transform.Position - _player.Transform.Position;
    }

    protected override void OnUpdate() => Transform.SetPose(_player.Transform.Position + _defaultOffset, Quaternion.Identity);
}
