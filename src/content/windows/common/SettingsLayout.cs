/*
 * Builds one set of setting rows for two hosts: Build puts them in a panel with a title, a close
 * button and a restore button, and PausePage puts them alone on a sheet. Each host gets its own
 * SettingsWindow, and the sliders and switches edit that window's members by name.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The settings, as a window of their own and as a page of the pause window.</summary>
internal static class SettingsLayout
{
    /// <summary>
    /// Serves as both the top of the volume sliders and the window's _volumeSliderScale. The two
    /// must agree, or a full slider would no longer mean full volume.
    /// </summary>
    private const int VolumeSteps = 5;

    public static SceneObject Build() => Window(
        NewWindow(),
        Dim(),
        Panel(
        [
            Title("Settings/Title"),
            CloseButton(),
            .. Rows(),
            TextButton("Settings/Restore", Tone.Blue, Icons.Replay).Size(380f, 60f).Calls(nameof(SettingsWindow.RestorePurchase)),
        ]));

    public static SceneObject PausePage() => Window(NewWindow(), Sheet(16f, Rows().Select(row => row.Height(132f))));

    private static SettingsWindow NewWindow() => new() { _volumeSliderScale = VolumeSteps };

    private static SceneObject[] Rows() =>
    [
        Volume(Icons.Sound, "Sound", nameof(SettingsWindow.SoundState), nameof(SettingsWindow.SoundVolume)),
        Volume(Icons.Music, "Music", nameof(SettingsWindow.MusicState), nameof(SettingsWindow.MusicVolume)),
        Setting(Icons.Hand, "Sensitivity", SliderBar(0.1f, 1f).Edits(nameof(SettingsWindow.ActionInputSensitivity)), Space(40f)),
    ];

    private static SceneObject Volume(Sprite icon, string name, string isOn, string volume) =>
        Setting(icon, name, SliderBar(0f, VolumeSteps).Edits(volume), Switch().Edits(isOn));

    /// <summary>
    /// The corner sits at the end of the name's line, above the slider. Sensitivity has no switch
    /// and passes an empty space of 40 there.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string name, SceneObject slider, SceneObject corner) => Card(
            Slot(Tone.Sky, 72f, Icon(icon, 54f)),
            Lines(Row(8f, Text($"Settings/{name}", Name.Left).Wide(), corner).Wide(), slider.Wide()).Gap(12f))
        .Named(name).Gap(16f).Padded(14f, 12f, 16f, 12f);
}
