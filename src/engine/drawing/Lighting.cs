namespace Tarvo.Engine;

/// <summary>The sun, the shade, the fog and the sky.</summary>
public sealed record Lighting
{
    public Vector3 TowardsSun = new(0.42f, 0.75f, -0.52f);

    /// <summary>What colours are multiplied by on the sunny side.</summary>
    public Color Sunlight = new(1.05f, 1.02f, 0.94f);

    /// <summary>What colours are multiplied by on the far side.</summary>
    public Color Shade = new(0.64f, 0.72f, 0.86f);

    /// <summary>The shade of materials that are <see cref="Material.IsWarm"/>.</summary>
    public Color WarmShade = new(0.84f, 0.70f, 0.74f);

    /// <summary>The light of the surroundings, which tinges the shade.</summary>
    public Color Ambient = Color.White;

    public Color Fog = Color.Hex(0xC8F0E4);

    /// <summary>The distance ahead of the camera at which the fog begins.</summary>
    public float FogStart = 18f;

    /// <summary>The distance at which only fog is left.</summary>
    public float FogEnd = 76f;

    /// <summary>
    /// The distance at which things have dissolved into the sky, and beyond which they are not drawn: there the world can end.
    /// </summary>
    public float Sight = 56f;

    /// <summary>Without one, the fog's colour is behind everything.</summary>
    public Sky? Sky;

    /// <summary>A sky that is kept ready, so that changing to it does not stall a frame.</summary>
    public Sky? ComingSky;

    static Lighting() => App.OnLaunch(() => Current = new Lighting());

    /// <summary>The lighting of every camera that has none of its own.</summary>
    public static Lighting Current { get; set; } = new();
}
