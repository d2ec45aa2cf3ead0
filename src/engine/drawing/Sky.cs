using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>
/// A flat picture behind the world, standing on the horizon. Its middle shows, so make it wide; its top row goes on upwards;
/// below it is the fog, so its bottom edge should have the fog's colour.
/// </summary>
public sealed class Sky : Asset
{
    public Sky(Texture picture) => (Picture, Name) = (picture, picture.Name);

    public Texture Picture { get; }

    /// <summary>The picture's height as a share of the view's.</summary>
    public float Height { get; init; } = 0.4f;

    /// <summary>
    /// How far the bottom edge lies below the level horizon, as a share of the view's height: a bent world ends lower.
    /// </summary>
    public float Sink { get; init; } = 0.13f;
}
