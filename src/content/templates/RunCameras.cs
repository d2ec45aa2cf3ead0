using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>The main camera and the shots of it that each form offers.</summary>
internal static class RunCameras
{
    /// <summary>Where the lobby is filmed from, and so where the intro ends.</summary>
    public static Vector3 LobbyEye => new(0f, 1.55f, -6.3f);

    public static SceneObject Main()
    {
        // The road ends at least 50 units past the runner, just beyond where everything has dissolved into the sky.
        var distances = new float[Physics.LayerCount];
        distances[Layers.Default] = distances[Layers.Ground] = distances[Layers.Item] = Lighting.Current.Sight + 2f;
        return new SceneObject("Main camera").With(
            new Camera(),
            new Animator { IsEnabled = false },
            new CameraDirector { BlendSeconds = 0.7f },
            new LayerCullDistances { _cullDistancePerLayer = distances, _multiplier = 1.1f },
            new CameraController
            {
                _moveSpeeds = [0.02f, 0.05f, 0.1f, 0.25f, 0.5f, 1f],
                _hasDeveloperKeys = App.Options.HasConsole,
            });
    }

    public static PlayerCameras For(SceneObject form) => new()
    {
        _idle = Shot(form, "Idle", from: LobbyEye, towards: new(0f, 0.88f, 0f), fieldOfView: 46f),
        _run = Shot(form, "Run", from: new(0f, 5f, -6.5f), towards: new(0f, 1.2f, 6f), fieldOfView: 62f),
        _tonnel = Shot(form, "Tunnel", from: new(0f, 3.4f, -6f), towards: new(0f, 1.5f, 6f), fieldOfView: 68f),
        _lose = Shot(form, "Lose", from: new(0f, 4f, -6.5f), towards: new(0f, 0.8f, 0f), fieldOfView: 52f),
        _fall = Shot(form, "Fall", from: new(0f, 7f, -4f), towards: Vector3.Zero, fieldOfView: 62f),
    };

    // The camera never turns and goes only part of the way to an outer lane, so the picture stays steady.
    private static VirtualCamera Shot(SceneObject form, string name, Vector3 from, Vector3 towards, float fieldOfView) =>
        form.Child($"{name} camera")
            .With(
                new CameraFollow { Target = form.Transform, Offset = from, Damping = new Vector3(0.55f, 1f, 0f) },
                new CameraRigDrop { Target = form.Transform, Height = from.Y },
                new CameraRigSimpleConfiner { XPositionLimit = 1.4f, m_Damping = 0.15f },
                new CameraRigLookDirection { Rotation = Quaternion.Facing(towards - from) },
                new CameraShake())
            .Add(new VirtualCamera { FieldOfView = fieldOfView });
}
