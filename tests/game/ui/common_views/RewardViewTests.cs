using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.CommonViews;

public class RewardViewTests
{
    [Theory]
    [InlineData(1, ERewardView.Single, 1)]
    [InlineData(2, ERewardView.Triple, 2)]
    [InlineData(5, ERewardView.Quadro, 4)]
    public void The_reward_window_shows_up_to_four_rewards(int count, ERewardView layout, int shown)
    {
        using var game = Harness.AtMainMenu();
        var loot = new LootList([.. Enumerable.Range(701, count).Select(GameLoot.Coins)]);
        UIManagerExtMeta.UI(game.Lobby).GainedRewardWindow.Open(loot);

        Assert.Equal(layout, game.AwaitWindow<GainedRewardWindow>().RewardView);
        Assert.Equal(Enumerable.Range(701, shown).Select(value => $"{value}"), game.VisibleTexts.Where(text => text.StartsWith('7')));
        Assert.False(game.CanClick("Multiply"));
    }

    [Theory]
    [InlineData(0, "400")]
    [InlineData(20, "500")]
    [InlineData(100, "")]
    [InlineData(150, "")]
    public void A_shop_row_tells_the_price_before_its_discount(ushort discount, string before)
    {
        using var rig = new Rig();
        var row = Row(new ShopLootBoxInfo { Discount = discount, Price = new() { _amount = 400 } }, purchaser: null!);

        Assert.Equal(before, row.DiscountFormattedPrice);
        Assert.Equal(("400<sprite=\"currency\" name=\"MoneySoft\">", false), (row.FormattedPrice, row.IsInAppProductNotReady));
    }

    [Fact]
    public void A_store_row_follows_a_purchase_of_its_product()
    {
        using var game = Harness.AtMainMenu();
        var purchaser = game.Service<IAPPurchaser>();
        Assert.Equal("...", Row(new ShopLootBoxInfo { StoreKey = "unknown" }, purchaser).FormattedPrice);

        var row = Row(new ShopLootBoxInfo { StoreKey = "coins_1500" }, purchaser);
        Assert.False(row.IsInAppProductNotReady);
        purchaser.BuyProduct("coins_1500");
        game.StepUntil(() => row.IsPurchaseInProgress && PlatformServices.Local.Store.Checkout is not null);
        Assert.True(row.IsInAppProductNotReady);

        PlatformServices.Local.Store.Pay();
        game.StepUntil(() => !row.IsInAppProductNotReady);
        Assert.Equal("", row.PurchaseState);
    }

    [Fact]
    public void A_linked_canvas_leaves_its_outer_canvas_and_recovers_from_a_scale_of_zero()
    {
        using var rig = new Rig();
        var inner = UiRect.Create("Inner").Add(new Canvas { IsInWorld = true });
        var outer = UiRect.Create("Outer").With(new Canvas { IsInWorld = true }).With(inner.SceneObject);
        var anchor = new SceneObject("Anchor").With(new LinkedWorldCanvas { _linkedCanvas = inner });
        anchor.Transform.Position = new Vector3(1f, 2f, 3f);
        Scenes.Create("Stage", new SceneObject("Root").With(outer, anchor));

        foreach (var scale in (float[])[0f, 2f, 0f, 3f])
        {
            outer.Transform.LocalScale = new Vector3(scale);
            rig.Step(3);
        }

        Assert.Equal((true, new Vector3(3f), anchor.Transform.Position), (inner.IsRoot, inner.Transform.WorldScale, inner.Transform.Position));
    }

    private static ShopItemViewModel Row(ShopLootBoxInfo info, IAPPurchaser purchaser)
    {
        var (list, cell) = (new SceneObject("Rewards"), new SceneObject("Reward").Add<RewardVM>());
        var row = new SceneObject("Row").With(list).With(new ShopItemViewModel { _rewardsContainer = list.Transform, _rewardTemplate = cell })
            .Copy().Require<ShopItemViewModel>();
        row.Setup(info, null, null, purchaser, null, null);
        return row;
    }
}
