using Tarvo.Audio;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Meta.View;

/// <summary>Shows the hare in a skin that the player has just gained.</summary>
public sealed class GainedCharacterRewardWindow : UIWindowEx
{
    [Authored] internal AudioItem _showSound;
    [Authored] internal CharacterPreview? _characterPreview;

    private byte _skin;
    private BitArray8 _wear;

    [Bindable] public string SkinName => Game.Info.Characters[EHeroType.Hare].Skins[_skin].Name;

    protected override void Show(bool fromHistory)
    {
        (_skin, _wear) = ((byte, BitArray8))HistoryData!;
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
            Open((hareSkin, wear), openType);
    }
}
