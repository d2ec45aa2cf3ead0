/*
 * Carries out the wardrobe's commands: selecting, buying, putting on, taking off and opening an
 * offer. Selecting takes effect at once, while purchases and outfit changes run one at a time
 * through _dressing. Those that go to the profile pass through RefreshAfter, which waits for the
 * change and then rebinds the window and redraws the hare.
 */
using Tarvo.GameWorld;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Aspects;

namespace TarvoGame.Meta.View;

public sealed partial class SkinsHareWindow
{
    private readonly OneAtATime _dressing = new();

    private CharacterAspect.Ref Wardrobe => Game.Profile.Api.Character;

    private UIWindowsMeta Windows => UIManagerExtMeta.UI(Manager);

    /// <summary>A second tap on something that the player owns puts it on.</summary>
    [Callable]
    public void SelectSkin(int index)
    {
        // An item that is not owned is never bought from here; tapping it again only refreshes the
        // preview.
        if (IsSkinSelected(index) && IsSelectedSkinBought && !IsSelectedSkinUsed)
        {
            BuyUseSkin();
            return;
        }

        SelectedSkinIndex = index;
        Refresh();
    }

    [Callable]
    public void BuyUseSkin() => _dressing.Start(() => BuyOrUse(SelectedSkinIndex));

    [Callable]
    public void UnequipSelectedWear()
    {
        if (IsSelectedWear)
            _dressing.Start(() => RefreshAfter(Wardrobe.EquipWear(EHeroType.Hare, SlotOf(SelectedSkinIndex), state: false)));
    }

    [Callable]
    public void OpenOffer()
    {
        // Takes the first offer in the design data that contains the selected skin, and opens
        // nothing if there is none.
        var offers = Game.Info.GetAll().OfType<OfferInfo>();
        if (offers.FirstOrDefault(offer => offer.Skins.Any(skin => skin == SelectedSkinIndex)) is { } found)
            Windows.OffersWindow.Open(found);
    }

    /// <summary>
    /// The index is passed in, so a selection made during a wait does not change which item is
    /// bought or put on.
    /// </summary>
    private async Task BuyOrUse(int index)
    {
        // Ownership is tested first, so an owned skin from an offer is put on instead of leading
        // back to the offer. Wear has no skin entry, so it fails both the offer and the store
        // tests and is bought with game money.
        if (IsSkinBought(index))
            await RefreshAfter(Use(index));
        else if (IsSkinOffer(index))
            OpenOffer();
        else if (!IsSkinForInapp(index))
            await RefreshAfter(BuyWithGameMoney(index));
        else if (await Manager.BuyInStore(Hare.Skins[index].InappId))
            Windows.GainedCharacterRewardWindow.Open((byte)index, wear: 0);
    }

    /// <summary>
    /// Negative indexes are wear: -1 is slot 0 and -3 is slot 2. From 0 up, the index is the skin's
    /// own number.
    /// </summary>
    private Task<Api> Use(int index) => index < 0
        ? Wardrobe.EquipWear(EHeroType.Hare, SlotOf(index), state: true)
        : Wardrobe.UseSkin(EHeroType.Hare, (byte)index);

    private async Task BuyWithGameMoney(int index)
    {
        var answer =
            await (index < 0 ? Wardrobe.BuyWear(EHeroType.Hare, SlotOf(index)) : Wardrobe.BuySkin(EHeroType.Hare, (byte)index));

        // What was bought is on the hare by now.
        var gained = Windows.GainedCharacterRewardWindow;
        if (answer.Status == EMessageStatus.Ok)
        {
            var shown = index < 0
                ? gained.OpenForWear(Owned.GetUsedSkin(), WornWear, SlotOf(index))
                : gained.Open(Owned.GetUsedSkin(), WornWear);
            // Waiting here holds back the refresh in RefreshAfter until the player has closed the
            // reward window.
            await shown.WaitOpenAndCloseView();
        }
        else if (answer.Status == EMessageStatus.NotEnoughResources)
            Manager.OfferMissingMoney(PriceOf(index));
    }

    private async Task RefreshAfter(Task change)
    {
        await change;
        Refresh();
    }

    private void Refresh()
    {
        // An answer that arrives after the player has left must not leave a try-on, or the camera, on in the lobby.
        if (!SceneObject.IsActiveInHierarchy)
        {
            // RestoreOutfit ends by switching the preview camera off, so it is skipped while that
            // camera is on. Otherwise the outfit is drawn again from the profile, which the answer
            // may just have changed.
            if (_characterPreview?.PreviewCamera.SceneObject.IsActiveSelf != true)
                RestoreOutfit();
            return;
        }

        WindowRebindAll();
        SelectSkinAsync();
    }
}
