/*
 * Turns the text or bytes of a scalar token into a number, a date-time or a byte array, choosing
 * the notation by the token's sub-kind. Integers in each base go through ParseInteger, which also
 * reads the whole part of a decimal and hands back what follows it. AddFraction reads the digits
 * after the point for both decimals and seconds. The token's Type is not checked here, so a caller
 * must know it before choosing a method.
 */
using System.Globalization;

namespace Tarvo.JsonX;

/// <summary>The values of scalar tokens.</summary>
public static class TokenExtensions
{
    /// <summary>Where the time begins in a date and time.</summary>
    internal const int TimeAfterDate = 11;

    /// <summary>
    /// A digit's place is its value, from A as 0 to / as 63, so the order and the case matter.
    /// </summary>
    private const string Base64Digits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
    private const string Digits = "0123456789abcdef";

    /// <summary>A double when it has a point; otherwise a 64-bit integer, signed only when it has a minus sign.</summary>
    public static IConvertible ParseNumber(this Token token) => (ETokenNumber)token.Version switch
    {
        ETokenNumber.DoubleInt => ParseDecimal(token.Data),
        ETokenNumber.B_BitsInt => ParseInteger(token.Data[2..], Digits.AsSpan(0, 2), out _),
        ETokenNumber.O_OctaInt => ParseInteger(token.Data[2..], Digits.AsSpan(0, 8), out _),
        ETokenNumber.X_HexInt => ParseInteger(token.Text[2..].ToLowerInvariant(), Digits, out _),
        ETokenNumber.Z_Base64Int => ParseInteger(token.Data[2..], Base64Digits, out _),
        _ => throw new ArgumentOutOfRangeException(nameof(token)),
    };

    /// <summary>
    /// A time alone falls on the first day of year 1.
    /// </summary>
    public static DateTime ParseDateTime(this Token token) => (ETokenDateTime)token.Version switch
    {
        ETokenDateTime.Full => ParseDate(token.Data) + ParseTime(token.Data[TimeAfterDate..]),
        ETokenDateTime.DateOnly => ParseDate(token.Data),
        ETokenDateTime.TimeOnly => DateTime.MinValue + ParseTime(token.Data),
        _ => throw new ArgumentOutOfRangeException(nameof(token)),
    };

    public static byte[] ParseBytes(this Token token) => (ETokenBytes)token.Version switch
    {
        ETokenBytes.B_Bytes => token.DataBytes.ToArray(),
        ETokenBytes.X_Hex => Convert.FromHexString(token.Data),
        ETokenBytes.Z_Base64 => Convert.FromBase64String(token.Text),
        _ => throw new ArgumentOutOfRangeException(nameof(token)),
    };

    private static IConvertible ParseDecimal(ReadOnlySpan<char> text)
    {
        // The sign is kept aside because the whole part of -0.5 is 0, which cannot hold it.
        var negative = text.StartsWith('-');
        if (text is ['-' or '+', ..])
            text = text[1..];

        if (text.StartsWith('N'))
            return double.NaN;
        if (text.StartsWith('I'))
            return negative ? double.NegativeInfinity : double.PositiveInfinity;

        var whole = ParseInteger(text, Digits.AsSpan(0, 10), out var rest);
        // Int128 lets 9223372036854775808 be negated into the smallest long; anything further
        // below throws an OverflowException.
        if (!rest.StartsWith('.'))
            return negative ? checked((long)-(Int128)whole) : whole;

        var value = AddFraction(whole, rest[1..]);
        return negative ? -value : value;
    }

    private static ulong ParseInteger(ReadOnlySpan<char> text, ReadOnlySpan<char> digits, out ReadOnlySpan<char> rest)
    {
        var value = 0UL;
        for (rest = text; !rest.IsEmpty; rest = rest[1..])
        {
            // In hexadecimal, ff gives 15, then 15 * 16 + 15 = 255. An underscore is passed over,
            // and any other character ends the number.
            if (digits.IndexOf(rest[0]) is >= 0 and var digit)
                value = checked((value * (ulong)digits.Length) + (ulong)digit);
            else if (rest[0] != '_')
                break;
        }

        return value;
    }

    /// <summary>Each digit's share is formed in single precision. That is the format's rule, so 0.1 reads as 0.1f.</summary>
    private static double AddFraction(double value, ReadOnlySpan<char> digits)
    {
        var scale = 0.1f;
        foreach (var digit in digits)
        {
            // Leaves the scale alone, so 0.1_5 reads like 0.15.
            if (digit == '_')
                continue;
            if (!char.IsAsciiDigit(digit))
                break;

            value += (digit - '0') * scale;
            scale *= 0.1f;
        }

        return value;
    }

    /// <summary>
    /// Fields are found by position, and the characters between them are not looked at.
    /// </summary>
    private static DateTime ParseDate(ReadOnlySpan<char> text) => new(Field(text, 0, 4), Field(text, 5), Field(text, 8));

    private static TimeSpan ParseTime(ReadOnlySpan<char> text)
    {
        var time = new TimeSpan(Field(text, 0), Field(text, 3), Field(text, 6));
        return text[8..] is ['.', .. var digits] ? time + TimeSpan.FromSeconds((float)AddFraction(0, digits)) : time;
    }

    private static int Field(ReadOnlySpan<char> text, int start, int length = 2) =>
        int.Parse(text.Slice(start, length), CultureInfo.InvariantCulture);
}
