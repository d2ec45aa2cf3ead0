namespace Tarvo.Utils;

/// <summary>
/// A text of fixed capacity that is rewritten in place, so that a number shown every frame allocates nothing.
/// It ends at its first NUL. A number that does not fit loses its leading digits.
/// </summary>
public struct MutString(int capacity)
{
    private readonly char[] _stringBuff = new char[capacity];
    private int _cursor;

    /// <summary>The whole buffer, which a label takes as it is.</summary>
    public readonly char[] Buffer => _stringBuff;

    public readonly ReadOnlySpan<char> AsSpan() => _stringBuff.AsSpan().IndexOf('\0') is >= 0 and var end
        ? _stringBuff.AsSpan(0, end)
        : _stringBuff;

    public void Clear(char ch = '\0')
    {
        Array.Fill(_stringBuff, ch);
        _cursor = 0;
    }

    public void SetValue(int value, int minSize = 0)
    {
        Clear();
        AppendValue(value, minSize);
    }

    /// <summary>Pads the digits with zeros to <paramref name="minSize"/>; zero itself is never padded.</summary>
    public void AppendValue(int value, int minSize = 0)
    {
        if (value < 0)
            Put('-');

        var start = _cursor;
        PutDigitsBackwards(Math.Abs((long)value), value == 0 ? 1 : minSize);
        ReverseFrom(start);
    }

    /// <summary>A text that does not fit whole is left out.</summary>
    public void AppendValue(scoped ReadOnlySpan<char> value)
    {
        if (value.TryCopyTo(_stringBuff.AsSpan(_cursor)))
            _cursor += value.Length;
    }

    /// <summary>Halves round to the even digit.</summary>
    public void AppendValue(float value, int pointDigits)
    {
        if (_stringBuff.Length < pointDigits + 2)
            return;

        if (value < 0f)
            Put('-');

        var unit = (long)Math.Pow(10, Math.Max(pointDigits, 0));
        var scaled = (long)MathF.Round(MathF.Abs(value) * unit);
        var start = _cursor;
        if (pointDigits >= 1)
        {
            PutDigitsBackwards(scaled % unit, pointDigits);
            Put('.');
        }

        PutDigitsBackwards(scaled / unit, 1);
        ReverseFrom(start);
    }

    /// <summary>A copy of the text; per-frame code draws the buffer instead.</summary>
    public override readonly string ToString() => AsSpan().ToString();

    private void PutDigitsBackwards(long magnitude, int minDigits)
    {
        for (var written = 0; magnitude > 0 || written < minDigits; written++, magnitude /= 10)
            Put((char)('0' + (magnitude % 10)));
    }

    private void Put(char character)
    {
        if (_cursor < _stringBuff.Length)
            _stringBuff[_cursor++] = character;
    }

    private readonly void ReverseFrom(int start) => _stringBuff.AsSpan(start.._cursor).Reverse();
}
