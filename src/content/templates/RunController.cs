using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Input;

namespace Zumbleroo.Content;

/// <summary>
/// The object that travels with the runner: its controller, its gestures, its magnet and, at first, the camera.
/// </summary>
internal static class RunController
{
    public static PlayerController Template()
    {
        var root = new SceneObject("Controller").With(Magnet());

        // A little more than a finger needs, because a mouse wanders while its button goes down.
        root.Add(new FastSwipePlayerController { MinSwipeDistance = 0.2f });
        return root.Add(new PlayerController { _camera = root.Adopt<CameraController>(RunCameras.Main()) });
    }

    private static SceneObject Magnet()
    {
        var magnet = new SceneObject("Magnet") { Layer = Layers.IgnoreRaycast };
        return magnet.With(new PickupItemMagnet
        {
            // From an outer lane the far one is two lanes away.
            _tracks3Collider = magnet.Add(Reach(center: new(0f, 0.5f, 3.5f), size: new(10f, 9f, 9f))),

            // Down to the road from the top of a jumper's leap.
            _track1Collider = magnet.Add(Reach(center: new(0f, -1.5f, 1f), size: new(1.4f, 12f, 2f))),
            _attractSpeed = 18f,
            _attractAcceleration = 70f,
            _attractOffset = new Vector3(0f, 0.9f, 0.3f),
        });
    }

    private static BoxCollider Reach(Vector3 center, Vector3 size) => new() { Center = center, Size = size, IsTrigger = true };
}
