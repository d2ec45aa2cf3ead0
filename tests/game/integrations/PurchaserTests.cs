/*
 * Tests the purchaser between two scripted partners: the local store, which takes payments and
 * keeps them in a ledger, and ScriptedProfile, which answers the start, validation and application
 * of a purchase. A payment is confirmed in the ledger once the profile has settled it; until then
 * it stays there and is delivered again at a later launch. Ask and Pay bring a purchase to the
 * checkout or past it, and the tests choose the profile's answers beforehand. After a rig restart
 * a test must create a new purchaser, as the old one belongs to the previous launch.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Integrations;
using Tarvo.Services;
using static Tarvo.Integrations.IAPPurchaser;
using static Tarvo.Integrations.IAPPurchaser.EPurchaseResultStatus;

namespace Zumbleroo.Tests.Integrations;

public sealed class PurchaserTests : IDisposable
{
    private const string Coins = "coins";
    private const string Skin = "skin";
    private const string Retired = "retired";

    private readonly Rig _rig = new();
    private readonly ScriptedProfile _profile = new();
    private IAPPurchaser _purchaser;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the rig is already up when
    /// NewPurchaser lists its products in the store.
    /// </summary>
    public PurchaserTests() => _purchaser = NewPurchaser();

    private static LocalStore Store => PlatformServices.Local.Store;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A null application means that validation must stop the purchase before ApplyPurchase is
    /// called. Wrong or already consumed products are confirmed although nothing is granted,
    /// whereas a missing transaction or a failing server leaves the payment open for another
    /// delivery.
    /// </summary>
    [Theory]
    [InlineData(EMessageStatus.Ok, EIAPResult.Ok, EMessageStatus.Ok, OK, true)]
    [InlineData(EMessageStatus.Ok, EIAPResult.Refund_WrongProduct, null, Fail_Validate, true)]
    [InlineData(EMessageStatus.Ok, EIAPResult.ProductWasAlreadyConsumed, null, Fail_Validate, true)]
    [InlineData(EMessageStatus.Ok, EIAPResult.MissingTransaction, null, Fail_Validate, false)]
    [InlineData(EMessageStatus.ServerFail, EIAPResult.Ok, null, Fail_Validate, false)]
    [InlineData(EMessageStatus.Ok, EIAPResult.Ok, EMessageStatus.ServerFail, Fail_Apply, false)]
    public void The_profiles_answers_decide_the_outcome_and_the_confirmation(
        EMessageStatus validation, EIAPResult verdict, EMessageStatus? applied, EPurchaseResultStatus expected, bool confirmed)
    {
        (_profile.Validation, _profile.Application) = (Answer(validation, verdict), Answer(applied ?? EMessageStatus.Ok));

        Assert.Equal(expected, _rig.Await(Pay(Coins)).Status);
        Assert.Equal(confirmed, Assert.Single(Store.Ledger).IsConfirmed);
        Assert.Equal(applied is null ? 0 : 1, _profile.Applications);
        Assert.Equal((PlatformServices.Settings.ApplicationId, $"token-{Store.Ledger[0].TransactionId}"), _profile.Proof);
        // The token is the proof of payment sent to the profile, and it must not turn up in the
        // log.
        Assert.False(_rig.Log.Contains("token-"));
    }

    [Theory]
    [InlineData(7, 1)]
    [InlineData(25, 3)]
    public void A_call_is_repeated_only_while_no_attempt_has_answered(int silentSeconds, int expectedCalls)
    {
        var first = new TaskCompletionSource<Api<EIAPResult>>();
        _profile.Application = first.Task;
        var purchase = Pay(Coins);
        _rig.StepUntil(() => _profile.Applications == 1);
        // Swapped once the first call holds its own task, so the repeats get one that never
        // completes and only the first attempt can still answer.
        _profile.Application = new TaskCompletionSource<Api<EIAPResult>>().Task;

        _rig.Wait(silentSeconds);
        Assert.False(Store.Ledger[0].IsConfirmed);
        Assert.Equal(Fail_Waiting3Sec, _rig.Await(_purchaser.BuyProduct(Skin)).Status);
        // The late answer to the first attempt settles the purchase, even when two repeats are
        // still waiting, as in the 25-second case.
        first.SetResult((EMessageStatus.Ok, EIAPResult.Ok));

        Assert.Equal(OK, _rig.Await(purchase).Status);
        Assert.Equal(expectedCalls, _profile.Applications);
    }

    [Fact]
    public void A_purchase_that_cannot_start_ends_with_the_reason()
    {
        // No frame has run yet, so the purchaser cannot have finished initialising.
        Assert.Equal(Fail_NotInitialized, _rig.Await(_purchaser.BuyProduct(Coins)).Status);
        _rig.StepUntil(() => _purchaser.IsInitialized);
        Assert.Equal(Fail_ProductNotAvailable, _rig.Await(_purchaser.BuyProduct("unlisted")).Status);

        // Both sit out the lock; the first then starts, and times out on a silent profile.
        _profile.Start = new TaskCompletionSource<Api<EIAPResult>>().Task;
        var (first, second) = (_purchaser.BuyProduct(Coins), _purchaser.BuyProduct(Skin));
        Assert.Equal(Fail_AnotherPurchaseInProgress, _rig.Await(second).Status);
        Assert.Equal(Fail_ProductNotAvailable, _rig.Await(first).Status);

        _purchaser.IsOnline = false;
        Assert.Equal(Fail_NotOnline, _rig.Await(_purchaser.BuyProduct(Coins)).Status);
        // None of these failures got as far as a payment.
        Assert.Empty(Store.Ledger);
    }

    [Fact]
    public void A_delivery_after_a_cancel_is_applied_by_itself()
    {
        var purchase = Ask(Coins);
        // Copied while the checkout is still open, as the refusal closes it. The payload is JSON
        // inside a JSON string, and its receiptId must arrive at the profile as the token.
        var product = Store.Checkout! with { Receipt = """{"Store": "amazonapps", "Payload": "{\"receiptId\": \"r1\"}"}""" };
        Store.Refuse();
        // Lets the cancel be heard before the delivery is handed over, so the two cannot be taken
        // for one purchase.
        _rig.Step(3);
        _purchaser.ProcessPurchase(product);

        Assert.Equal(Cancel, _rig.Await(purchase).Status);
        // The caller's purchase has already ended as Cancel, so the delivery is applied with
        // nobody waiting for it.
        _rig.StepUntil(() => _profile.Applications == 1);
        Assert.Equal("r1", _profile.Proof.Token);
        _rig.Log.ExpectError("reason: UserCancelled");
    }

    [Fact]
    public void An_owned_product_is_handed_over_again_without_a_second_payment()
    {
        _rig.Await(Pay(Skin));

        // Pay is not called this time. The store refuses the repeat as a duplicate, yet the caller
        // gets OK and the ledger keeps its single entry.
        Assert.Equal(OK, _rig.Await(_purchaser.BuyProduct(Skin)).Status);
        Assert.Single(Store.Ledger);
        _rig.Log.ExpectError("reason: DuplicateTransaction");
    }

    [Theory]
    [InlineData(StorePlatform.Android, true)]
    [InlineData(StorePlatform.iOS, true)]
    [InlineData(StorePlatform.Other, false)]
    public void Only_lasting_goods_are_restored_and_only_where_the_store_can(StorePlatform platform, bool canRestore)
    {
        _rig.Await(Pay(Coins));
        _rig.Await(Pay(Skin));
        var restored = new List<string>();
        _purchaser.PurchaseRestored += purchase => restored.Add(purchase.StoreKey);

        // Both products are bought before the platform changes, so the outcome depends on the
        // restore alone. The coins are consumable and never come back.
        Store.Platform = platform;
        _purchaser.RestorePurchases();
        _rig.Wait(1);

        Assert.Equal(canRestore ? [Skin] : [], restored);
    }

    [Fact]
    public void A_purchase_whose_application_throws_is_completed_at_the_next_launch()
    {
        _profile.Application = Task.FromException<Api<EIAPResult>>(new IOException("The disk is full"));
        Assert.Equal(Fail_LogicException_Apply, _rig.Await(Pay(Coins)).Status);
        _rig.Log.ExpectError("The disk is full");

        _rig.Restart();
        // The profile must answer properly before the new purchaser starts, since the store then
        // delivers the unconfirmed payment without a new BuyProduct.
        _profile.Application = Answer(EMessageStatus.Ok);
        _purchaser = NewPurchaser();
        _rig.StepUntil(() => Store.Ledger[0].IsConfirmed);
    }

    [Fact]
    public void An_unavailable_store_is_tried_again()
    {
        Store.StartFailure = StoreStartFailure.PurchasingUnavailable;
        // Nine seconds of failed starts must leave the purchaser still trying: once the store
        // works, it has two seconds to initialise with no call from the test.
        _rig.Wait(9);
        Assert.Equal(EPurchaserState.Fail_PurchasingUnavailable, _purchaser.State);

        Store.StartFailure = null;
        _rig.StepUntil(() => _purchaser.IsInitialized, seconds: 2);
        Assert.Equal("$0.99", _purchaser.GetProductById(Coins)!.PriceText);
        _rig.Log.ExpectError("OnInitialize");
    }

    [Fact]
    public void A_damaged_ledger_is_kept_aside()
    {
        var path = Path.Combine(_rig.DataFolder, LocalStore.LedgerFile);
        // Broken JSON, written before the restart so that the store meets it when it next starts.
        File.WriteAllText(path, "[{");
        _rig.Restart();
        _purchaser = NewPurchaser();

        Assert.Equal(OK, _rig.Await(Pay(Coins)).Status);
        Assert.Equal("[{", File.ReadAllText(path + ".damaged"));
        _rig.Log.ExpectError("kept aside");
    }

    [Fact]
    public void A_damaged_ledger_stays_in_its_place_while_no_copy_of_it_can_be_kept_and_is_written_over_once_kept()
    {
        var path = Path.Combine(_rig.DataFolder, LocalStore.LedgerFile);
        File.WriteAllText(path, "[{");
        // Blocks the copy, not the ledger itself. The store must then start empty but leave the
        // damaged file alone, as it is the sole record of those payments.
        var block = _rig.BlockSaving(LocalStore.LedgerFile + ".damaged");
        _rig.Restart();
        Assert.Empty(Store.Ledger);
        Assert.Equal("[{", File.ReadAllText(path));
        _rig.Log.ExpectError(LocalStore.LedgerFile + ".damaged");

        block.Delete();
        for (var launch = 0; launch < 2; launch++)
        {
            _rig.Restart();
            Assert.Empty(Store.Ledger);
        }

        // Both launches report the damage, but there must be one copy at the end. The wildcard
        // would also find further copies with a longer name.
        Assert.Equal(2, _rig.Log.ExpectError("kept aside"));
        Assert.Equal(["[{"], Directory.GetFiles(_rig.DataFolder, "*.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_payment_for_a_product_not_sold_is_offered_at_one_launch_only_and_again_once_the_product_is_sold()
    {
        // The doubled dollar sign makes double braces the placeholders, so the single braces stay
        // plain JSON.
        File.WriteAllText(Path.Combine(_rig.DataFolder, LocalStore.LedgerFile), $$"""
            [{"TransactionId": "local-000001-0a0b0c0d", "ProductId": "{{Retired}}", "Time": "2026-12-31T10:00:00Z", "IsConfirmed": false}]
            """);
        for (var launch = 0; launch < 2; launch++)
        {
            _rig.Restart();
            _purchaser = NewPurchaser();
            _rig.StepUntil(() => _purchaser.IsInitialized);
            _rig.Wait(1);
        }

        // Two launches, but one error: the second must not offer the payment again. It stays in
        // the ledger unconfirmed, which is what lets it be granted below.
        Assert.Equal((1, 0), (_rig.Log.ExpectError("Critical error"), _profile.Applications));
        Assert.Equal((Retired, false), (Store.Ledger[0].ProductId, Store.Ledger[0].IsConfirmed));

        _rig.Restart();
        _purchaser = NewPurchaser(Retired);
        _rig.StepUntil(() => Store.Ledger[0].IsConfirmed);
        Assert.Equal(1, _profile.Applications);
    }

    private static Task<Api<EIAPResult>> Answer(EMessageStatus status, EIAPResult verdict = EIAPResult.Ok) =>
        Task.FromResult(new Api<EIAPResult>(status, verdict));

    /// <summary>
    /// Products in alsoSold are added to the purchaser's own list but not to the store's. IsOnline
    /// has to be set, because purchases are refused without it.
    /// </summary>
    private IAPPurchaser NewPurchaser(params string[] alsoSold)
    {
        Store.List(Coins, "Coins", cents: 99);
        Store.List(Skin, "Skin", cents: 299);
        ProductInfo[] products = [
            new(Coins, default, ProductKind.Consumable), new(Skin, default, ProductKind.NonConsumable),
            .. alsoSold.Select(productId => new ProductInfo(productId, default, ProductKind.Consumable)),
        ];
        return new IAPPurchaser(_profile, products, failSendDelay: 5) { IsOnline = true };
    }

    /// <summary>
    /// Returns with the checkout open and the purchase unfinished, so the test can decide whether
    /// to pay or refuse.
    /// </summary>
    private Task<Purchase> Ask(string productId)
    {
        _rig.StepUntil(() => _purchaser.IsInitialized);
        var purchase = _purchaser.BuyProduct(productId);
        _rig.StepUntil(() => Store.Checkout is not null);
        return purchase;
    }

    /// <summary>
    /// The returned task is usually still running, since the profile has yet to validate and apply
    /// the payment.
    /// </summary>
    private Task<Purchase> Pay(string productId)
    {
        var purchase = Ask(productId);
        Store.Pay();
        return purchase;
    }

    /// <summary>
    /// Each call hands out the task its field holds at that moment, so replacing a field changes
    /// later calls and not those already waiting. A task that never completes plays a silent
    /// profile, and a failed one a profile that throws.
    /// </summary>
    private sealed class ScriptedProfile : IInappProfileApi
    {
        public Task<Api<EIAPResult>> Start = Answer(EMessageStatus.Ok);
        public Task<Api<EIAPResult>> Validation = Answer(EMessageStatus.Ok);
        public Task<Api<EIAPResult>> Application = Answer(EMessageStatus.Ok);
        public (string? Package, string? Token) Proof;
        /// <summary>
        /// Counts calls, not purchases, so repeated attempts for one payment are included.
        /// </summary>
        public int Applications;

        public Task<Api<EIAPResult>> StartPurchase(EntityType entityType, EStore getStore) => Start;

        public Task<Api<EIAPResult>> ValidatePurchase(
            EStore store, string? package, string? token, string? transaction, string product, string? currency, float price)
        {
            Proof = (package, token);
            return Validation;
        }

        public Task<Api<EIAPResult>> ApplyPurchase(
            EntityType entity, string product, string? transaction, string? installId, string? sessionKey, string? appKey,
            string? advertisingId)
        {
            Applications++;
            return Application;
        }
    }
}
