/*
 * Lays a faint disc on the ground below its parent object. Create builds the object, which must
 * then be put under the item, since each late update reads the parent's position. A changed
 * position leads to a new ray, tint and pose.
 */
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>
/// A soft shadow on whatever lies below an item. There are many, so it is cast anew only when the item has moved.
/// </summary>
internal sealed class ItemShadow : Component
{
    private const float ProbeLift = 0.3f;
    private const float Reach = 6f;

    private static readonly MeshPlan Spot = new(nameof(Spot), mesh =>
        mesh.Disc(Vector3.Up * 0.06f, 1.3f, 1.1f, (Color.Hex(0x42245A, 0.5f), Color.Hex(0x42245A, 0f)), sides: 10));

    [Authored] internal MeshView _view = null!;

    private Vector3? _castFrom;

    public static SceneObject Create(float radius)
    {
        var view = new MeshView(Spot, Material.Translucent);
        var shadow = new SceneObject("Shadow").With(view, new ItemShadow { _view = view });
        shadow.Transform.LocalScale = new Vector3(radius, 1f, radius);
        return shadow;
    }

    /// <summary>
    /// Null equals no position, so the first update after enabling casts even for an item that
    /// stands still.
    /// </summary>
    protected override void OnEnable() => _castFrom = null;

    protected override void OnLateUpdate()
    {
        var caster = Transform.Parent!.Position;
        if (_castFrom == caster)
            return;

        _castFrom = caster;
        _view.IsEnabled =
            Physics.CastRay(caster + (Vector3.Up * ProbeLift), Vector3.Down, out var ground, Reach, RunMasks.Ground);
        if (!_view.IsEnabled)
            return;

        // Ground 3 below gives 1 - 3 / 6 = 0.5. The ray starts 0.3 up and so ends 5.7 below, where
        // 0.05 is left.
        _view.Tint.A = 1f - ((caster.Y - ground.Point.Y) / Reach);
        Transform.SetPose(ground.Point, Quaternion.Facing(Vector3.Cross(Vector3.Right, ground.Normal), ground.Normal));
    }
}
