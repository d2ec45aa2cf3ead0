/*
 * Makes two unrelated pictures from the main menu: a transparent capture made by the game's own
 * screenshot code, and a sheet of shop tiles with one for each rarity.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi.Loot;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Loot;
using TarvoGame.StageMeta.View;
using Zumbleroo.Content;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Workbench;

/// <summary>The loot-box tile in every rarity, and a capture of the lobby without its sky.</summary>
internal static class StageShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.AtMainMenu(adjust: studio.Equip);
        // The capture is written to a file in the game's data folder, so it is read back and
        // decoded before the studio can save it under its own name.
        var capture = Path.Combine(game.DataFolder, "capture.png");
        CaptureScreenshot.CaptureTransparentScreenshot(Camera.Main!, Display.Width, Display.Height, capture);
        studio.Save("stage-transparent", App.Options.Pictures!.Decode(File.ReadAllBytes(capture))!);

        var pictures = LootPictures.Create();
        // The overlay is copied whole, and the grid inside that copy is then found by its layout
        // component to become the tiles' parent.
        var shelf = Overlay("Loot", 1000, Dim(), Grid(2, 218f, 218f, 14f)).Copy().GetInChildren<CellLayout>()!;
        foreach (var rarity in Enum.GetValues<ERarity>())
        {
            // Price and contents are the same for each box, which leaves the rarity's background
            // as the difference to look at.
            var box = new ShopLootBoxInfo { Price = new() { _amount = 900 }, PurchaseType = GameLoot.Coins(250) };
            var back = pictures.GetShopLootRarityBb(rarity, EShopLootView.Square);
            pictures.GetShopLootViewPrefab(EShopLootView.Square).SceneObject.Copy(shelf.Transform).Require<ShopItemViewModel>()
                .Setup(box, null, null, null!, pictures.GetShopLootIcon(box.Id), back);
        }

        game.Settle();
        studio.Shoot("stage-loot-tiles");
    }
}
