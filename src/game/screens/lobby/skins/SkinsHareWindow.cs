using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View;

/// <summary>How a skin is paid for: with coins or revives, in the store, or only as part of an offer.</summary>
public enum EPriceType : byte { Normal, Inapp, Offer }

/// <summary>The tab in which the player tries on, buys and puts on the hare's skins and wear.</summary>
/// <remarks>One index names both kinds of item: from 0 up the skins, from -1 down the wear slots.</remarks>
public sealed partial class SkinsHareWindow : SimpleOpenUIWindow<SkinsHareWindow>
{
    [Bindable] public int SelectedSkinIndex { get; private set; }

    [Bindable] public int SelectedSkinPrice => SkinPriceCoins(SelectedSkinIndex);

    [Bindable] public bool SelectedSkinPriceIsSoft => SkinPriceIsSoft(SelectedSkinIndex);

    [Bindable] public string SelectedSkinName => SkinName(SelectedSkinIndex);

    [Bindable]
    public EPriceType SelectedPriceType =>
        IsSkinOffer(SelectedSkinIndex) ? EPriceType.Offer
        : IsSkinForInapp(SelectedSkinIndex) ? EPriceType.Inapp
        : EPriceType.Normal;

    [Bindable] public string SelectedPriceInappString => Game.StoreProduct(SkinAt(SelectedSkinIndex)?.InappId)?.PriceText ?? "";

    [Bindable] public bool IsSelectedSkinUsed => IsSkinUsed(SelectedSkinIndex);

    [Bindable] public bool IsSelectedSkinBought => IsSkinBought(SelectedSkinIndex);

    [Bindable] public bool IsSelectedSkinBoughtAndUsed => IsSelectedSkinBought && IsSelectedSkinUsed;

    [Bindable] public bool IsSelectedWear => SelectedSkinIndex < 0;

    /// <summary>Every skin, but one that only an offer sells is listed just while it is owned or on offer.</summary>
    [Bindable]
    public Collection Skins
    {
        get
        {
            // Plain loops: the queries over the offers' skin numbers, bytes, would be compiled in the frame that first shows
            // the window, and nothing compiles them ahead.
            var isOnOffer = new bool[Hare.Skins.Length];
            foreach (var offer in OfferDeal.Available(Game))
            {
                foreach (var skin in offer.Skins)
                {
                    if (skin < isOnOffer.Length)
                        isOnOffer[skin] = true;
                }
            }

            var listed = new List<int>();
            for (var index = 0; index < isOnOffer.Length; index++)
            {
                if (IsSkinBought(index) || !IsSkinOffer(index) || isOnOffer[index])
                    listed.Add(index);
            }

            return new Collection(listed.ToArray(), SetupSkinButton);
        }
    }

    private HeroCharacterInfo Hare => Game.Info.Characters[EHeroType.Hare];

    private ref readonly CharactersStore Owned => ref Game.Profile.Cache.Characters;

    private byte WornSkin => Hare.ShownSkin(Owned.GetUsedSkin());

    [Bindable]
    public bool SkinPriceIsSoft(int index) => PriceOf(index).Currency == ECurrency.MoneySoft;

    [Bindable]
    public int SkinPriceCoins(int index) => PriceOf(index).Amount;

    [Bindable]
    public string SkinName(int index) => SkinAt(index)?.Name ?? Hare.GetWear(SlotOf(index)).Name;

    [Bindable]
    public bool IsSkinOffer(int index) => SkinAt(index) is { Offer: true };

    [Bindable]
    public bool IsSkinForInapp(int index) => !string.IsNullOrWhiteSpace(SkinAt(index)?.InappId);

    [Bindable]
    public Sprite? SkinIcon(int index) => SkinAt(index)?.Portrait.LoadAssetSync();

    [Bindable]
    public bool IsSkinSelected(int index) => index == SelectedSkinIndex;

    [Bindable]
    public bool IsSkinUsed(int index) =>
        index < 0 ? Owned.IsWearEquipped(EHeroType.Hare, SlotOf(index)) : WornSkin == index;

    [Bindable]
    public bool IsSkinBought(int index) =>
        index < 0 ? Owned.IsWearBought(EHeroType.Hare, SlotOf(index)) : Owned.IsSkinBought(EHeroType.Hare, (byte)index);

    public void SetupSkinButton(SceneObject view, object item, bool isFirst, int index) =>
        view.Require<SkinsWindow_SkinButton>().Setup(this, (int)item);

    private static byte SlotOf(int index) => (byte)(-index - 1);

    private HeroCharacterInfo.Skin? SkinAt(int index) => index < 0 ? null : Hare.Skins[index];

    private Price PriceOf(int index) => SkinAt(index)?.Price ?? Hare.GetWear(SlotOf(index)).Price;
}
