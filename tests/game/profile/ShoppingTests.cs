/*
 * Checks the profile's shop, character, match and quest operations by their answers, the balances
 * they leave and the saved text. Nearly all tests go through the rig in Game: an operation is
 * started on Game.Api, and Game.Do or Game.Await runs it to its end before the profile is read.
 * Restarting with killed set then shows what had really been stored. Purchases of store products
 * go through Apply, and one theory works on a bare ResourcesStore without a profile.
 */
using System.Runtime.CompilerServices;
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Integrations;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile;
using TarvoGame.Profile.Store;
using static Tarvo.GameWorld.EMessageStatus;
using static TarvoGame.Gdi.Skins.EHeroType;

namespace Zumbleroo.Tests.Profile;

public sealed class ShoppingTests : IDisposable
{
    // Made on first use: a rig belongs to the context in which the test method runs.
    private ProfileRig Game => field ??= new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it afterwards, so no
    /// rig is shared between cases. The theory on ResourcesStore does not touch Game, so for it the
    /// rig is first made here.
    /// </summary>
    public void Dispose() => Game.Dispose();

    [Fact]
    public void An_operation_runs_a_little_later_even_in_a_pause_and_one_that_fails_is_not_saved()
    {
        // At this scale 0.2 unscaled seconds are only 0.000002 scaled ones, so a delay counted in
        // scaled time would not run out during the wait below.
        Clock.TimeScale = 1e-5f;
        Game.Coins = 0;
        var banking = Game.Api.Match.ApplyCoreGameResults(5);
        // Read between the call and the wait: the call alone must not change the balance yet.
        Assert.Equal(0, Game.Coins);
        Game.Await(banking, seconds: 0.2);
        Assert.Equal(5, Game.Coins);

        // Taken before the failing purchase, so that the comparison after it shows that nothing of
        // it reached the save.
        var saved = Game.SavedText;
        Assert.Throws<ArgumentOutOfRangeException>(
            () => Game.Do(Game.Api.Shop.BuyLootItem(Price.Empty, GameLoot.Of(EResource.Apple, 1))));
        Assert.Equal(saved, Game.SavedText);
    }

    [Fact]
    public void A_ladder_charges_the_next_level_up_to_its_top()
    {
        var ladder = Game.Info.BonusesInfo.BearUpgrades;
        // Entry 0 is the level the profile starts at, so the first purchase pays the price of
        // entry 1.
        foreach (var next in ladder[1..])
        {
            // One coin short has to be refused without a charge. The single coin added next then
            // makes up the exact price, so a balance of 0 afterwards proves both the price and the
            // free refusal.
            Game.Coins = next.UpgradePrice.Amount - 1;
            Assert.Equal(NotEnoughResources, Game.Do(Game.Api.Shop.BuyBearUpgrade()));
            Game.Coins++;
            Assert.Equal((Ok, 0), (Game.Do(Game.Api.Shop.BuyBearUpgrade()), Game.Coins));
        }

        // The balance is 0 here, so the answer is MaxLevel only if the level is checked before the
        // price. The level stays at the last index of the ladder.
        Assert.Equal((MaxLevel, ladder.Length - 1), (Game.Do(Game.Api.Shop.BuyBearUpgrade()), Game.Profile.Stats.BearLevel));
    }

    [Fact]
    public void A_double_click_pays_once_for_a_skin_or_wear()
    {
        var (hare, character) = (Game.Info.Characters[Hare], Game.Api.Character);
        Game.Coins = 100_000;
        // Skin 1 is not owned yet, and a skin must be owned before it can be used.
        Assert.Equal(IncorrectArguments, Game.Do(character.UseSkin(Hare, 1)));

        // All four purchases are started before any is waited for, so each repeat is requested
        // without knowing the answer to the first.
        var answers = Game.Await(Task.WhenAll(
            character.BuySkin(Hare, 1), character.BuySkin(Hare, 1), character.BuyWear(Hare, 1), character.BuyWear(Hare, 1)));

        Assert.All(answers, answer => Assert.Equal(Ok, answer.Status));
        // Each price is missing only once although four answers were Ok: a repeat counts as a
        // success but is not paid.
        Assert.Equal(100_000 - hare.Skins[1].Price.Amount - hare.Wears[1].Price.Amount, Game.Coins);
        // Buying also puts the goods on. Wear is held as bits, so 0b10 means that wear 1 is on and
        // wear 0 is not.
        Assert.Equal((1, 0b10), (Game.Profile.Characters.GetUsedSkin(), Game.Profile.Characters.GetEquippedWearBits(Hare).Bits));

        // A goal of 1 shows at once whether a purchase counts. Skin 0 and the wear 1 bought above
        // must not complete the mission, while the first purchase of wear 0 does, so wear counts
        // towards BuyNewSkin as well.
        Game.Profile.Quests.Missions.Missions[0] = new() { Type = EMission.BuyNewSkin, Goal = 1 };
        Game.Await(Task.WhenAll(character.BuySkin(Hare, 0), character.BuyWear(Hare, 1)));
        Assert.False(Game.Profile.Quests.Missions[0].IsDone);
        Game.Do(character.BuyWear(Hare, 0));
        Assert.True(Game.Profile.Quests.Missions[0].IsDone);
    }

    [Fact]
    public void A_boost_without_a_stock_fails_before_it_is_paid()
    {
        // This boost has a price of 10 but an id that no arm of a switch expression matches, which
        // is what raises SwitchExpressionException. The balance must stay 50 and not become 40, so
        // the stock has to be resolved before the coins are taken.
        Game.Info.Init("Version: 1\nBoostInfo Odd :: 20741 [a1]\n\tPriceSoft: 10\n");
        Game.Coins = 50;

        Assert.Throws<SwitchExpressionException>(
            () => Game.Do(Game.Api.Shop.BuyConsumable(EntityType.FromUid(20741), forAd: false)));
        Assert.Equal(50, Game.Coins);
    }

    [Fact]
    public void Earned_coins_stop_at_the_cap_and_bought_ones_do_not()
    {
        // The largest int also tries the addition itself: the sum must end at the cap and not wrap
        // round to a negative number.
        Game.Do(Game.Api.Match.ApplyCoreGameResults(int.MaxValue));
        Assert.Equal(9_000_000, Game.Coins);
        Game.Do(Game.Api.Shop.BuyCoinsInApp(500));
        Assert.Equal(9_000_500, Game.Coins);
    }

    // Purchases add past the caps. A reward after them leaves what they gave, and a spend takes exactly its price.
    [Theory]
    [InlineData("coins", 8_999_000, 1_500)]
    [InlineData("revives", 59_000, 1_500)]
    [InlineData("ultimates", 59_000, 1_500)]
    public void A_balance_that_purchases_put_above_its_cap_is_lowered_only_by_a_spend_of_its_price(
        string balance, int held, int bought)
    {
        // ResourcesStore is a value type. The lambdas below capture this one variable and so share
        // its state; a copy made for one of them would keep its changes to itself.
        var store = default(ResourcesStore);
        Action<int> reward, spend;
        Func<int> read;
        // Each case sets the starting balance, adds the purchase and supplies the reward, spend
        // and read that the common steps after the switch use.
        switch (balance)
        {
            case "coins":
                (store.Soft, read) = (held, () => store.Soft);
                store.AddPurchased(coins: bought);
                reward = amount => store.Add(EResource.MoneySoft, amount);
                spend = amount => Assert.True(store.TrySpend(ECurrency.MoneySoft, amount));
                break;
            case "revives":
                (store.Revives, read) = (held, () => store.Revives);
                store.AddPurchased(revives: bought);
                // Revives are reached under two names, as a boost and as hard money. Both kinds of
                // reward must respect the cap, and the spend below uses the currency.
                reward = amount =>
                {
                    store.Add(EBoost.Revive, amount);
                    store.Add(EResource.MoneyHard, amount);
                };
                spend = amount => Assert.True(store.TrySpend(ECurrency.MoneyHard, amount));
                break;
            default:
                (store.Ults, read) = (held, () => store.Ults);
                store.AddPurchased(ults: bought);
                reward = amount => store.Add(EBoost.Ultimate, amount);
                // Ultimates are spent by adding a negative amount, so Add may limit gains only and
                // has to let a loss through in full, even above the cap.
                spend = amount => store.Add(EBoost.Ultimate, -amount);
                break;
        }

        // For coins this is 8_999_000 + 1_500 = 9_000_500. A reward of 10 changes nothing, a spend
        // of 100 leaves 9_000_400, and as that is still above the cap of 9_000_000 the next reward
        // changes nothing either.
        var purchased = held + bought;
        Assert.Equal(purchased, read());
        reward(10);
        Assert.Equal(purchased, read());
        spend(100);
        Assert.Equal(purchased - 100, read());
        reward(10);
        Assert.Equal(purchased - 100, read());
    }

    [Fact]
    public void Every_store_product_is_in_the_file_before_it_is_answered_and_a_failed_save_is_not_answered()
    {
        var shop = Game.Info.ShopInfo;
        var offer = Game.Info.GetAll<OfferInfo>().First(offer => offer.InappId != "");
        // The ids of these items are put in upper case below, so they also show that a product is
        // found whatever the case of its id. The skin and the offer keep theirs as written, and
        // only the offer names its entity.
        ShopItemInfoBase[] items =
            [shop.Coins[1], shop.Revives[1], shop.UnlimitedDoubleCoins, shop.PermanentScoreBoost, shop.StarterPack];
        (EntityType Entity, string Id)[] products =
        [
            .. items.Select(item => (EntityType.None, item.InappId.ToUpperInvariant())),
            (EntityType.None, Game.Info.Characters[Hare].Skins.First(skin => skin.InappId is not null).InappId!),
            (offer.Id, offer.InappId),
        ];

        foreach (var (entity, id) in products)
        {
            // Compared directly after the answer: an Ok may be given only once the file has
            // changed.
            var before = Game.SavedText;
            Assert.Equal(new(Ok, EIAPResult.Ok), Apply(entity, id));
            Assert.NotEqual(before, Game.SavedText);

            // While saving is blocked the goods are applied in memory, but the answer has to say
            // that they are not stored. The block must be gone before the restart, which drops the
            // unsaved state and lets the next product start from the last good save.
            var block = Game.BlockSaving();
            Assert.Equal(new(Ok, EIAPResult.AppliedNotSaved), Apply(entity, id));
            Game.Log.ExpectError("cache.cfg");
            block.Delete();
            Game.Restart(killed: true);
        }

        // Read after the last restart, so the mark must have come back from the file.
        Assert.True(Game.Profile.Shop.OfferBought(Game.Info.Get<OfferInfo>(OfferInfo.DoubleOfferFirst)!));

        // The starter pack was bought in the loop. Buying it again is answered Ok, an empty
        // product id is refused, and neither may alter the save.
        var saved = Game.SavedText;
        Assert.Equal(Ok, Apply(EntityType.None, shop.StarterPack.InappId).Status);
        Assert.Equal(new(IncorrectOperation, EIAPResult.TransactionNoConfirmed), Apply(EntityType.None, ""));
        Assert.Equal(saved, Game.SavedText);
    }

    [Fact]
    public void No_sequence_of_operations_overdraws_a_balance_or_is_lost_by_a_restart()
    {
        // The fixed seed gives the same sequence on each run, so a failure can be repeated.
        var random = new Random(5);
        // The limit is exclusive: Below(2) gives 0 or 1, and Below(4) == 0 is true about one time
        // in four.
        byte Below(int limit) => (byte)random.Next(limit);
        EntityType AnyBoost() => ((EBoost)random.Next(1, 5)).ToEntityType();
        // The arguments are drawn when an operation is called and not when the array is built, so
        // they differ from round to round. Some are meant to be odd, such as negative results or a
        // mission progress of -1, because these must not break a balance either.
        Func<ProfileService.ApiFacade, Task>[] operations =
        [
            api => api.Match.ApplyCoreGameResults(random.Next(-3000, 6000)),
            api => api.Match.BuyX3(),
            api => api.Shop.BuyMagnetUpgrade(),
            api => api.Shop.BuyUltimateUpgrade(),
            api => api.Shop.BuyConsumable(AnyBoost(), forAd: Below(4) == 0),
            api => api.Shop.UseConsumable(AnyBoost()),
            api => api.Shop.UseUlt(),
            api => api.Shop.UseRevives(Below(5)),
            api => api.Shop.BuyOffer(Game.Info.GetAll<OfferInfo>().ToList().Random(random)!.Id),
            api => api.Shop.BuyLootItem(
                Game.Info.ShopInfo.CurrencyCrate.Price, Game.Info.ShopInfo.CurrencyCrate.Reward.Random(random)),
            api => api.Character.BuySkin(Hare, Below(6)),
            api => api.Character.BuyWear(Hare, Below(2)),
            api => api.Character.EquipWear(Hare, Below(2), Below(2) == 0),
            api => api.Stats.UpdateScore((uint)random.Next(9000)),
            api => api.Quests.CompleteMissions([(Game.Profile.Quests.Missions[Below(3)].Type, Below(2) == 0 ? -1 : 99_999)]),
            api => api.Quests.CompleteFruitHunt(Enum.GetValues<EResource>().Where(kind => kind.IsFruitHunt() && Below(2) == 0)
                .ToDictionary(kind => kind, kind => new Goal(kind, 1))),
            api => api.Quests.ClaimDailyQuestReward(),
            api => api.Quests.ClaimTopScoresReward(Below(9)),
            api => api.Quests.ClaimDailyReward(),
            api => api.Quests.ClaimReward_xN(),
            api => Task.WhenAll(api.Quests.ClaimMissionsReward(), api.Quests.CheckMissions()),
        ];

        for (var round = 0; round < 150; round++)
        {
            // The chosen operations are all started before the wait, so they can overlap, and the
            // state is read only when they have all ended.
            Game.Await(Task.WhenAll(random.GetItems(operations, 6).Select(operation => operation(Game.Api))));

            var held = Game.Profile.Resources;
            Assert.All(
                [held.Soft, held.Revives, held.Ults, held.BoostSpeed, held.BoostScore], balance => Assert.True(balance >= 0));

            // The restart gives no chance of an orderly exit, so a change that was answered but
            // not yet stored would show as a difference here.
            var before = State();
            Game.Restart(killed: true);
            Assert.Equal(before, State());
        }

        // All but what a launch itself changes.
        string State() =>
            string.Join('\n', RecordJson.Write(Game.Profile.Stats with { _launchGame = 0, _lastLaunchTimeInGame = default }),
            RecordJson.Write(Game.Profile.Resources), RecordJson.Write(Game.Profile.Quests),
            RecordJson.Write(Game.Profile.Characters), RecordJson.Write(Game.Profile.Shop));
    }

    [Fact]
    public void A_transaction_adds_up_once_and_the_newest_ones_are_remembered()
    {
        var shop = Game.Info.ShopInfo;
        var offer = Game.Info.GetAll<OfferInfo>().First(offer => offer.InappId != "");
        var transactions = 0;
        (EntityType Entity, string Id, Func<int> Held)[] products =
        [
            (EntityType.None, shop.Coins[0].InappId, () => Game.Coins),
            (EntityType.None, shop.Revives[0].InappId, () => Game.Profile.Resources.Revives),
            (offer.Id, offer.InappId, () => Game.Profile.Shop.BoughtOffers.Count),
        ];

        foreach (var (entity, id, held) in products)
        {
            // Each product gets its own id, t1 to t3. The first purchase must raise the amount,
            // and the second with the same id is answered Ok but must leave it as it is.
            var (transaction, before) = ($"t{++transactions}", held());
            Assert.Equal(new(Ok, EIAPResult.Ok), Apply(entity, id, transaction));
            var once = held();
            Assert.Equal(new(Ok, EIAPResult.Ok), Apply(entity, id, transaction));
            Assert.Equal(once, held());
            Assert.NotEqual(before, once);

            // Without an id the profile cannot tell, so the goods come each time.
            Apply(entity, id, null);
            Assert.NotEqual(once, held());
        }

        // One more than are kept: the oldest goes.
        var applied = Game.Profile.Shop.AppliedTransactions;
        // Copied now, because this id, t1, is pushed out of the list below and is needed after
        // that.
        var oldest = applied[0];
        // The count stands at 3 and ends at KeptTransactions + 1, so just one id too many has been
        // applied: t1 is dropped and t2 becomes the first.
        while (transactions <= ShopStore.KeptTransactions)
            Apply(EntityType.None, shop.Coins[0].InappId, $"t{++transactions}");
        Assert.Equal((ShopStore.KeptTransactions, "t2", $"t{transactions}"), (applied.Count, applied[0], applied[^1]));

        var coins = Game.Coins;
        // The order matters. The remembered t2 adds nothing, and the forgotten t1 adds one pack of
        // coins again. Were t1 applied first, it would push t2 out and both would pay.
        Apply(EntityType.None, shop.Coins[0].InappId, applied[0]);
        Apply(EntityType.None, shop.Coins[0].InappId, oldest);
        Assert.Equal(coins + shop.Coins[0].Count, Game.Coins);
    }

    /// <summary>
    /// Applies a purchase and waits for its answer. The InAppProfileApi is made anew on each call,
    /// so a repeat can be recognised only by what the profile has kept, and without a transactionId
    /// not at all.
    /// </summary>
    private Api<EIAPResult> Apply(EntityType entity, string productId, string? transactionId = null) => Game.Await(
        new InAppProfileApi(Game.Service, Game.Info.ShopInfo).ApplyPurchase(
            entity, productId, transactionId, null, null, null, null));
}
