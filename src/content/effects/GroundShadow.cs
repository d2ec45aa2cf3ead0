/*
 * Keeps a flat translucent mesh on the ground below its parent by casting a ray down from the
 * parent's position. Create joins the mesh view and this component on one object, which must then
 * be given a parent, for each late update reads it. The ray is cast only when the parent has moved
 * since the last one or the shadow has just been enabled.
 */
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>A soft shadow on whatever lies below its parent, fainter the farther down that is.</summary>
internal sealed class GroundShadow : Component
{
    /// <summary>
    /// The ray starts a little above the caster, or one standing exactly on the ground could start
    /// at the surface and miss it.
    /// </summary>
    private const float ProbeLift = 0.3f;
    /// <summary>
    /// Measured from the lifted start, so ground is found down to 5.7 below the caster. The tint
    /// there is 1 - 5.7 / 6 = 0.05, so the shadow has all but faded when it is switched off.
    /// </summary>
    private const float Reach = 6f;

    private static readonly MeshPlan Blot = new(nameof(Blot), mesh => mesh.Shadow(Vector3.Up * 0.01f, 1f, 0.9f, 0.42f));

    private static readonly MeshPlan Spot = new(nameof(Spot), mesh =>
        mesh.Disc(Vector3.Up * 0.06f, 1.3f, 1.1f, (Color.Hex(0x42245A, 0.5f), Color.Hex(0x42245A, 0f)), sides: 10));

    [Authored] internal MeshView _view = null!;

    /// <summary>
    /// Where the last ray was cast from; null makes the next update cast again.
    /// </summary>
    private Vector3? _castFrom;

    public static SceneObject Under(float radius) => Create(Blot, radius);

    /// <summary>A cheaper one, for there are many.</summary>
    public static SceneObject UnderItem(float radius) => Create(Spot, radius);

    /// <summary>
    /// The object may come back at the same position over different ground, so the remembered one
    /// must not count.
    /// </summary>
    protected override void OnEnable() => _castFrom = null;

    protected override void OnLateUpdate()
    {
        var caster = Transform.Parent!.Position;
        if (_castFrom == caster)
            return;

        // Stored before the cast, so that a miss is remembered as well and not tried again each
        // frame.
        _castFrom = caster;
        _view.IsEnabled = Physics.Raycast(caster + (Vector3.Up * ProbeLift), Vector3.Down, out var ground, Reach, RunMasks.Ground);
        if (!_view.IsEnabled)
            return;

        // Full strength with the caster on the ground, half of it 3 units up.
        _view.Tint.A = 1f - ((caster.Y - ground.Point.Y) / Reach);
        // The surface normal becomes the shadow's up, so it lies flat on slopes. The cross product
        // gives a forward that runs along the surface: on level ground, (1, 0, 0) by (0, 1, 0) is
        // (0, 0, 1).
        Transform.SetPose(ground.Point, Quaternion.LookRotation(Vector3.Cross(Vector3.Right, ground.Normal), ground.Normal));
    }

    private static SceneObject Create(MeshPlan shape, float radius)
    {
        var view = new MeshView(shape, Material.Translucent);
        var shadow = new SceneObject("Shadow").With(view, new GroundShadow { _view = view });
        // The radius widens X and Z only. Y stays 1, so the small height that the mesh keeps above
        // the ground is the same for each radius.
        shadow.Transform.LocalScale = new Vector3(radius, 1f, radius);
        return shadow;
    }
}
