/*
 * Plays the wardrobe, booster upgrades and store purchases through the harness, and checks the
 * profile and the model that the lobby shows. Each test starts a game at the main menu, taps
 * controls by name and compares Outfit, read from the scene, with the model name that ModelOf
 * reads from the game's data. Tap lets the windows settle after each click; Click and direct calls
 * do not, so tests use them to act while something is still under way.
 */
using TarvoGame.Common.View;
using TarvoGame.Gdi.Skins;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class WardrobeTests
{
    private static bool IsPreviewOn => Scenes.Find<CharacterPreview>()!.PreviewCamera.SceneObject.IsActiveSelf;

    /// <summary>The runner's model, and how many things it wears on its head and back.</summary>
    private static (string Skin, int Wear) Outfit
    {
        get
        {
            var model = Scenes.Find<CharacterSkin>()!.SpawnedSkin!;
            // Children are summed rather than filled slots, so a cap alone gives 1 and an old item
            // left under a new one would give 2.
            var slots = model.GetAllInChildren<ItemSlot>().Where(slot => slot.SlotType is ESlotType.Head or ESlotType.Back);
            return (model.Name, slots.Sum(slot => slot.Transform.ChildCount));
        }
    }

    [Fact]
    public void A_skin_and_a_cap_are_bought_once_worn_and_kept()
    {
        using var game = Harness.AtMainMenu();
        game.Profile.ResourcesMut.Soft = 5000;
        game.Tap("OpenSkins", "Scout");
        game.Click("Buy");
        // Asks for the same purchase again before the click on Buy has settled. A second charge
        // would show in the balance checked after the restart.
        game.LobbyWindow.GetInChildren<SkinsHareWindow>()!.BuyUseSkin();
        Assert.Equal("Scout", game.AwaitWindow<GainedCharacterRewardWindow>().SkinName);
        Assert.Contains("A new hero!", game.VisibleTexts);
        game.Tap("Collect", "HeadWear", "Buy");
        game.AwaitWindow<GainedCharacterRewardWindow>();
        Assert.Equal((ModelOf(game, 1), 1), Outfit);
        // The skin and the cap are announced by the same kind of window, so the skin's texts must
        // be gone when the cap's appear.
        Assert.Contains("Acorn Cap", game.VisibleTexts);
        Assert.DoesNotContain("Scout", game.VisibleTexts);
        Assert.DoesNotContain("A new hero!", game.VisibleTexts);
        game.Tap("Collect");
        Assert.IsType<SkinsWindow>(game.LobbyWindow);

        game.Restart(killed: true);
        game.ClosePopups();
        Assert.Equal((ModelOf(game, 1), 1), Outfit);
        // Two prices, each taken once, leave 3000.
        Assert.Equal(5000 - 1400 - 600, game.Profile.Resources.Soft);

        // A second tap puts on what the first has selected.
        game.Tap("OpenSkins", "HeadWear", "TakeOff", "Zumble");
        Assert.Equal(1, game.Profile.Characters.GetUsedSkin());
        game.Tap("Zumble", "Close");
        Assert.Equal((ModelOf(game, 0), 0), Outfit);
    }

    /// <summary>
    /// Pirate changes the model and adds no wear, (2, 0); BackWear keeps skin 0 and adds one item,
    /// (0, 1). Both must return to (0, 0).
    /// </summary>
    [Theory]
    [InlineData("Pirate", 2, 0)]
    [InlineData("BackWear", 0, 1)]
    public void What_is_only_tried_on_comes_off_again(string item, byte skin, int wear)
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenSkins", item);
        Assert.Equal((ModelOf(game, skin), wear), Outfit);
        Assert.True(IsPreviewOn);

        game.Tap("Buy");
        Assert.IsType<ShopPopup_QuickBuy>(game.LobbyWindow);
        // The first Close shuts the quick-buy popup, the second the skins window under it.
        game.Tap("Close", "Close");
        Assert.Equal((ModelOf(game, 0), 0), Outfit);
        Assert.False(IsPreviewOn);
    }

    [Fact]
    public void Leaving_while_the_profile_answers_still_dresses_the_hare_and_stops_the_preview()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Await(game.Api.Character.BuySkin(EHeroType.Hare, 2));
        game.Tap("OpenSkins", "Zumble");

        // No frame is stepped between the request and the close, so the answer finds its window
        // already closing.
        game.LobbyWindow.GetInChildren<SkinsHareWindow>()!.BuyUseSkin();
        game.LobbyWindow.Close();
        game.AwaitWindow<MainMenu>();
        Assert.Equal((ModelOf(game, 0), 0), Outfit);
        Assert.False(IsPreviewOn);
    }

    [Fact]
    public void A_store_skin_is_bought_in_the_store()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenSkins", "Astronaut");
        Assert.Contains("$2.99", game.VisibleTexts);

        game.Tap("Buy");
        game.PayInStore("skin_astronaut");
        game.AwaitWindow<GainedCharacterRewardWindow>();
        game.Tap("Collect", "Close");
        Assert.Equal((ModelOf(game, 4), 0), Outfit);
    }

    /// <summary>
    /// The owner wears Scout, skin 1, when restoring and keeps it. The player without a save gets
    /// the Astronaut back and wears it, skin 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void Restoring_a_store_skin_changes_what_is_worn_only_for_a_player_who_did_not_own_it(bool owns, byte worn)
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Tap("OpenSkins", "Astronaut", "Buy");
        game.PayInStore("skin_astronaut");
        game.AwaitWindow<GainedCharacterRewardWindow>();
        game.Tap("Collect", "Scout", "Buy");
        game.AwaitWindow<GainedCharacterRewardWindow>();
        game.Tap("Collect", "Close");
        if (!owns)
        {
            // The game quits first, so that it cannot write the save again after it is deleted.
            // The store's own record is not in that file, so there is still a purchase to restore.
            game.Quit();
            File.Delete(game.Profile.SaveFileName);
            game.Restart();
            game.ClosePopups();
        }

        game.Tap("OpenSettings", "RestorePurchase");
        game.AwaitWindow<SettingsWindow>();
        game.Tap("Close");
        Assert.Equal((worn, (ModelOf(game, worn), 0)), (game.Profile.Characters.GetUsedSkin(), Outfit));

        game.Restart(killed: true);
        game.ClosePopups();
        Assert.Equal((worn, (ModelOf(game, worn), 0)), (game.Profile.Characters.GetUsedSkin(), Outfit));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_skin_stays_listed_after_its_offer_only_if_it_was_bought(bool buys)
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Tap("OpenSkins", "Clockwork", "OpenOffer");
        game.Tap(buys ? ["Buy_01", "Collect"] : ["Close"]);

        // Moves the clock past the offer's end without playing the time through; the trip to the
        // boosters and back then shows the skins anew.
        game.WallClock.Advance(TimeSpan.FromDays(61));
        game.Tap("OpenBoostUpgrades", "OpenHare");
        Assert.Equal(buys, game.CanClick("Clockwork"));
    }

    [Fact]
    public void A_shortfall_for_an_upgrade_leads_through_a_pack_straight_back_to_it()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenSkins", "OpenBoostUpgrades", "MagnetLine/Upgrade");
        Assert.Equal("400", game.TextOf("Need"));

        game.Tap("SmallerPack");
        game.PayInStore("coins_1500");
        game.AwaitWindow<SkinsWindow>();
        // The windows opened on the way to the pack must be gone, leaving the skins window alone.
        Assert.Equal(1, game.Lobby.CountAll);

        game.Tap("MagnetLine/Upgrade");
        // The player was 400 short and bought 1500, so 1100 remain whatever the balance was
        // before.
        Assert.Equal($"{1100:N0}", game.TextOf("HeadBar/Coins"));
        Assert.Contains("13 s", game.VisibleTexts);
        game.Restart(killed: true);
        Assert.Equal(1, game.Profile.Stats.MagnetUpgradeLevel);
    }

    [Fact]
    public void Each_row_upgrades_its_own_booster_at_the_price_it_shows_up_to_the_last_level()
    {
        using var game = Harness.AtMainMenu();
        game.Profile.ResourcesMut.Soft = 500_000;
        game.Tap("OpenSkins", "OpenBoostUpgrades");
        var lines = game.LobbyWindow.GetAllInChildren<Boost_UpgradeLine>();

        foreach (var line in lines)
        {
            for (var level = 0; level < line.MaxUpgrade; level++)
            {
                // Worked out before the tap, since the line's price may change with its level.
                var left = game.Profile.Resources.Soft - line.Price;
                Assert.Equal(level, line.Upgrades);
                game.Tap($"{line._boost}Line/Upgrade");
                Assert.Equal(left, game.Profile.Resources.Soft);
            }
        }

        // With every line at its last level, no upgrade button may remain.
        Assert.Empty(game.FindShown("Upgrade"));
        Assert.Equal([25, 25, 21, 20, 12], lines.Select(line => line.CurrentValue));
    }

    private static string ModelOf(Harness game, byte skin) => game.Info.Characters[EHeroType.Hare].GetSkin(skin).Name;
}
