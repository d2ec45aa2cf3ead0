using Tarvo.Audio;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Meta.View;

/// <summary>Shows the hare in a skin, or a wear item, that the player has just gained, and names it.</summary>
public sealed class GainedCharacterRewardWindow : UIWindowEx
{
    [Authored] internal AudioItem _showSound;
    [Authored] internal CharacterPreview? _characterPreview;

    private byte _skin;
    private BitArray8 _wear;

    /// <summary>The slot of the wear item gained, or none when the skin was.</summary>
    private byte? _gainedWear;

    /// <summary>The key of what was gained.</summary>
    [Bindable]
    public string SkinName => _gainedWear is { } slot
        ? Game.Info.Characters[EHeroType.Hare].GetWear(slot).Name
        : Game.Info.Characters[EHeroType.Hare].Skins[_skin].Name;

    [Bindable] public string Headline => _gainedWear is null ? "Reward/Character" : "Reward/Wear";

    protected override void Show(bool fromHistory)
    {
        (_skin, _wear, _gainedWear) = ((byte, BitArray8, byte?))HistoryData!;
        _characterPreview = _characterPreview.OrNull() ?? Scenes.Find<CharacterPreview>();
        base.Show(fromHistory);
        DrawPreview(_skin, _wear);
        _showSound.PlaySimple(this);
    }

    protected override void Hide(bool toHistory)
    {
        base.Hide(toHistory);
        _showSound.Stop(this);

        ref readonly var owned = ref Game.Profile.Cache.Characters;
        DrawPreview(owned.GetUsedSkin(), owned.GetEquippedWearBits(EHeroType.Hare));
        _characterPreview!.EnablePreviewCamera(enable: false, summaryMask: false);
    }

    protected override void OnDestroy() => _showSound.Stop(this);

    private void DrawPreview(byte skin, BitArray8 wear)
    {
        _characterPreview!.EnablePreviewCamera(enable: true, summaryMask: false);
        foreach (var character in Scenes.FindAll<CharacterSkin>())
            character.SetSkin(skin, wear);
    }

    /// <summary>Opens the window for a skin and its wear.</summary>
    public sealed class Opener : UIManager.OpenerBase<GainedCharacterRewardWindow>
    {
        public UIManager.WindowHandle Open(
            byte hareSkin, BitArray8 wear, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            Open((hareSkin, wear, (byte?)null), openType);

        /// <summary>Opens it for the wear item in a slot, shown on the hare in its skin and all that it wears.</summary>
        public UIManager.WindowHandle OpenForWear(
            byte hareSkin, BitArray8 wear, byte slot, UIManager.EOpenType openType = UIManager.EOpenType.Open) =>
            Open((hareSkin, wear, (byte?)slot), openType);
    }
}
