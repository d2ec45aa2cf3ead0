/*
 * Turns tagged text into a flat list of letters, each with its advance and colour, then cuts that
 * list into lines. Read refills the letters but leaves the lines alone, so Break must follow
 * before Lines, Width and SplitsWord describe the new text. Break can run again at other widths
 * without another Read, which is how Label tries smaller font sizes.
 */
using System.Runtime.InteropServices;

namespace Tarvo.Engine.Toolkit;

/// <summary>A text with its tags read and its lines broken. All its measures are in ems, so they hold at any font size.</summary>
internal sealed class TextBlock
{
    public const float SpriteWidth = 1.25f;

    private const int LongestTag = 64;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];

    /// <summary>
    /// Looks straight into the list, so don't hold the span across a Read.
    /// </summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The longest line of the last <see cref="Break"/>.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to cut through a word.</summary>
    public bool SplitsWord { get; private set; }

    public void Read(ReadOnlySpan<char> text, Font font, bool readsTags, InlineSprites? sprites)
    {
        _letters.Clear();
        var measurer = App.Options.TextMeasurer;
        Color? color = null;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            var tagLength = readsTags && character == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>" tagLength is 2, which leaves i on the '>' for the loop to pass. If ReadTag
            // refuses, the '<' stays as a plain letter.
            if (tagLength is > 0 and < LongestTag && ReadTag(text.Slice(i + 1, tagLength - 1), sprites, ref color))
                i += tagLength;
            else if (character != '\r')
                _letters.Add(new Letter(character, character == '\n' ? 0f : measurer.Advance(font, character), color, null));
        }
    }

    public void Break(float maxWidth)
    {
        _lines.Clear();
        (Width, SplitsWord) = (0f, false);
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            width += letter.Advance;
            if (letter.Character == ' ')
                lastSpace = i;

            // Needing i > start puts at least one letter on a line, so even a negative width can't
            // stall the loop.
            var isTooLong = width > maxWidth && i > start && letter.Character != ' ';
            if (letter.Character != '\n' && !isTooLong)
                continue;

            // A lastSpace left over from an earlier line lies before start, so it needs no reset.
            var splits = letter.Character != '\n' && lastSpace <= start;
            var end = letter.Character == '\n' || splits ? i : lastSpace;
            AddLine(start, end);
            SplitsWord |= splits;
            (start, width) = (splits ? end : end + 1, 0f);
            // Letters after the cut are measured again: "ab cd" at 1 em each and a limit of 4
            // overflows at 4, is cut at 2 and resumes at 3.
            i = start - 1;
        }

        // Runs for empty text too, so there is at least one line.
        AddLine(start, _letters.Count);
    }

    private void AddLine(int start, int end)
    {
        var width = 0f;
        foreach (var letter in Letters[start..end])
            width += letter.Advance;

        _lines.Add(new Line(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private bool ReadTag(ReadOnlySpan<char> tag, InlineSprites? sprites, ref Color? color)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..].Trim('"'), out var parsed))
        {
            color = parsed;
        }
        else if (tag is "/color")
        {
            // Colours don't nest: closing an inner one also drops the outer.
            color = null;
        }
        else if (tag.StartsWith("sprite") && tag.IndexOf("name=") is >= 0 and var at)
        {
            // An unknown name adds no letter, yet its tag is still swallowed.
            if (sprites?.Find(tag[(at + "name=".Length)..].Trim('"')) is { } sprite)
                _letters.Add(new Letter('\0', SpriteWidth, null, sprite));
        }
        else
        {
            // There is one weight and no slant to a label, but such tags must not show.
            return tag.TrimStart('/') is "b" or "i";
        }

        return true;
    }

    public readonly record struct Letter(char Character, float Advance, Color? Color, Sprite? Sprite);

    public readonly record struct Line(int Start, int End, float Width);
}
