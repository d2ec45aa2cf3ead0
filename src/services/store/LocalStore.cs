using System.Globalization;
using System.Security.Cryptography;

namespace Tarvo.Services;

/// <summary>A store in which no money moves. It asks the buyer, and keeps each purchase in a ledger file of its own.</summary>
public sealed class LocalStore : IStore, IStoreCounter
{
    public const string LedgerFile = "store-ledger.json";

    private readonly StoredList<LedgerEntry> _ledger = new(LedgerFile, new LedgerEntry("", "", default, IsConfirmed: false));
    private readonly Dictionary<string, (string Title, string Description, decimal Price)> _listings = [];
    private readonly Dictionary<string, StoreProduct> _products = [];
    private IStoreClient? _client;

    /// <summary>While set, the store does not start, and gives this reason.</summary>
    public StoreStartFailure? StartFailure { get; set; }

    public StorePlatform Platform { get; set; } = StorePlatform.Android;

    /// <summary>The product about which the buyer is being asked, until <see cref="Pay"/> or <see cref="Refuse"/>.</summary>
    public StoreProduct? Checkout { get; private set; }

    public IReadOnlyList<LedgerEntry> Ledger => _ledger.Items;

    /// <summary>Puts a product on sale. Only what is listed when the store starts can be bought.</summary>
    public void List(string productId, string title, int cents, string description = "") =>
        _listings[productId] = (title, description, cents / 100m);

    public void Initialize(IStoreClient client, IEnumerable<ProductRequest> products) => StandIns.Later(() =>
    {
        foreach (var request in products)
            _products[request.Id] = Describe(request);

        var isEmpty = !_products.Values.Any(product => product.IsAvailable);
        if ((StartFailure ?? (isEmpty ? StoreStartFailure.NoProductsAvailable : null)) is { } failure)
        {
            client.OnInitializeFailed(failure, "The stand-in store did not start.");
            return;
        }

        _client = client;
        client.OnInitialized(this);
        DeliverUnconfirmed();
    });

    public StoreProduct? Find(string productId) => _products.GetValueOrDefault(productId);

    public void BeginPurchase(StoreProduct product) => StandIns.Later(() =>
    {
        if (Checkout is not null)
            _client?.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
        else if (_ledger.Items.Find(entry => entry.ProductId == product.Id && (!entry.IsConfirmed || IsOwned(entry))) is { } held)
            _client?.OnPurchaseFailed(WithReceipt(held), PurchaseFailure.DuplicateTransaction);
        else
            Checkout = product;
    });

    /// <summary>The buyer agrees. The payment counts once it is in the ledger.</summary>
    public void Pay()
    {
        if (Checkout is not { } product)
            return;

        var entry = new LedgerEntry(NewTransactionId(), product.Id, Clock.UtcNow, IsConfirmed: false);
        _ledger.Items.Add(entry);
        if (_ledger.Save())
        {
            Checkout = null;
            StandIns.Later(() => Deliver(entry));
        }
        else
        {
            // A payment that the ledger cannot hold is not taken.
            _ledger.Items.Remove(entry);
            Refuse(PurchaseFailure.PurchasingUnavailable);
        }
    }

    public void Refuse(PurchaseFailure reason = PurchaseFailure.UserCancelled)
    {
        if (Checkout is not { } product)
            return;

        Checkout = null;
        StandIns.Later(() => _client?.OnPurchaseFailed(product, reason));
    }

    public void Confirm(StoreProduct delivered)
    {
        var index = _ledger.Items.FindIndex(entry => entry.TransactionId == delivered.TransactionId && !entry.IsConfirmed);
        if (index < 0)
            return;

        _ledger.Items[index] = Ledger[index] with { IsConfirmed = true };
        _ledger.Save();
    }

    public void Restore(Action<bool> done) => StandIns.Later(() =>
    {
        DeliverAll(IsOwned);
        done(true);
    });

    /// <summary>
    /// Numbered for the reader, and unique for ever by a random tail: a ledger that could not be read is set aside and the
    /// new one counts from one again, while the profile still remembers the ids that it has granted.
    /// </summary>
    private string NewTransactionId() =>
        $"local-{Ledger.Count + 1:D6}-{RandomNumberGenerator.GetHexString(8, lowercase: true)}";

    private bool IsOwned(LedgerEntry entry) => entry.IsConfirmed && Find(entry.ProductId) is { Kind: not ProductKind.Consumable };

    private void DeliverAll(Predicate<LedgerEntry> isDue) => _ledger.Items.FindAll(isDue).ForEach(Deliver);

    // The game cannot give a payment for a product that it does not ask the store to sell, and complains of it: it hears of
    // that one launch only, and again once the product is on sale.
    private void DeliverUnconfirmed()
    {
        var due = _ledger.Items.FindAll(entry =>
            !entry.IsConfirmed && (!entry.IsOfferedUnsold || Find(entry.ProductId) is not null));
        var isMarked = false;
        for (var index = 0; index < Ledger.Count; index++)
        {
            if (Ledger[index] is { IsConfirmed: false, IsOfferedUnsold: false } entry && Find(entry.ProductId) is null)
                (_ledger.Items[index], isMarked) = (entry with { IsOfferedUnsold = true }, true);
        }

        if (isMarked)
            _ledger.Save();
        due.ForEach(Deliver);
    }

    private void Deliver(LedgerEntry entry)
    {
        var product = WithReceipt(entry);
        if (_client?.ProcessPurchase(product) == DeliveryAnswer.Complete)
            Confirm(product);
    }

    private StoreProduct WithReceipt(LedgerEntry entry) =>
        (Find(entry.ProductId) ?? new StoreProduct(entry.ProductId, ProductKind.Consumable)) with
        {
            TransactionId = entry.TransactionId,
            Receipt = entry.WriteReceipt(PlatformServices.Settings.ApplicationId),
        };

    private StoreProduct Describe(ProductRequest request) => !_listings.TryGetValue(request.Id, out var listing)
        ? new StoreProduct(request.Id, request.Kind)
        : new StoreProduct(request.Id, request.Kind)
        {
            IsAvailable = true,
            Title = listing.Title,
            Description = listing.Description,
            Price = listing.Price,
            PriceText = listing.Price.ToString("$0.00", CultureInfo.InvariantCulture),
            CurrencyCode = "USD",
        };
}
