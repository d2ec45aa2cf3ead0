/*
 * Checks that paid goods reach the profile exactly once, whatever interrupts the purchase: a kill,
 * a failed save, a lost profile or a damaged ledger. Two records on disk have to agree, the
 * profile's save and the store's ledger, whose entries stay unconfirmed until the profile has the
 * goods. Most tests buy through OpenShop and Play, break something, restart the rig and open the
 * shop again so that the store can deliver what is unconfirmed. Goods then condenses the profile
 * into a value that can be compared with an undisturbed purchase.
 */
using System.Text;
using Runner.GameWorld.Services;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Tests.Profile;

namespace Zumbleroo.Tests.Integrations;

public class MoneySafetyTests
{
    private static LocalStore Store => PlatformServices.Local.Store;

    [Theory]
    [InlineData("coins_1500")]
    [InlineData("revives_3")]
    [InlineData("offer_big_bundle")]
    [InlineData("starter_pack")]
    [InlineData("permanent_score_boost")]
    [InlineData("double_coins")]
    [InlineData("skin_astronaut")]
    public void Goods_survive_a_kill_at_every_frame_of_their_purchase_and_come_once(string productId)
    {
        // The undisturbed run supplies both allowed outcomes and the number of frames, which
        // bounds the kills below.
        var (unbought, bought, frames) = BuyUndisturbed(productId);
        Assert.NotEqual(unbought, bought);

        var killsInGap = 0;
        // Both ends are included: with 10 frames there are 11 runs, from a kill before the first
        // step to one after the purchase has completed.
        for (var killAt = 0; killAt <= frames; killAt++)
        {
            using var rig = new ProfileRig();
            Play(rig, OpenShop(rig).BuyProduct(productId), killAt);
            // Read before the restart, because a ledger entry at the moment of the kill decides
            // which outcome is due.
            var wasPaid = Store.Ledger.Count > 0;

            // Killed between the profile's save and the store's confirmation: the store delivers the purchase again.
            if (wasPaid && !Store.Ledger[0].IsConfirmed && Goods(rig) == bought)
                killsInGap++;

            rig.Restart(killed: true);
            OpenShop(rig);
            // With nothing paid the ledger is empty and this holds at once. Otherwise it waits for
            // the redelivery to be confirmed.
            rig.StepUntil(() => Store.Ledger.All(entry => entry.IsConfirmed));
            // The second kill discards whatever was held in memory alone, so the goods compared
            // below are those that were saved.
            rig.Restart(killed: true);

            Assert.Equal(wasPaid ? bought : unbought, Goods(rig));
        }

        // At least one kill must have hit the gap between save and confirmation, or the loop would
        // have shown nothing about a repeated delivery.
        Assert.InRange(killsInGap, 1, frames);
    }

    [Theory]
    [InlineData(Later.Nothing)]
    [InlineData(Later.AnotherOperation)]
    [InlineData(Later.Leaving)]
    public void A_pack_whose_save_failed_comes_once_whichever_save_follows(Later later)
    {
        var (unbought, bought, _) = BuyUndisturbed("coins_1500");
        using var rig = new ProfileRig();
        var purchaser = OpenShop(rig);
        // While the block stands the profile cannot be saved, so the payment must stay
        // unconfirmed. Removing it lets the later saves succeed.
        var block = rig.BlockSaving();
        Play(rig, purchaser.BuyProduct("coins_1500"));
        rig.Log.ExpectError("cache.cfg");
        block.Delete();
        Assert.False(Store.Ledger[0].IsConfirmed);

        // Measures what the other operation pays, so that it can be told apart from the pack. In
        // the other two cases earned is 0.
        var coins = rig.Coins;
        if (later == Later.AnotherOperation)
            rig.Do(rig.Api.Match.ApplyCoreGameResults(1));
        var earned = rig.Coins - coins;
        // Leaving is the one case that shuts down in an orderly way. The others are killed, so
        // they rely on what has been saved by then.
        rig.Restart(killed: later != Later.Leaving);
        OpenShop(rig);
        rig.StepUntil(() => Store.Ledger.All(entry => entry.IsConfirmed));
        rig.Restart(killed: true);

        Assert.Equal(bought with { Amount = bought.Amount + earned }, Goods(rig));
        Assert.NotEqual(unbought, Goods(rig));
    }

    [Fact]
    public void A_restore_brings_lasting_goods_back_to_a_lost_profile_and_never_pays_twice()
    {
        using var rig = new ProfileRig();
        var purchaser = OpenShop(rig);
        Play(rig, purchaser.BuyProduct("permanent_score_boost"));
        // Taken between the two purchases: it includes the score boost but not the coins, which a
        // restore must not bring back.
        var lasting = Goods(rig);
        Play(rig, purchaser.BuyProduct("coins_1500"));

        // The rig has to quit before the files go, or a running profile could write them again.
        // The ledger is left in place, as the store must still know the purchases.
        rig.Quit(killed: true);
        Array.ForEach(Directory.GetFiles(rig.DataFolder, "cache.cfg*"), File.Delete);
        rig.Restart(killed: true);
        purchaser = OpenShop(rig);
        // The second round shows that restoring again adds nothing to what the first one brought
        // back.
        for (var restores = 0; restores < 2; restores++)
        {
            purchaser.RestorePurchases();
            rig.Wait(15);
            Assert.Equal(lasting, Goods(rig));
        }
    }

    [Fact]
    public void Purchases_after_a_ledger_was_set_aside_are_granted_too()
    {
        using var rig = new ProfileRig();
        var before = Goods(rig);
        Play(rig, OpenShop(rig).BuyProduct("coins_1500"));
        // The pack's size is measured, not assumed. The total at the end is three packs: one from
        // before the damage and two after it.
        var pack = Goods(rig).Amount - before.Amount;

        rig.Quit(killed: true);
        File.WriteAllText(Path.Combine(rig.DataFolder, LocalStore.LedgerFile), "{ damaged");
        rig.Restart(killed: true);
        var purchaser = OpenShop(rig);
        rig.Log.ExpectError(LocalStore.LedgerFile);
        for (var purchases = 0; purchases < 2; purchases++)
            Play(rig, purchaser.BuyProduct("coins_1500"));

        Assert.Equal(before.Amount + (3 * pack), Goods(rig).Amount);
    }

    [Fact]
    public void A_payment_whose_id_is_spoilt_in_the_ledger_once_the_profile_has_it_is_not_granted_again()
    {
        var (_, bought, frames) = BuyUndisturbed("coins_1500");
        using var rig = new ProfileRig();
        var purchase = OpenShop(rig).BuyProduct("coins_1500");

        // Killed once the profile holds the coins, before the store hears that it does.
        for (var frame = 0; frame < frames && !(Store.Ledger is [{ IsConfirmed: false }] && Goods(rig) == bought); frame++)
        {
            Store.Pay();
            rig.Step();
        }

        // The loop also ends when it runs out of frames, so this makes sure that it stopped in the
        // gap between save and confirmation.
        Assert.Equal((bought, false), (Goods(rig), Store.Ledger[0].IsConfirmed));
        var id = Encoding.UTF8.GetBytes(Store.Ledger[0].TransactionId);
        rig.Quit(killed: true);
        var path = Path.Combine(rig.DataFolder, LocalStore.LedgerFile);
        var ledger = File.ReadAllBytes(path);
        // Spoils the third byte from the end of the id: an id of 20 bytes at index 10 fills 10 to
        // 29, and 10 + 20 - 3 is 27. The byte 0xFF occurs nowhere in valid UTF-8, and the file
        // keeps its length.
        ledger[ledger.AsSpan().IndexOf(id) + id.Length - 3] = 0xFF;
        File.WriteAllBytes(path, ledger);
        rig.Restart(killed: true);
        OpenShop(rig);
        rig.Wait(5);

        Assert.Equal(bought, Goods(rig));
        Assert.Empty(Store.Ledger);
        // The copy set aside must match byte for byte, including the spoilt byte that could not be
        // read as text.
        Assert.Equal(ledger, File.ReadAllBytes(path + ".damaged"));
    }

    private static (Holdings Before, Holdings After, int Frames) BuyUndisturbed(string productId)
    {
        using var rig = new ProfileRig();
        var before = Goods(rig);
        var frames = Play(rig, OpenShop(rig).BuyProduct(productId));
        return (before, Goods(rig), frames);
    }

    /// <summary>
    /// Needed after each restart before the store's deliveries can reach the profile. It waits for
    /// initialisation because a purchase begun earlier would be turned away.
    /// </summary>
    private static IAPPurchaser OpenShop(ProfileRig rig)
    {
        new InAppPurchaseService().OrderedInit(rig.World);
        rig.StepUntil(() => rig.World.GetService<IAPPurchaser>()!.IsInitialized);
        return rig.World.GetService<IAPPurchaser>()!;
    }

    /// <summary>Steps a purchase with a buyer who agrees at once, and says how many frames that took.</summary>
    private static int Play(Rig rig, Task purchase, int maxFrames = 300)
    {
        // Reaching maxFrames is not an error: the kill test passes its kill frame here to stop a
        // purchase midway.
        var frames = 0;
        for (; frames < maxFrames && !purchase.IsCompleted; frames++)
        {
            // Paying is tried on each frame, since the frame at which the checkout opens is not
            // known beforehand.
            Store.Pay();
            rig.Step();
        }

        return frames;
    }

    /// <summary>
    /// Coins, revives and ults are added into one amount, so the same comparison serves each
    /// product. Skins are counted over the hare's indexes 0 to 31.
    /// </summary>
    private static Holdings Goods(ProfileRig rig)
    {
        var (stock, stats) = (rig.Profile.Resources, rig.Profile.Stats);
        var skins = Enumerable.Range(0, 32).Count(skin => rig.Profile.Characters.IsSkinBought(EHeroType.Hare, (byte)skin));
        return new Holdings(stock.Soft + stock.Revives + stock.Ults, skins, stats.IsDoubleCoinsFeat, stats.IsScoreBoostFeat);
    }

    public enum Later
    {
        Nothing,
        AnotherOperation,
        Leaving,
    }

    /// <summary>
    /// As a record struct it compares by value, which the equality checks on whole holdings rely
    /// on.
    /// </summary>
    private readonly record struct Holdings(int Amount, int Skins, bool DoubleCoins, bool ScoreBoost);
}
