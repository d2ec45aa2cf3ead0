using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>Fades the mesh on its object away as it comes between the camera and the runner, until it is laid anew.</summary>
internal sealed class FadeWhenPassed : Component
{
    /// <summary>How far the runner is past the thing when it has gone.</summary>
    private const float FadeLength = 1f;

    /// <summary>A runner this far clear of its side is seen past it.</summary>
    private const float SideClearance = 0.9f;

    /// <summary>The upper far corner on the right, from the object's origin.</summary>
    [Authored] internal Vector3 _corner;

    private MeshView _view = null!;
    private PlayerController? _runner;

    protected override void OnCreate() => _view = Require<MeshView>();

    protected override void OnEnable() => _view.Tint.A = 1f;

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
        _view.Tint.A = Math.Min(_view.Tint.A, 1f - (inLine * Maths.Clamp01(beyond.Z / FadeLength)));
    }
}
