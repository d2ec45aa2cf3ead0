using Tarvo.GameWorld.View;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>Edits the stored settings. A channel's switch and its slider are two views of one volume.</summary>
public sealed class SettingsWindow : SimpleOpenUIWindow<SettingsWindow>
{
    /// <summary>The top of a volume slider, from 1 to 20.</summary>
    [Authored] internal int _volumeSliderScale = 5;

    [Bindable]
    public bool SoundState
    {
        get => SoundVolume > 0f;
        set => Switch(ref Game.Settings.SfxVolume, value, nameof(SoundVolume), nameof(SoundState));
    }

    [Bindable]
    public bool MusicState
    {
        get => MusicVolume > 0f;
        set => Switch(ref Game.Settings.MusicVolume, value, nameof(MusicVolume), nameof(MusicState));
    }

    [Bindable]
    public float SoundVolume
    {
        get => Game.Settings.SfxVolume * _volumeSliderScale;
        set => SetVolume(ref Game.Settings.SfxVolume, value, nameof(SoundVolume), nameof(SoundState));
    }

    [Bindable]
    public float MusicVolume
    {
        get => Game.Settings.MusicVolume * _volumeSliderScale;
        set => SetVolume(ref Game.Settings.MusicVolume, value, nameof(MusicVolume), nameof(MusicState));
    }

    [Bindable]
    public float ActionInputSensitivity
    {
        get => Game.Settings.ThirdPersonSensivity;
        set
        {
            Game.Settings.ThirdPersonSensivity.Set(value);
            RebindProperty(nameof(ActionInputSensitivity));
        }
    }

    [Bindable] public bool BuildWithCheats => false;

    [Bindable] public bool ShowiOSRestoreButton => false;

    [Callable]
    public void RestorePurchase() => Manager.UI().ProcessIAPPurchaseWindow.OpenRestore();

    /// <summary>This build has no cheats.</summary>
    [Callable]
    public void ToggleCheats()
    {
    }

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        MakeBindReadyAndRebindAll();
    }

    private void Switch(ref SingleSetting volume, bool isOn, params ReadOnlySpan<string> members)
    {
        // A switch that only catches up with its volume must not set that volume to full.
        if (isOn != (volume > 0f))
            SetVolume(ref volume, isOn ? _volumeSliderScale : 0f, members);
    }

    private void SetVolume(ref SingleSetting volume, float sliderValue, params ReadOnlySpan<string> members)
    {
        if (sliderValue == volume * _volumeSliderScale)
            return;

        volume.Set(sliderValue / _volumeSliderScale);
        RebindProperty(members);
    }
}
