namespace Tarvo.Services;

/// <summary>A product that the game wants to sell.</summary>
public readonly record struct ProductRequest(string Id, ProductKind Kind);

/// <summary>A product as the store lists it; when it is delivered, also the proof of its purchase.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind)
{
    public string StoreSpecificId => Id;

    public bool IsEnabled { get; init; } = true;

    public bool IsAvailable { get; init; }

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public decimal Price { get; init; }

    /// <summary>The price as the player should see it.</summary>
    public string PriceText { get; init; } = "";

    public string CurrencyCode { get; init; } = "";

    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    /// <summary>Only the id: a receipt must never reach the log.</summary>
    public override string ToString() => Id;
}
