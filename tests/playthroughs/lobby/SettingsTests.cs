/*
 * Checks that the settings window and the stored settings agree, and that a purchase can be
 * restored after the profile is lost. The volumes are changed through the window and also behind
 * its back, and AssertStored compares both sides each time. The purchase test deletes the save
 * files between two launches, so that only the store still knows of the purchase.
 */
using TarvoGame.Common.View;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class SettingsTests
{
    [Fact]
    public void Volumes_follow_their_switches_and_sliders_and_survive_showing_and_a_restart()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenSettings", "Music/Switch", "Sound/Slider", "Sensitivity/Slider");
        // A tap on a slider sets it to the place that was hit, here the middle, hence 0.5. The
        // switch takes the music to 0.
        AssertStored(sound: 0.5f, music: 0f);

        game.Restart();
        game.ClosePopups();
        game.Tap("OpenSettings");
        AssertStored(sound: 0.5f, music: 0f);
        Assert.Equal(0.55f, game.View.Settings.ThirdPersonSensivity, 0.02f);

        game.Tap("Music/Switch", "Sound/Switch");
        AssertStored(sound: 0f, music: 1f);

        // A switch that was left off comes on by itself, without turning its volume up.
        game.Tap("Close");
        // The volume changes while the window is closed with its switch off. Opening it must turn
        // the switch on and keep 0.4 instead of jumping to 1.
        game.View.Settings.SfxVolume.Set(0.4f);
        game.Tap("OpenSettings");
        AssertStored(sound: 0.4f, music: 1f);
        // Setting a state that already holds must not touch the volume either.
        game.AwaitWindow<SettingsWindow>().SoundState = true;
        AssertStored(sound: 0.4f, music: 1f);

        void AssertStored(float sound, float music)
        {
            Assert.Equal(sound, game.View.Settings.SfxVolume, 0.02f);
            Assert.Equal(music, game.View.Settings.MusicVolume, 0.02f);
            // The switch has no state of its own to keep: it is on exactly when the volume is
            // above 0.
            Assert.Equal(sound > 0f, game.FindShown("Sound/Switch")[0].Require<Tarvo.Engine.Toolkit.Toggle>().IsOn);
        }
    }

    [Fact]
    public void Restoring_brings_a_lasting_purchase_back_to_a_player_who_has_lost_the_profile()
    {
        using var game = Harness.AtMainMenu();
        game.Tap("OpenShop", "BuyDoubleCoinsPermanent");
        game.PayInStore("double_coins");
        game.AwaitWindow<ShopWindow>();

        var save = Path.GetFileName(game.Profile.SaveFileName);
        // The game quits before the files go, so it cannot write them again on its way out. The
        // pattern also takes files whose names merely begin with the save's name.
        game.Quit();
        Array.ForEach(Directory.GetFiles(game.DataFolder, $"{save}*", SearchOption.AllDirectories), File.Delete);
        game.Restart();
        game.ClosePopups();
        // Without this check the last assertion could pass on a profile that was never lost.
        Assert.False(game.Profile.Stats.IsDoubleCoinsFeat);

        game.Tap("OpenSettings", "RestorePurchase");
        game.AwaitWindow<SettingsWindow>();
        game.Restart(killed: true);
        Assert.True(game.Profile.Stats.IsDoubleCoinsFeat);
    }
}
