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
    [InlineData("coins_1500", false)]
    [InlineData("revives_3", false)]
    [InlineData("offer_big_bundle", false)]
    [InlineData("starter_pack", true)]
    [InlineData("permanent_score_boost", true)]
    [InlineData("double_coins", true)]
    [InlineData("skin_astronaut", true)]
    public void Goods_survive_a_kill_at_every_frame_of_their_purchase(string productId, bool isGrantedOnlyOnce)
    {
        var (unbought, bought, frames) = BuyUndisturbed(productId);
        Assert.NotEqual(unbought, bought);

        for (var killAt = 0; killAt <= frames; killAt++)
        {
            using var rig = new ProfileRig();
            Play(rig, OpenShop(rig).BuyProduct(productId), killAt);
            var wasPaid = Store.Ledger.Count > 0;
            var wasInGap = wasPaid && !Store.Ledger[0].IsConfirmed && Goods(rig) == bought;

            rig.Restart(killed: true);
            OpenShop(rig);
            rig.StepUntil(() => Store.Ledger.All(entry => entry.IsConfirmed));
            rig.Restart(killed: true);

            // Killed between the profile's save and the store's confirmation, goods that add up are granted again.
            if (wasInGap && !isGrantedOnlyOnce)
                Assert.Equal(bought with { Amount = (2 * bought.Amount) - unbought.Amount }, Goods(rig));
            else
                Assert.Equal(wasPaid ? bought : unbought, Goods(rig));
        }
    }

    [Fact]
    public void A_restore_brings_lasting_goods_back_to_a_lost_profile_and_never_pays_twice()
    {
        using var rig = new ProfileRig();
        var purchaser = OpenShop(rig);
        Play(rig, purchaser.BuyProduct("permanent_score_boost"));
        var lasting = Goods(rig);
        Play(rig, purchaser.BuyProduct("coins_1500"));

        rig.Quit(killed: true);
        Array.ForEach(Directory.GetFiles(rig.DataFolder, "cache.cfg*"), File.Delete);
        rig.Restart(killed: true);
        purchaser = OpenShop(rig);
        for (var restores = 0; restores < 2; restores++)
        {
            purchaser.RestorePurchases();
            rig.Wait(15);
            Assert.Equal(lasting, Goods(rig));
        }
    }

    private static (Holdings Before, Holdings After, int Frames) BuyUndisturbed(string productId)
    {
        using var rig = new ProfileRig();
        var before = Goods(rig);
        var frames = Play(rig, OpenShop(rig).BuyProduct(productId));
        return (before, Goods(rig), frames);
    }

    private static IAPPurchaser OpenShop(ProfileRig rig)
    {
        new InAppPurchaseService().OrderedInit(rig.World);
        rig.StepUntil(() => rig.World.GetService<IAPPurchaser>()!.IsInitialized);
        return rig.World.GetService<IAPPurchaser>()!;
    }

    /// <summary>Steps a purchase with a buyer who agrees at once, and says how many frames that took.</summary>
    private static int Play(Rig rig, Task purchase, int maxFrames = 300)
    {
        var frames = 0;
        for (; frames < maxFrames && !purchase.IsCompleted; frames++)
        {
            Store.Pay();
            rig.Step();
        }

        return frames;
    }

    private static Holdings Goods(ProfileRig rig)
    {
        var (stock, stats) = (rig.Profile.Resources, rig.Profile.Stats);
        var skins = Enumerable.Range(0, 32).Count(skin => rig.Profile.Characters.IsSkinBought(EHeroType.Hare, (byte)skin));
        return new Holdings(stock.Soft + stock.Revives + stock.Ults, skins, stats.IsDoubleCoinsFeat, stats.IsScoreBoostFeat);
    }

    private readonly record struct Holdings(int Amount, int Skins, bool DoubleCoins, bool ScoreBoost);
}
