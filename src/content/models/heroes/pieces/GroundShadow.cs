using TarvoGame.Core;

namespace Zumbleroo.Content.Heroes;

/// <summary>Keeps a blob shadow on the ground under a hero, smaller and fainter the higher the hero is.</summary>
internal sealed class GroundShadow : Component
{
    private const float RayLift = 0.6f;
    private const float RayLength = 14f;
    private const float FaintestAt = 5f;

    [Authored] internal Transform _body = null!;
    [Authored] internal MeshView _view = null!;

    private Vector3 _fullSize;
    private bool _hasSeenGround;

    protected override void OnCreate() => _fullSize = Transform.LocalScale;

    protected override void OnLateUpdate()
    {
        var body = _body.Position;
        var above = body + (Vector3.Up * RayLift);
        var isOverGround = Physics.CastRay(above, Vector3.Down, out var hit, RayLength, RunMasks.Ground);

        // A stage has no colliders, so there the floor is wherever the model stands. On the road no ground means a pit.
        _hasSeenGround |= isOverGround;
        _view.IsEnabled = isOverGround || !_hasSeenGround;
        var floor = isOverGround ? hit.Point.Y : Transform.Parent!.Position.Y;
        var slope = isOverGround ? hit.Normal : Vector3.Up;

        var nearness = 1f - (0.45f * Maths.Clamp01((body.Y - floor) / FaintestAt));
        Transform.SetPose(body with { Y = floor }, Quaternion.Facing(Vector3.Cross(Vector3.Right, slope), slope));
        Transform.LocalScale = _fullSize * new Vector3(nearness, 1f, nearness);
        _view.Tint = Color.White with { A = nearness };
    }
}
