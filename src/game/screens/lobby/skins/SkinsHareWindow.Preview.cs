/*
 * Dresses the scene's characters in the selected item and puts the worn outfit back when the
 * window hides. Show finds the preview object if needed and draws first; later selections redraw
 * through SelectSkinAsync. DrawPreview3D needs _characterPreview, so it must be assigned, or found
 * by Show, before any drawing.
 */
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Meta.View;

// The preview films the runner itself, so whatever is tried on has to come off again.
public sealed partial class SkinsHareWindow
{
    [Authored] internal CharacterPreview? _characterPreview;

    [Bindable]
    public bool IsBusy
    {
        get;
        set
        {
            field = value;
            RebindProperty(nameof(IsBusy));
        }
    }

    private BitArray8 WornWear => Owned.GetEquippedWearBits(EHeroType.Hare);

    private byte PreviewedSkin => IsSelectedWear ? WornSkin : (byte)SelectedSkinIndex;

    /// <summary>Shows the selected item on the hare, whether the player owns it or not.</summary>
    public void SelectSkinAsync()
    {
        IsBusy = true;
        try
        {
            // Wear is tried on over what is already worn: with slot 0 worn and index -2 selected,
            // slots 0 and 1 are shown. A skin is tried on with the worn wear unchanged.
            DrawPreview3D(PreviewedSkin, IsSelectedWear ? WornWear.With(SlotOf(SelectedSkinIndex), true) : WornWear);
        }
        finally
        {
            IsBusy = false;
        }
    }

    public void DrawPreview3D(byte skin, BitArray8 equippedWear)
    {
        _characterPreview!.EnablePreviewCamera(enable: true, summaryMask: false);
        foreach (var character in Scenes.FindAll<CharacterSkin>())
            character.SetSkin(skin, equippedWear);
    }

    public void HidePreview3D() => _characterPreview!.EnablePreviewCamera(enable: false, summaryMask: false);

    protected override void Show(bool fromHistory)
    {
        // A return from history keeps the player's selection; a fresh opening starts at the worn
        // skin.
        if (!fromHistory)
            SelectedSkinIndex = WornSkin;
        _characterPreview = _characterPreview.OrNull() ?? Scenes.Find<CharacterPreview>();
        base.Show(fromHistory);
        DrawPreview3D(PreviewedSkin, WornWear);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        RestoreOutfit();
    }

    private void RestoreOutfit()
    {
        // Drawing switches the preview camera on, so hiding has to come second or the camera would
        // stay on.
        DrawPreview3D(Owned.GetUsedSkin(), WornWear);
        HidePreview3D();
    }
}
