/*
 * Unpacks a store receipt into the product id, package name and token that the profile validates.
 * The engine's receipt names the store, and that name decides how its payload is read.
 */
using Tarvo.Services;

namespace Tarvo.Integrations;

// The records inside a receipt. Their field names are the JSON keys.
public sealed partial class IAPPurchaser
{
    private sealed class EngineReceipt
    {
        public string Store = "";
        public string TransactionID = "";
        public string Payload = "";

        /// <summary>
        /// Ignores case, so "googleplay" matches "GooglePlay".
        /// </summary>
        public bool IsFrom(string store) => store.Equals(Store, StringComparison.OrdinalIgnoreCase);
    }

    private sealed class GooglePlayReceiptPayload
    {
        /// <summary>
        /// Holds a second JSON document as text, which has to be parsed on its own.
        /// </summary>
        public string json = "";
    }

    private sealed class GooglePlayPurchaseData
    {
        public string orderId = "";
        public string packageName = "";
        public string productId = "";
        public long purchaseTime;
        public int purchaseState;
        public string purchaseToken = "";
    }

    private sealed class AmazonPurchaseData
    {
        public string receiptId = "";
        public string userId = "";
        public bool isSandbox;
    }

    /// <summary>What the profile is given to validate. The token must never reach the log.</summary>
    private readonly record struct GameInAppPurchaseData(string productId, string packageName, string purchaseToken)
    {
        public static GameInAppPurchaseData Of(StoreProduct product)
        {
            var receipt = RecordJson.Read<EngineReceipt>(product.Receipt);
            if (receipt.IsFrom("GooglePlay"))
            {
                // Google Play's data lies two levels down: the payload is JSON whose json field is
                // JSON again, and that holds the token.
                var payload = RecordJson.Read<GooglePlayReceiptPayload>(receipt.Payload);
                var data = RecordJson.Read<GooglePlayPurchaseData>(payload.json);
                return new(product.Id, data.packageName, data.purchaseToken);
            }

            // Amazon's receipt id serves as the token; for any other store it is the transaction
            // id.
            var token = receipt.IsFrom("AmazonApps")
                ? RecordJson.Read<AmazonPurchaseData>(receipt.Payload).receiptId
                : receipt.TransactionID;
            // The records read on this path carry no package name, so the application's own id is
            // given.
            return new(product.Id, PlatformServices.Settings.ApplicationId, token);
        }
    }
}
