/*
 * Turns the design data into the store's product list and sets a purchaser that holds it as a
 * service of the world. OrderedInit takes the design data and the profile service from the world,
 * so both must be registered before it runs.
 */
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile;
using static Tarvo.Integrations.IAPPurchaser;

namespace Runner.GameWorld.Services;

/// <summary>Registers the purchaser at boot, with everything that the design data sells for real money.</summary>
public sealed class InAppPurchaseService : Component, IService
{
    public void OrderedInit(GameWorldBase gameWorld)
    {
        var info = gameWorld.GetService<GDInfo>()!;
        var profileApi = new InAppProfileApi(gameWorld.GetService<ProfileService>()!, info.ShopInfo);
        StoreCatalogue.Stock(info);
        gameWorld.SetService(new IAPPurchaser(profileApi, Products(info), info.ShopInfo.ProfileCallTimeout) { IsOnline = true });
    }

    internal static IEnumerable<ProductInfo> Products(GDInfo info)
    {
        var shop = info.ShopInfo;
        // An offer or skin with a blank store key is not sold for real money and is left out; the
        // packs and boosts below are listed unchecked.
        var offers = info.GetAll<OfferInfo>().Where(offer => !string.IsNullOrWhiteSpace(offer.InappId));
        var skins = info.Characters[EHeroType.Hare].Skins.Where(skin => !string.IsNullOrWhiteSpace(skin.InappId));
        return
        [
            .. shop.Revives.Concat(shop.Coins).Select(pack => Consumable(pack.InappId, EntityType.None)),
            Consumable(shop.StarterPack.InappId, EntityType.None),
            Lasting(shop.PermanentScoreBoost.InappId),
            Lasting(shop.UnlimitedDoubleCoins.InappId),
            .. offers.Select(offer => Consumable(offer.InappId, offer.Id)),
            .. skins.Select(skin => Lasting(skin.InappId!)),
        ];
    }

    /// <summary>
    /// Only offers pass an id of their own; packs go by their store key alone.
    /// </summary>
    private static ProductInfo Consumable(string storeKey, EntityType id) => new(storeKey, id, ProductKind.Consumable);

    /// <summary>
    /// Bought once and kept, so boosts and skins belong here.
    /// </summary>
    private static ProductInfo Lasting(string storeKey) => new(storeKey, EntityType.None, ProductKind.NonConsumable);
}
