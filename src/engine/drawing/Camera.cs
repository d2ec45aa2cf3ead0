using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>Films the world along its object's +z, onto the display or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60f;
    public float NearClip = 0.5f;
    public float FarClip = 130f;
    public bool IsOrthographic;

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float HalfHeight = 5f;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int LayerMask = Physics.AllLayers;

    /// <summary>How far ahead each layer is drawn; 0 or no entry means as far as <see cref="FarClip"/>.</summary>
    public float[] LayerDistances = [];

    /// <summary>When set, what is drawn is chosen as if this were the field of view.</summary>
    public float? CullingFieldOfView;

    /// <summary>Null for the display.</summary>
    public TargetTexture? Target;

    /// <summary>A plain colour, which may be clear, in place of the sky.</summary>
    public Color? Background;

    /// <summary>Lighting of its own in place of <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting;

    public bool SeesBend = true;

    /// <summary>The width of outlines as a share of the view's height.</summary>
    public float OutlineWidth = 0.00175f;

    /// <summary>
    /// While set, the picture that the camera last drew whole is shown again rather than drawn anew: for a world that a
    /// window hides all but the edges of. A renderer that keeps no picture draws it as ever.
    /// </summary>
    public bool HoldsPicture;

    internal static readonly List<Camera> Enabled = [];

    static Camera() => App.OnLaunch(Enabled.Clear);

    /// <summary>The one camera that draws on the display: of those without a target, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Enabled)
            {
                if (camera.Target is null)
                    main = camera;
            }

            return main;
        }
    }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    internal Bend Bend => SeesBend ? WorldBend.Current : default;

    /// <summary>
    /// Where a point is drawn, in pixels from the bottom left, with its depth in Z: negative behind the camera.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var offset = point - Transform.Position;
        var seen = Transform.DirectionToLocal(offset + Bend.ShiftAt(offset.Z));
        var halfView = HalfView(FieldOfView, Aspect) * (IsOrthographic ? 1f : seen.Z);
        return new Vector3(((seen.XY / halfView) + Vector2.One) / 2f * PixelSize, seen.Z);
    }

    /// <summary>The point under a pixel at a depth along the view, in the world as it is before the bend.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var halfView = HalfView(FieldOfView, Aspect) * (IsOrthographic ? 1f : depth);
        return Transform.Position + Transform.DirectionToWorld(
            (((2f * pixel / PixelSize) - Vector2.One) * halfView).WithZ(depth));
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, NearClip);
        return (origin, (ScreenToWorld(pixel, NearClip + 1f) - origin).Normalized);
    }

    /// <summary>Draws this camera's view now, without the interface. Null when the launch has no renderer.</summary>
    public PixelTexture? Capture(int width, int height)
    {
        if (App.Options.Renderer is not { } renderer)
            return null;

        var view = new CameraView();
        view.Gather(this, new Vector2(width, height));
        return renderer.Capture(view);
    }

    /// <summary>From the camera's own axes to clip space, whose depth runs from -1 to 1.</summary>
    internal Matrix4x4 Projection(float fieldOfView, float aspect)
    {
        var half = HalfView(fieldOfView, aspect);
        var depth = FarClip - NearClip;
        var projection = new Matrix4x4 { M11 = 1f / half.X, M22 = 1f / half.Y };
        return IsOrthographic
            ? projection with { M33 = 2f / depth, M43 = -(FarClip + NearClip) / depth, M44 = 1f }
            : projection with { M33 = (FarClip + NearClip) / depth, M43 = -2f * FarClip * NearClip / depth, M34 = 1f };
    }

    /// <summary>Half the width and height that are seen at a depth of 1.</summary>
    internal Vector2 HalfView(float fieldOfView, float aspect) =>
        new Vector2(aspect, 1f) * (IsOrthographic ? HalfHeight : MathF.Tan(fieldOfView / 2f * Maths.DegreesToRadians));

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}
