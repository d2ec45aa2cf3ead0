using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>How a text looks. Outlined styles read on anything; the others are for paper.</summary>
public sealed record TextStyle(float Size)
{
    private const uint White = 0xFFFFFF;
    private const uint Brown = 0x7A4A2E;

    /// <summary>A text that is too long shrinks to this share of its size, and no further.</summary>
    private const float LeastShare = 0.55f;

    public static TextStyle Huge { get; } = new(56);

    public static TextStyle Heading { get; } = new(40);

    public static TextStyle Large { get; } = new(32);

    public static TextStyle Normal { get; } = new(24);

    public static TextStyle Small { get; } = new(18);

    /// <summary>The name of a thing, on paper.</summary>
    public static TextStyle Name { get; } = new(22) { Top = Tone.Ink, IsOutlined = false };

    /// <summary>A short quiet label, on paper.</summary>
    public static TextStyle Caption { get; } = new(18) { Top = Brown, IsOutlined = false };

    /// <summary>Sentences, on paper.</summary>
    public static TextStyle Body { get; } = new(21) { Top = 0x5C3630, IsOutlined = false, Font = Font.Plain, Wraps = true };

    /// <summary>Small print, on paper.</summary>
    public static TextStyle Note { get; } = Body with { Size = 15, Top = Brown };

    public Font Font { get; init; } = Font.Heavy;

    public uint Top { get; init; } = White;

    /// <summary>Multiplies the colour towards the foot of the letters.</summary>
    public uint FootTint { get; init; } = White;

    public bool IsOutlined { get; init; } = true;

    public bool Wraps { get; init; }

    public Align Align { get; init; } = Align.Center;

    public TextStyle Golden => this with { Top = 0xFFF6A8, FootTint = 0xFFD040 };

    public TextStyle Light => Colored(White);

    public TextStyle Left => this with { Align = Align.Left };

    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(uint color) => this with { Top = color, FootTint = White };

    public Label NewLabel() => new()
    {
        Font = Font,
        FontSize = Size,
        MinFontSize = Size * LeastShare,
        Color = Color.Hex(Top),
        BottomTint = Color.Hex(FootTint),
        OutlineColor = Color.Hex(Tone.Ink),
        OutlineWidth = IsOutlined ? 0.085f + (0.8f / Size) : 0f,
        ShadowDrop = IsOutlined ? 0.08f : 0f,
        Wraps = Wraps,
        Align = Align,
        InlineSprites = Icons.InText,
    };
}
