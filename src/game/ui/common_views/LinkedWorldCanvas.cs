using Tarvo.Engine.Toolkit;

namespace TarvoGame.Meta.View;

/// <summary>Takes a canvas out of the canvas around it and keeps it on this object, at the scale it would have had.</summary>
public sealed class LinkedWorldCanvas : Component
{
    [Authored] internal Canvas _linkedCanvas = null!;

    // Stays where the canvas was, to tell the scale and the active state of that place.
    private SceneObject _scaleGo = null!;

    protected override void OnCreate()
    {
        var canvas = _linkedCanvas.SceneObject;
        _scaleGo = SceneObject.Spawn(canvas.Name, canvas.Transform.Parent);
        _scaleGo.Transform.LocalScale = canvas.Transform.LocalScale;
        canvas.Name += "_moved";
    }

    protected override void OnEnable() => _linkedCanvas.SceneObject.SetActive(true);

    protected override void OnDisable() => _linkedCanvas.OrNull()?.SceneObject.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (!_linkedCanvas.IsRoot)
            Unlink().Forget();

        var canvas = _linkedCanvas.Transform;
        var (wanted, own) = (_scaleGo.Transform.WorldScale, canvas.LocalScale);
        var inherited = canvas.Parent?.WorldScale ?? Vector3.One;
        canvas.SetPose(Transform.Position, Transform.Rotation);
        canvas.LocalScale = new Vector3(
            inherited.X == 0f ? own.X : wanted.X / inherited.X,
            inherited.Y == 0f ? own.Y : wanted.Y / inherited.Y,
            inherited.Z == 0f ? own.Z : wanted.Z / inherited.Z);
        canvas.SceneObject.SetActive(_scaleGo.IsActiveInHierarchy);
    }

    private async Task Unlink()
    {
        await Frame.Next();
        if (_linkedCanvas.IsAlive() && !_linkedCanvas.IsRoot)
            _linkedCanvas.Transform.SetParent(_linkedCanvas.Root.Transform.Parent);
    }
}
