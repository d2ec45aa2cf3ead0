/*
 * Draws the whole fleet as one mesh and animates it as one object. OnCreate finds the view and
 * makes it transparent. From then on OnUpdate reads the world position to tell whether the fleet
 * is parked, sets the opacity to match, and lets it drift around its parent's origin.
 */
using TarvoGame.Common;
using static Zumbleroo.Content.Swatches;

namespace Zumbleroo.Content;

/// <summary>The balloons and the airship that hang over the city's skyline. They fade in when they are brought along.</summary>
internal sealed class CityBackdrop : Component
{
    private const float FadeSeconds = 2f;
    /// <summary>
    /// A world z below this counts as parked. Whatever puts the fleet away must move it past this
    /// mark, or it stays visible.
    /// </summary>
    private const float ParkedBefore = -1000f;

    private static readonly Material Distant = new() { Name = nameof(Distant), IsFogged = false, IsBent = false };

    private static readonly MeshPlan Fleet = new("Fleet", mesh =>
    {
        using var hazy = mesh.Finish(glow: 0.45f);
        Balloon(mesh, new(-8f, 19f, 80f), 1.9f, 0xFF7A7A);
        Balloon(mesh, new(8f, 16f, 84f), 1.3f, 0x5CD0D0);
        Balloon(mesh, new(1.5f, 14f, 90f), 0.9f, 0xB78BFF);
        Airship(mesh, new(4f, 23f, 85f));
    });

    private MeshView _view = null!;

    /// <summary>Its layer is one that the camera draws beyond the end of the road.</summary>
    public static SceneObject Create() =>
        new SceneObject("Fleet") { Layer = Layers.IgnoreRaycast }.With(new MeshView(Fleet, Distant), new CityBackdrop());

    protected override void OnCreate() => (_view = SceneObject.Require<MeshView>()).Tint.A = 0f;

    protected override void OnUpdate()
    {
        var isParked = Transform.Position.Z < ParkedBefore;
        // Parking clears the opacity at once, so the next arrival fades in from nothing. At 60
        // frames a second a step is 1 / 120.
        _view.Tint.A = isParked ? 0f : Maths.MoveTowards(_view.Tint.A, 1f, Clock.DeltaTime / FadeSeconds);
        // The drift is computed from the clock and overwrites the local position on each update,
        // so the fleet has to be moved through its parent.
        Transform.LocalPosition =
            new Vector3(1.5f * (float)Math.Sin(Clock.Time * 0.13), 0.6f * (float)Math.Sin(Clock.Time * 0.5), 0f);
    }

    private static void Balloon(MeshBuilder mesh, Vector3 center, float size, Paint paint)
    {
        using var placed = mesh.At(center, scale: size);
        var envelope = Surfaces.Egg(Vector3.Zero, new(1f, 1.2f, 1f), taper: -0.3f);
        // The cosine repeats four times around the envelope, giving four white stripes. The
        // threshold of 0.1 keeps angles where it is about zero on the coloured side, whatever
        // their rounding.
        mesh.Blob(envelope, (yaw, _) => MathF.Cos(yaw * 4f) > 0.1f ? White.Top : paint.Top, sides: 16);
        mesh.Box(Vector3.Down * 1.6f, new(0.4f, 0.3f, 0.4f), Wood);
        foreach (var side in Sides)
            mesh.Rod(new(side * 0.16f, -1.5f, 0f), new(side * 0.35f, -0.95f, 0f), 0.025f, Bark, sides: 3);
    }

    private static void Airship(MeshBuilder mesh, Vector3 center)
    {
        using var placed = mesh.At(center, yaw: 15f);
        mesh.Ball(Vector3.Zero, new Vector3(3.2f, 1.2f, 1.2f), (0xFFF4DE, 0xF0B4B4), sides: 14);
        mesh.Box(Vector3.Down * 1.3f, new(1.5f, 0.5f, 0.6f), 0x8E6CD8, bevel: 0.2f);
        mesh.Star(Vector3.Back * 1.25f, 0.6f, 0.1f, Gold, bothSides: false);
        foreach (var side in Sides)
            mesh.Petal(Vector3.Right * 2.2f, 1.7f, 0.5f, 0xFF7A7A, roll: -90f + (side * 48f), sides: 6);
    }
}
