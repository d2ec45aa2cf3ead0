/*
 * Plays short clips through an AudioManager on simulated time and checks who owns a sound source
 * at each moment. Every test gets a fresh rig, a library of three one-second clips and a manager
 * placed in a scene and initialised by hand. Sources are reused between items, so most tests look
 * for an old item that still affects the sound now playing.
 */
using Tarvo.Audio;

namespace Zumbleroo.Tests.Foundation;

public sealed class AudioTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly AudioLibrary _library = new("Test", Clip(1), Clip(2), Clip(3));
    private readonly AudioManager _manager;

    public AudioTests()
    {
        var source = new SoundSource();
        // Only libraries listed here are known to the manager; one left out counts as not ready.
        _manager = new AudioManager { _music = new(), _sound = new(), _libs = [new(_library, source)] };
        Scenes.Create("Audio", new SceneObject("Audio").With(source, _manager));
        _manager.Init();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void An_item_whose_sound_has_ended_has_no_hold_on_the_source_that_another_now_uses()
    {
        var (first, second) = (Item(1), Item(2));
        first.PlaySimple();
        // The clips last one second, so the first has ended and its source is free for the second.
        _rig.Wait(1.1);
        second.PlaySimple();

        Assert.False(first.IsPlaying);
        first.StopWithFadeOut();
        first.Stop();
        // Long enough for a fade started by mistake to finish, yet shorter than the second clip.
        _rig.Wait(0.5);

        Assert.True(second.IsPlaying);
        // A single child shows that the source really was reused; with two sources the test would
        // prove nothing.
        Assert.Single(_manager.Transform.Children.ToArray());
    }

    [Fact]
    public void A_fade_that_outlives_its_sound_leaves_the_next_one_alone()
    {
        var (first, second) = (Item(1), Item(2));
        first.PlayLooped();
        first.StopWithFadeOut();
        // The step lets the fade begin before the hard stop cuts its sound off, so a fade is still
        // pending when the second sound starts.
        _rig.Step();
        first.Stop();
        second.PlaySimple();

        _rig.Wait(0.5);

        Assert.Equal((true, 0.8f), (second.IsPlaying, second.GetVolume()));
    }

    [Fact]
    public void A_paused_loop_keeps_its_source_and_fades_run_in_a_paused_game()
    {
        var (music, effect) = (Item(1), Item(2));
        // With game time stopped, the fades below can only advance on unscaled time.
        Clock.TimeScale = 0f;
        music.PlayLooped();
        // A loop starts silent and fades in, reaching its 0.8 during the wait.
        Assert.Equal(0f, music.GetVolume());
        _rig.Wait(2);

        music.Pause();
        // The effect starts while the music is paused. If a paused source counted as free, the
        // effect would take it and the music could not resume.
        effect.PlaySimple();
        music.UnPause();
        Assert.Equal((true, true, 0.8f), (music.IsPlaying, effect.IsPlaying, music.GetVolume()));

        music.StopWithFadeOut();
        _rig.Wait(0.4);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_volume_set_while_muted_takes_effect_when_the_sound_is_back()
    {
        _manager.Mute = true;
        _manager.SetSfxVolume(0.5f);
        _manager.SetMusicVolume(0f);
        Assert.Equal(-80f, _manager._sound.VolumeDb);

        _manager.Mute = false;
        // Half volume is 20 · log10(0.5), about -6.02 dB. Zero has no finite logarithm, so it maps
        // to the same -80 dB floor as mute.
        Assert.Equal(-6.02f, _manager._sound.VolumeDb, 0.01f);
        Assert.Equal(-80f, _manager._music.VolumeDb, 0.01f);
    }

    [Fact]
    public void A_playlist_plays_every_item_before_it_repeats_and_none_twice_in_a_row()
    {
        var playlist = _manager.SceneObject.Add(new AudioPlaylist { _audioItems = [Item(1), Item(2), Item(3)] });
        _rig.Step();
        playlist.PlayPlaylist();
        var source = _manager.Transform.Children[0].Require<SoundSource>();

        var heard = new List<string>();
        while (heard.Count < 12)
        {
            heard.Add(source.Clip!.Name);
            // PlayNumber rises with each start, so after n names have been noted the loop waits
            // for start n + 1. Comparing clip names instead would miss a repeat.
            _rig.StepUntil(() => source.PlayNumber > heard.Count);
        }

        Assert.Equal(["1", "2", "3"], heard.Take(3).Order());
        // Pairs each name with its successor, which also covers the seam between two rounds.
        Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void Bad_keys_are_redrawn_and_what_cannot_play_says_why()
    {
        AudioLibrary.AudioClipInfo[] clips = [Clip(7), Clip(7), Clip(0), Clip(255)];
        var unready = new AudioLibrary("Unready", clips);
        // The first 7 and the 255 keep their keys, while the second 7 and the 0 must get new ones.
        // The library changes the entries in this very array, so the new keys can be read from it.
        Assert.Equal((7, 255), (clips[0].Key, clips[3].Key));
        // Each entry has its own clip object, so a key that was still shared would return the
        // wrong instance for one of them.
        Assert.All(clips, clip => Assert.Same(clip.Clip, unready[clip.Key]));

        default(AudioItem).PlayOneShot();
        new AudioItem(unready, 7).PlayLooped();
        Item(9).PlaySimple();

        _rig.Log.ExpectError(AudioItem.AudioLibraryNotSetMessage);
        _rig.Log.ExpectError(AudioItem.AudioLibraryNotReadyMessage);
        _rig.Log.ExpectError("there is no key 9 in library Test");
    }

    private static AudioLibrary.AudioClipInfo Clip(int key) => new(key, new SoundClip($"{key}", 1f, () => []));

    private AudioItem Item(int key) => new(_library, key, 0.8f);
}
