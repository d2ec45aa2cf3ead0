namespace Tarvo.Engine;

/// <summary>Shows the one of several versions of a model that suits its size in the main camera's view.</summary>
public sealed class DetailLevels : Component
{
    /// <summary>From the finest to the coarsest. A model too small for the last is not drawn.</summary>
    public Level[] Levels = [];

    /// <summary>The model's extent in its own space.</summary>
    public float Size = 1f;

    /// <summary>The point in the model's own space whose distance counts.</summary>
    public Vector3 Center;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var share = ShareOfView(camera);
        var isChosen = false;
        foreach (var level in Levels)
        {
            level.View.IsEnabled = !isChosen && share >= level.LeastShare;
            isChosen |= level.View.IsEnabled;
        }
    }

    private float ShareOfView(Camera camera)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var distance = camera.IsOrthographic ? 1f : Vector3.Distance(Transform.PointToWorld(Center), camera.Transform.Position);
        var viewHeight = 2f * camera.HalfView(camera.FieldOfView, camera.Aspect).Y * distance;
        return Size * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) / viewHeight;
    }

    /// <summary>A version of the model, and the share of the view's height from which it is used.</summary>
    public struct Level(MeshView view, float leastShare)
    {
        public MeshView View = view;
        public float LeastShare = leastShare;
    }
}
