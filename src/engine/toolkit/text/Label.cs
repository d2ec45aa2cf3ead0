using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine.Toolkit;

/// <summary>
/// Text on a canvas. It reads <c>&lt;color=#RRGGBB&gt;</c>, closed or not, and the tags of <see cref="Toolkit.InlineSprites"/>.
/// Writing the text it already has costs a comparison and nothing more.
/// </summary>
public sealed partial class Label : Visual, ILayoutSize
{
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    public Font Font = Font.Heavy;
    public float FontSize = 24f;

    /// <summary>Above 0, the text shrinks as far as this to fit its rectangle.</summary>
    public float MinFontSize;

    public Align Align = Align.Center;
    public bool Wraps;
    public bool ReadsTags = true;
    public InlineSprites? InlineSprites;

    /// <summary>From baseline to baseline, as a fraction of the font size.</summary>
    public float LineHeight = 1.2f;

    [Authored] private char[] _characters = [];
    [Authored] private int _length;

    private string? _text;
    private TextBlock? _block;
    private int _version;
    private (int Version, Font? Font, bool ReadsTags) _readFor;
    private float _naturalWidth;
    private (float Width, int Lines) _wrapped;
    private (Vector2 Room, float Size, float MinSize, bool Wraps)? _fittedFor;
    private float _fittedSize;

    public event Action? TextChanged;

    [AllowNull]
    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set => SetText(value);
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText =>
        string.Concat(Block.Letters.ToArray().Where(letter => letter.Sprite is null).Select(letter => letter.Character));

    /// <summary>The size that the text is drawn at, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return _fittedSize;
        }
    }

    /// <summary>Whether the text sticks out of its rectangle, or has a word cut in two, even after shrinking.</summary>
    public bool Overflows => _length > 0 && !Fits(FittedFontSize);

    private TextBlock Block
    {
        get
        {
            _block ??= new TextBlock();
            if (_readFor != (_version, Font, ReadsTags))
            {
                _readFor = (_version, Font, ReadsTags);
                _block.Read(_characters.AsSpan(0, _length), Font, ReadsTags, InlineSprites);
                _block.Break(float.PositiveInfinity);
                (_naturalWidth, _wrapped, _fittedFor) = (_block.Width, (float.PositiveInfinity, _block.Lines.Length), null);
            }

            return _block;
        }
    }

    // The outline lies outside the letters, and needs room on both sides.
    private float Rim => 2f * OutlineWidth;

    /// <summary>Shows a buffer up to its first NUL, without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.IndexOf('\0') is >= 0 and var end)
            text = text[..end];
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
            return;

        if (_characters.Length < text.Length)
            _characters = new char[text.Length + 8];
        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        _version++;
        TextChanged.Raise();
    }

    public Extent Measure(Axis axis)
    {
        var block = Block;
        if (axis == Axis.Horizontal)
            return new Extent(0f, _length == 0 ? 0f : (_naturalWidth + Rim) * FontSize);

        if (LineWidthAt(FontSize) is var width && width != _wrapped.Width)
        {
            block.Break(width);
            (_wrapped, _fittedFor) = ((width, block.Lines.Length), null);
        }

        return new Extent(MinFontSize > 0f ? MinFontSize : FontSize, _wrapped.Lines * LineHeight * FontSize);
    }

    private float LineWidthAt(float size) => Wraps && size > 0f ? (UiRect.Width / size) - Rim + Slack : float.PositiveInfinity;

    private void Fit()
    {
        var block = Block;
        if (_fittedFor == (UiRect.Size, FontSize, MinFontSize, Wraps))
            return;

        _fittedFor = (UiRect.Size, FontSize, MinFontSize, Wraps);
        for (_fittedSize = FontSize; ; _fittedSize = MathF.Max(_fittedSize * ShrinkStep, MinFontSize))
        {
            block.Break(LineWidthAt(_fittedSize));
            if (MinFontSize <= 0f || _fittedSize <= MinFontSize || Fits(_fittedSize))
                return;
        }
    }

    // The blank above the first line and below the last may hang over.
    private bool Fits(float size) =>
        !Block.SplitsWord
        && (Block.Width + Rim - (2f * Slack)) * size <= UiRect.Width
        && (((Block.Lines.Length - 1) * LineHeight) + 1f) * size <= UiRect.Height + Slack;
}
