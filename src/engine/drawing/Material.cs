namespace Tarvo.Engine;

/// <summary>Where the light on a mesh is worked out.</summary>
public enum Shading
{
    /// <summary>Cheap, for scenery and obstacles.</summary>
    PerVertex,

    /// <summary>Crisp rims and highlights, for heroes and pickups.</summary>
    PerPixel,

    Unlit,
}

/// <summary>How a mesh is laid over what is behind it.</summary>
public enum Blending
{
    /// <summary>Hides it, but for the triangles that have a see-through corner.</summary>
    Opaque,
    Translucent,
}

/// <summary>How a mesh is drawn. Objects that share a mesh and a material are drawn in one call.</summary>
public sealed class Material : Asset
{
    public static Material Scenery { get; } = new() { Name = nameof(Scenery) };

    public static Material Obstacle { get; } = new() { Name = nameof(Obstacle), HasOutline = true };

    public static Material Pickup { get; } = new() { Name = nameof(Pickup), Shading = Shading.PerPixel, HasOutline = true };

    public static Material Hero { get; } =
        new() { Name = nameof(Hero), Shading = Shading.PerPixel, HasOutline = true, IsWarm = true };

    public static Material Unlit { get; } = new() { Name = nameof(Unlit), Shading = Shading.Unlit };

    public static Material Translucent { get; } =
        new() { Name = nameof(Translucent), Shading = Shading.Unlit, Blending = Blending.Translucent };

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    public bool HasOutline { get; init; }

    /// <summary>Uses <see cref="Lighting.WarmShade"/>, under which fur and skin do not turn grey.</summary>
    public bool IsWarm { get; init; }

    public bool IsFogged { get; init; } = true;

    public bool IsBent { get; init; } = true;

    /// <summary>How far a blended surface fades where it faces the camera, 0 to 1. Near 1 makes a bubble.</summary>
    public float Hollowness { get; init; }

    /// <summary>Nothing in front of it hides it, so the ground does not cut it off.</summary>
    public bool IsOnTop { get; init; }

    /// <summary>Shows nothing, but hides what a higher <see cref="Order"/> draws behind it: it cuts a hole in that.</summary>
    public bool IsCutOut { get; init; }

    /// <summary>A higher order is drawn later, which among blended things is on top.</summary>
    public int Order { get; init; }

    public NamedValues Values { get; } = new();
}
