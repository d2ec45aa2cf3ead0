/*
 * Checks the rewards of the game: packing, lists limited to twenty, random boxes with mandatory
 * parts, and the arithmetic of goals and prices. Table builds equally weighted coin rewards, and
 * Amounts opens a box for a player without premium and returns the values in the order given.
 * Tests that expect a logged error create a Rig and claim the message from its log.
 */
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using TarvoGame.Gdi.Loot;
using Zumbleroo.Tests.Profile;

namespace Zumbleroo.Tests.DesignData;

public class LootTests
{
    [Fact]
    public void A_reward_packs_into_64_bits_and_back()
    {
        // The low 32 bits carry the amount, 250 = 0xFA. The negative amount below checks that the
        // sign survives the way back.
        Assert.Equal(0x0001_F001_0000_00FAul, GameLoot.Of(EResource.MoneyHard, 250).Pack());
        Assert.Equal(GameLoot.Coins(-3), LootItem.UnPack(GameLoot.Coins(-3).Pack()));
    }

    [Fact]
    public void A_list_skips_empty_rewards_and_refuses_a_twenty_first()
    {
        using var rig = new Rig();
        // The empty reward is left out of the text but keeps its place at index 1.
        var list = new LootList([GameLoot.Coins(1), default, GameLoot.Coins(2)]);
        Assert.Equal(("MoneySoft:1, MoneySoft:2", true), (list.ToString(), list[1].IsEmpty));

        // Three places are taken, the empty one included, so 18 more make 21 and exactly one is
        // refused.
        list += new LootList([.. Enumerable.Repeat(GameLoot.Coins(3), 18)]);
        Assert.Equal((20, 1), (list.Count, rig.Log.ExpectError("full")));
    }

    [Fact]
    public void A_table_repeats_no_entry_within_a_pass_and_never_gives_a_weightless_one()
    {
        using var rig = new Rig();

        // Six draws from three entries are two full passes, so each amount comes twice. The order
        // within a pass is random, hence the sorting.
        Assert.Equal([1, 1, 2, 2, 3, 3], Amounts(new() { Loot = Table(1, 2, 3) }, 6).Order());
        // Without a weight the entry can never be drawn, and the result is empty instead of
        // padded.
        Assert.Empty(Amounts(new() { Loot = [new() { Loot = GameLoot.Coins(1) }] }, 3));
        // The table has 40 entries, so the 20 draws left after the cut fit into one pass and must
        // all differ.
        Assert.Equal(20, Amounts(new() { Loot = Table([.. Enumerable.Range(1, 40)]) }, 25).Distinct().Count());
        rig.Log.ExpectError("Incorrect count 25. Cut to 20");
    }

    [Theory]
    [InlineData(true, 0, new[] { 7 })]
    [InlineData(true, 3, new[] { 7, 1, 1 })]
    [InlineData(false, 0, new[] { 8 })]
    [InlineData(false, 2, new[] { 8, 1 })]
    public void One_mandatory_list_comes_first_and_the_general_table_fills_up(bool sequential, byte count, int[] expected)
    {
        using var rig = new Rig();
        // In sequence the empty first list is passed over and 7 is taken, although it is marked
        // for premium and the box is opened without. The other mode leaves only 8. The mandatory
        // reward counts towards the number asked for, so 3 gives 7, 1, 1, yet it is given even
        // when that number is 0.
        var box = new LootBoxInfo
        {
            Loot = Table(1),
            MandatoryTrySequential = sequential,
            MandatoryLootLists =
                [new() { Weight = 0 }, new() { Loot = Table(7), _onlyForPrem = true }, new() { Loot = Table(8) }],
        };

        Assert.Equal(expected, Amounts(box, count));
    }

    [Fact]
    public void A_box_of_only_mandatory_lists_tells_what_it_holds()
    {
        var box = new LootBoxInfo { MandatoryLootLists = [new() { Loot = Table(5) }] };
        Assert.Equal((true, 5), (box.IsSingleRewardType, box.FirstLootItem.Value));

        box.MandatoryLootLists = [new() { Loot = Table(5, 9) }, new() { Loot = Table(9, 7) }];
        // 9 stands in both lists but is returned once. The order is part of the expectation.
        Assert.Equal([9, 7, 5], box.GetAllUniqueLootItems(ETier.None).Select(item => item.Value));
    }

    [Fact]
    public void A_box_that_holds_itself_is_credited_until_the_list_is_full()
    {
        using var rig = new ProfileRig();
        rig.Info.Init("Version: 1\nLootBoxInfo Box :: 45313 [a1]\n");
        var box = GameLoot.Of(EReward.Lootbox, EntityType.FromUid(45313), 2);
        // A pass over these two entries gives 10 coins and the box again. Ten such rounds fill the
        // twenty places of a list, which makes the 100 coins expected below and also ends the
        // recursion.
        rig.Info.Get<LootBoxInfo>(box.EntityType)!.Loot = [.. Table(10), new() { Loot = box, Weight = 1 }];
        rig.Coins = 0;

        rig.Do(rig.Api.Shop.BuyLootItem(Price.Empty, box));
        Assert.Equal(100, rig.Coins);
    }

    [Fact]
    public void Goals_and_prices_round_halves_to_even_and_do_not_go_below_zero()
    {
        var goal = new Goal(EResource.Apple, 5);

        // 5 * 0.5 is 2.5 and goes to 2, 5 * 0.7 is 3.5 and goes to 4, both to the even neighbour.
        // 5 - 6 stops at 0.
        Assert.Equal((2, 4, 0, 7), ((goal * 0.5f).Amount, (goal * 0.7f).Amount, (goal - 6).Amount, (goal - -2).Amount));
        Assert.Throws<ArgumentOutOfRangeException>(() => goal * -1);
        Assert.Equal(goal, Goal.Deserialize(goal.Serialize()));
        Assert.Throws<ArgumentException>(() => Goal.Deserialize("Cherry"));
        Assert.Equal(("0 MoneyReal", "12 MoneySoft"), (Price.Parse("R", "-5").ToString(), Price.Parse("X", "12").ToString()));
    }

    private static LootBoxInfo.WeightedLoot[] Table(params int[] coins) =>
        Array.ConvertAll(coins, amount => new LootBoxInfo.WeightedLoot { Loot = GameLoot.Coins(amount), Weight = 10 });

    /// <summary>
    /// Passing isPrem as false is what lets the premium mark matter in the mandatory lists.
    /// </summary>
    private static int[] Amounts(LootBoxInfo box, byte count) =>
        [.. box.OpenLootbox(count, 0, isPrem: false).Select(item => item.Value)];
}
