using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>
/// Fades the meshes on its object away as they come between the camera and the runner, until they are laid anew. Obstacles
/// and pickups alike: nothing that the runner has passed may be drawn over it, nor reach the camera's near plane.
/// </summary>
internal sealed class FadeWhenPassed : Component
{
    /// <summary>How far the runner is past the thing when it has gone.</summary>
    private const float FadeLength = 1f;

    /// <summary>A runner this far clear of its side is seen past it.</summary>
    private const float SideClearance = 0.9f;

    /// <summary>The upper far corner on the right, from the object's origin.</summary>
    [Authored] internal Vector3 _corner;

    private MeshView[] _views = [];
    private PlayerController? _runner;
    private float _opacity;

    protected override void OnCreate() => _views = [.. SceneObject.GetAll<MeshView>()];

    protected override void OnEnable() => Show(1f);

    protected override void OnStart() => _runner = Scenes.Find<PlayerController>();

    protected override void OnLateUpdate()
    {
        if (_runner is null)
            return;

        var offset = _runner.Transform.Position - Transform.Position;
        var beyond = (offset with { X = Math.Abs(offset.X) }) - _corner;
        if (beyond.Z <= 0f || beyond.Y > 0f)
            return;

        var inLine = 1f - Maths.SmoothStep(SideClearance / 2f, SideClearance, beyond.X);
        var opacity = Math.Min(_opacity, 1f - (inLine * Maths.Clamp01(beyond.Z / FadeLength)));
        if (opacity < _opacity)
            Show(opacity);
    }

    private void Show(float opacity)
    {
        _opacity = opacity;
        foreach (var view in _views)
            view.Tint.A = opacity;
    }
}
