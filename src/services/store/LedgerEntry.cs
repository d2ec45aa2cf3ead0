using System.Text.Json;

namespace Tarvo.Services;

/// <summary>One payment in the ledger of the stand-in store.</summary>
/// <param name="IsOfferedUnsold">
/// True once the payment, unconfirmed, has been offered at a launch while its product was not among those the store sells.
/// It is not offered again until the store sells that product: no launch meanwhile could give it.
/// </param>
public sealed record LedgerEntry(
    string TransactionId, string ProductId, DateTimeOffset Time, bool IsConfirmed, bool IsOfferedUnsold = false)
{
    /// <summary>Three JSON texts inside one another: the envelope, its payload and the purchase data.</summary>
    internal string WriteReceipt(string applicationId) => JsonSerializer.Serialize(new
    {
        Store = "GooglePlay",
        TransactionID = TransactionId,
        Payload = JsonSerializer.Serialize(new
        {
            json = JsonSerializer.Serialize(new
            {
                orderId = TransactionId,
                packageName = applicationId,
                productId = ProductId,
                purchaseTime = Time.ToUnixTimeMilliseconds(),
                purchaseState = 0,
                purchaseToken = $"token-{TransactionId}",
            }),
        }),
    });
}
