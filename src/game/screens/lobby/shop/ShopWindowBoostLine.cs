using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Meta.View;

/// <summary>A row that sells one boost at a time, for coins or for an advert.</summary>
public sealed class ShopWindowBoostLine : WidgetEx
{
    [Authored] internal EntityType _boost;

    /// <summary>The row stands outside the shop, where its advert has another placement.</summary>
    [Authored] internal bool _inSummary;

    private readonly OneAtATime _buying = new();

    [Bindable] public Sprite? Icon => Info.Icon.LoadAssetSync();

    [Bindable] public int Count => Game.Profile.Cache.Resources.GetByEntityType(_boost);

    [Bindable] public new string Name => Info.NameKey;

    [Bindable] public string Description => Info.DescriptionKey;

    [Bindable] public int PriceSoft => Info.PriceSoft;

    [Bindable] public int PriceReal => Info.PriceReal;

    private BoostInfo Info => _boost.TypedInfo<BoostInfo>(Game.Info)!;

    /// <summary>On the head start's row this upgrades the magnet, and on the score boost's the sneakers.</summary>
    [Callable]
    public void UpgradeBoost() => Run(() => (EBoost)_boost.Element switch
    {
        EBoost.Ultimate => Game.Profile.Api.Shop.BuyUltimateUpgrade(),
        EBoost.Speed => Game.Profile.Api.Shop.BuyMagnetUpgrade(),
        EBoost.Score => Game.Profile.Api.Shop.BuyJumperUpgrade(),
        _ => Task.CompletedTask,
    });

    [Callable]
    public void BuyOneSoft() => Run(async () =>
    {
        if (await BuyOne(forAd: false))
            ShowReward();
    });

    /// <summary>Pays coins too, but shows no reward.</summary>
    [Callable]
    public void BuyOneReal() => Run(() => BuyOne(forAd: false));

    [Callable]
    public void BuyOneAd() => Run(async () =>
    {
        if (await Manager.WatchAdvert(_inSummary ? "QuickBoost" : "ShopBoost") && await BuyOne(forAd: true))
            ShowReward();
    });

    private void Run(Func<Task> flow) => _buying.Start(async () =>
    {
        await flow();
        RebindAll();
    });

    private async Task<bool> BuyOne(bool forAd)
    {
        var status = (await Game.Profile.Api.Shop.BuyConsumable(_boost, forAd)).Status;
        if (status == EMessageStatus.NotEnoughResources)
            Manager.OfferMissingMoney(isCoins: true, PriceSoft);
        return status == EMessageStatus.Ok;
    }

    private void ShowReward() =>
        UIManagerExtMeta.UI(Manager).GainedRewardWindow.Open(new LootList([GameLoot.Of(EReward.Consumable, _boost, 1)]));
}
