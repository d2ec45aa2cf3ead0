using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvo.Engine.Toolkit;

/// <summary>
/// A picture that the host can draw. Its coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public abstract class Texture : Asset
{
    /// <summary>The natural size: pixels, or an SVG's own units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>A texture whose pixels only the host knows counts as opaque.</summary>
    public virtual float AlphaAt(Vector2 uv) => 1f;
}

/// <summary>
/// Vector art, which the host rasterises at the size it is shown at. Its root element must carry a <c>viewBox</c>.
/// </summary>
public sealed partial class SvgTexture : Texture
{
    private readonly Lazy<string> _markup;
    private Vector2? _size;

    private SvgTexture(string name, Func<string> read)
    {
        (Name, _markup) = (name, new Lazy<string>(read));
        App.Options.Renderer?.Expect(this);
    }

    public string Markup => _markup.Value;

    public override Vector2 Size => _size ??= ReadSize();

    /// <summary>A file under the assets folder, read when first needed.</summary>
    public static SvgTexture FromFile(string relativePath) => new(relativePath, () => Assets.ReadText(relativePath));

    public static SvgTexture FromMarkup(string name, string markup) => new(name, () => markup);

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();

    private Vector2 ReadSize()
    {
        var box = ViewBox().Match(Markup);
        return box.Success
            ? new Vector2(Number(1), Number(2))
            : throw new InvalidDataException($"{Name}: expected viewBox=\"x y width height\" on the svg element.");

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }
}

/// <summary>Pixels in memory: four bytes each (red, green, blue, straight alpha), the top row first.</summary>
public sealed class PixelTexture(int width, int height, byte[] rgba) : Texture
{
    public override Vector2 Size => new(width, height);

    public ReadOnlySpan<byte> Rgba => rgba;

    public override float AlphaAt(Vector2 uv)
    {
        var (x, y) = (Math.Clamp((int)(uv.X * width), 0, width - 1), Math.Clamp((int)((1f - uv.Y) * height), 0, height - 1));
        return rgba[(((y * width) + x) * 4) + 3] / 255f;
    }
}

/// <summary>The bytes of a PNG, JPEG, GIF or WebP file, which the host decodes when it first draws them.</summary>
public sealed class EncodedTexture(byte[] bytes) : Texture
{
    /// <summary>A square until the host has decoded the picture.</summary>
    public Vector2 DecodedSize { get; set; } = Vector2.One;

    public override Vector2 Size => DecodedSize;

    public ReadOnlySpan<byte> Bytes => bytes;
}

/// <summary>What a second camera draws into.</summary>
public sealed class TargetTexture(int width, int height) : Texture
{
    public override Vector2 Size => new(width, height);
}
