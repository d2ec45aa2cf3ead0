namespace Tarvo.Gdi.Loot;

/// <summary>The price of a shop loot box.</summary>
public struct Price
{
    [Authored] internal ECurrency _currency;
    [Authored] internal uint _amount;

    public readonly ECurrency Curr => _currency;

    public readonly uint Amount => _amount;

    public override readonly string ToString() => $"{_amount} {_currency}";
}

/// <summary>The currencies that editing tools offer for a price field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PriceFilterAttribute(params ECurrency[] allowed) : Attribute
{
    public ECurrency[] Allowed { get; } = allowed;
}
