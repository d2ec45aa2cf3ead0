/*
 * Pairs a currency with an amount that the constructor refuses below zero. The operators return
 * copies with a scaled amount, rounded to a whole number when the factor is fractional.
 */
using System.Globalization;

namespace TarvoGame.Gdi.Loot;

/// <summary>An amount of one currency. Real money is counted in cents.</summary>
public struct Price(ECurrency currency, int amount)
{
    [Authored] internal ECurrency _currency = currency;
    [Authored]
    internal int _amount =
        amount >= 0 ? amount : throw new ArgumentOutOfRangeException(nameof(amount), "Price amount is negative");

    /// <summary>
    /// Only resources 0 to 2 have a currency of the same number; Cherry would become the undefined
    /// currency 10.
    /// </summary>
    public Price(EResource resource, int amount) : this((ECurrency)resource, amount)
    {
    }

    public static Price Empty => default;

    public readonly ECurrency Currency => _currency;

    public readonly int Amount => _amount;

    public static Price operator *(Price price, int b) => price with { _amount = price.Amount * b };

    public static Price operator *(Price price, float b) => price with { _amount = Maths.RoundToInt(price.Amount * b) };

    public static Price operator *(Price price, double b) => price with { _amount = Maths.RoundToInt((float)(price.Amount * b)) };

    /// <summary>
    /// Amounts that are negative or cannot be read become 0, so the constructor does not throw.
    /// </summary>
    public static Price Parse(string currency, string amountStr) => new(
        ECurrencyExtensions.Parse(currency),
        int.TryParse(amountStr, CultureInfo.InvariantCulture, out var amount) ? Math.Max(amount, 0) : 0);

    public override readonly string ToString() => $"{_amount} {_currency}";
}
