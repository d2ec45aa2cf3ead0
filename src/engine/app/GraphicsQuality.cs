namespace Tarvo.Engine;

/// <summary>Whether textures seen at a slant are filtered more finely.</summary>
public enum AnisotropicFiltering
{
    Disable,
    Enable,
    ForceEnable,
}

/// <summary>The texture quality that the game asks for; a host follows it as far as it has such a choice.</summary>
public static class GraphicsQuality
{
    static GraphicsQuality() => App.OnLaunch(() => (TextureLimit, Filtering, WorldScale) = (0, AnisotropicFiltering.Enable, 1f));

    /// <summary>How many times textures may be halved.</summary>
    public static int TextureLimit { get; set; }

    public static AnisotropicFiltering Filtering { get; set; } = AnisotropicFiltering.Enable;

    /// <summary>The share of the display's width and height that the world is drawn at. The interface stays sharp.</summary>
    public static float WorldScale { get; set; } = 1f;
}
