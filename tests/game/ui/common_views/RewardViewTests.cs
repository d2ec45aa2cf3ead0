/*
 * Checks views that present rewards, prices, goals and buttons. Tests of the reward window and the
 * store run a whole game at the main menu, because they need its windows, profile and purchaser;
 * the others get by with a bare Rig and build the view by hand. Row prepares a shop row for the
 * price and purchase tests. Most checks read what the view would display, after Setup, Init or a
 * few frames have updated it.
 */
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
    /// <summary>
    /// Two rewards already use the Triple layout. Of five rewards only the first four, 701 to 704,
    /// are shown.
    /// </summary>
    [Theory]
    [InlineData(1, ERewardView.Single, 1)]
    [InlineData(2, ERewardView.Triple, 2)]
    [InlineData(5, ERewardView.Quadro, 4)]
    public void The_reward_window_shows_up_to_four_rewards(int count, ERewardView layout, int shown)
    {
        using var game = Harness.AtMainMenu();
        // The amounts start at 701 so that the filter on a leading 7 below can pick them out of
        // the other visible texts.
        var loot = new LootList([.. Enumerable.Range(701, count).Select(GameLoot.Coins)]);
        UIManagerExtMeta.UI(game.Lobby).GainedRewardWindow.Open(loot);

        Assert.Equal(layout, game.AwaitWindow<GainedRewardWindow>().RewardView);
        Assert.Equal(
            Enumerable.Range(701, shown).Select(value => $"{value}"), game.VisibleTexts.Where(text => text.StartsWith('7')));
        Assert.False(game.CanClick("Multiply"));
    }

    /// <summary>
    /// A window opened with a multiplier of 3 clears the profile's value on closing, while one
    /// opened with 0 leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    public void A_closing_reward_window_drops_only_a_multiplier_of_its_own(byte own, byte left)
    {
        using var game = Harness.AtMainMenu();
        var opening = UIManagerExtMeta.UI(game.Lobby).GainedRewardWindow.Open(GameLoot.Coins(100), own);
        game.AwaitWindow<GainedRewardWindow>();

        opening.Close();
        // The value is written after Close and before Settle, so it can only be dropped while the
        // closing is carried out, not when the window was opened.
        game.Profile.ResourcesMut._latestReward_xN = 3;
        game.Settle();

        Assert.Equal(left, game.Profile.Resources.LatestReward_XN);
    }

    /// <summary>
    /// The price of 400 already includes the discount, so the earlier one is 400 / (1 - 0.20) =
    /// 500. At 100 percent the divisor would be zero and above that negative, so no earlier price
    /// is given.
    /// </summary>
    [Theory]
    [InlineData(0, "400")]
    [InlineData(20, "500")]
    [InlineData(100, "")]
    [InlineData(150, "")]
    public void A_shop_row_tells_the_price_before_its_discount(ushort discount, string before)
    {
        using var rig = new Rig();
        // An item without a store key is priced without the purchaser, so null is enough here.
        var row = Row(new ShopLootBoxInfo { Discount = discount, Price = new() { _amount = 400 } }, purchaser: null!);

        Assert.Equal(before, row.DiscountFormattedPrice);
        Assert.Equal(("400<sprite=\"currency\" name=\"MoneySoft\">", false), (row.FormattedPrice, row.IsInAppProductNotReady));
    }

    [Fact]
    public void A_store_row_follows_a_purchase_of_its_product()
    {
        using var game = Harness.AtMainMenu();
        var purchaser = game.Service<IAPPurchaser>();
        // A product the store does not know shows dots instead of a price.
        Assert.Equal("...", Row(new ShopLootBoxInfo { StoreKey = "unknown" }, purchaser).FormattedPrice);

        var row = Row(new ShopLootBoxInfo { StoreKey = "coins_1500" }, purchaser);
        Assert.False(row.IsInAppProductNotReady);
        purchaser.BuyProduct("coins_1500");
        // Paying needs an open checkout, so the test waits for that as well as for the row to
        // report the purchase.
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

        // Zero comes first and once more between two normal scales, because a size lost to zero
        // cannot be got back by multiplying. The inner canvas must end at 3, the last scale of the
        // outer one.
        foreach (var scale in (float[])[0f, 2f, 0f, 3f])
        {
            outer.Transform.LocalScale = new Vector3(scale);
            rig.Step(3);
        }

        // The inner canvas started as a child of the outer one and has to end on its own, at the
        // anchor's position.
        Assert.True(inner.IsRoot);
        Assert.Equal((new Vector3(3f), anchor.Transform.Position), (inner.Transform.WorldScale, inner.Transform.Position));
    }

    [Fact]
    public void A_goal_shows_the_one_icon_of_its_resource()
    {
        using var rig = new Rig();
        var icons = Enumerable.Range(0, 3).Select(index => new SceneObject($"{index}")).ToArray();
        var view = new GoalView
        {
            _iconsContainer = new SceneObject("Icons").With(icons).Transform,
            _acornIcon = icons[0],
            _carrotIcon = icons[1],
            _missedIcon = icons[2],
            _text = UiRect.Create("Amount").Add<Label>(),
        };

        // The same view is initialised again and again, so each call must also hide the icon of
        // the call before. Cherry uses the carrot icon, HatPiece the missed icon, an empty goal
        // shows neither icon nor amount, and MoneyHard is refused.
        Assert.Equal("1: 4", Shown(new Goal(EResource.Cherry, 4)));
        Assert.Equal("2: 1", Shown(new Goal(EResource.HatPiece, 1)));
        Assert.Equal(": ", Shown(Goal.Empty));
        Assert.Throws<ArgumentOutOfRangeException>(() => Shown(new Goal(EResource.MoneyHard, 1)));

        string Shown(Goal goal)
        {
            view.Init(goal);
            return $"{string.Concat(icons.Where(icon => icon.IsActiveSelf).Select(icon => icon.Name))}: {view._text.Text}";
        }
    }

    [Fact]
    public void A_grayscale_button_greys_its_labels_and_gives_their_colour_back()
    {
        using var rig = new Rig();
        var red = new Color(1f, 0f, 0f, 0.5f);
        var button = UiRect.Create("Buy").With(new Button { IsInteractable = false }, new Greyscale(), new GrayscaleButton())
            .With(UiRect.Create("Text").With(new Label { Color = red })).Copy();
        var (label, effect) = (button.GetInChildren<Label>()!, button.Require<Greyscale>());

        rig.Step();
        // Pure red has a brightness of 0.299, which goes into all three channels, while the alpha
        // of 0.5 is kept.
        Assert.Equal((new Color(0.299f, 0.299f, 0.299f, 0.5f), 1f), (label.Color, effect.Amount));
        button.Require<Button>().IsInteractable = true;
        rig.Step();
        // The first colour has to be remembered, since it cannot be worked out from the grey.
        Assert.Equal((red, 0f), (label.Color, effect.Amount));
    }

    private static ShopItemViewModel Row(ShopLootBoxInfo info, IAPPurchaser purchaser)
    {
        var (list, cell) = (new SceneObject("Rewards"), new SceneObject("Reward").Add<RewardVM>());
        // The row is copied before Setup, so the view model returned is the copy's and not the one
        // configured here.
        var row = new SceneObject("Row").With(list)
            .With(new ShopItemViewModel { _rewardsContainer = list.Transform, _rewardTemplate = cell })
            .Copy().Require<ShopItemViewModel>();
        row.Setup(info, null, null, purchaser, null, null);
        return row;
    }
}
