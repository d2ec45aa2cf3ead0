namespace Tarvo.Engine.Toolkit;

/// <summary>One of the typefaces shipped with the game. Its measures are fractions of the font size.</summary>
public sealed class Font : Asset
{
    public const float CapHeight = 0.714f;

    private Font(string name) => Name = name;

    public static Font Heavy { get; } = new("OpenSans-ExtraBold");

    public static Font Plain { get; } = new("OpenSans-SemiBold");

    /// <summary>The file in the host's fonts folder.</summary>
    public string FileName => $"{Name}.ttf";
}
