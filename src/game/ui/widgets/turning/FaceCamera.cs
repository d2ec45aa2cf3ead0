namespace Tarvo.Template.View.UI;

/// <summary>Keeps its object looking at the camera that was the main one when it started.</summary>
public sealed class FaceCamera : Component
{
    /// <summary>Looks straight away instead.</summary>
    public bool Inverted;

    /// <summary>Looks at the camera's plane, so that all such objects stand parallel.</summary>
    public bool FaceCameraPlane;

    private Camera? _camera;

    protected override void OnStart() => _camera = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (!_camera.IsAlive())
            return;

        var eye = _camera.Transform;
        var towards = eye.Position - Transform.Position;
        if (FaceCameraPlane)
            towards = eye.Forward * Vector3.Dot(towards, eye.Forward);
        Transform.Forward = Inverted ? -towards : towards;
    }
}
