namespace Tarvo.Engine.Toolkit;

/// <summary>A texture as the interface uses it: with a size in interface units and borders that do not stretch.</summary>
public sealed class Sprite : Asset
{
    private readonly Vector2? _size;

    /// <summary>Without a size the sprite takes the texture's.</summary>
    public Sprite(Texture texture, Vector2? size = null) => (Texture, _size, Name) = (texture, size, texture.Name);

    public Texture Texture { get; }

    public Vector2 Size => _size ?? Texture.Size;

    public float Aspect => Size.X / Size.Y;

    /// <summary>The rim that keeps its thickness when the picture is sliced.</summary>
    public Insets Borders { get; init; }

    /// <summary>How far the picture reaches beyond its rectangle, for outlines and shadows that layout should ignore.</summary>
    public Insets Overhang { get; init; }

    /// <summary>An SVG file under the assets folder.</summary>
    public static Sprite FromFile(string relativePath) => new(SvgTexture.FromFile(relativePath));
}
