using Tarvo.Audio;
using static Zumbleroo.Content.SoundBank;

namespace Zumbleroo.Content;

/// <summary>Every sound of the game. An effect is given by its seconds, the volume it is played at, and its recipe.</summary>
public static partial class Sounds
{
    // Declared so that every sound is in the bank before any member of this class is used.
    static Sounds()
    {
    }

    public static AudioItem LobbyMusic { get; } = Tune(Music.SunnyClearing());

    public static AudioItem[] RunMusic { get; } =
        [Tune(Music.ForestDash(), "RunMusic1"), Tune(Music.RooftopChase(), "RunMusic2")];

    public static AudioItem LoseMusic { get; } = Tune(Music.OutOfBreath());

    public static AudioItem Ambience { get; } = Backdrop(Music.AmbienceSeconds, Music.Forest);

    public static IReadOnlyList<SoundClip> All => Clips;

    /// <summary>The audio manager with a mixer and a main source for each library.</summary>
    public static SceneObject Manager()
    {
        var music = new SoundSource { Mixer = new SoundMixer { Name = "Music" } };
        var effects = new SoundSource { Mixer = new SoundMixer { Name = "Effects" } };
        return new SceneObject("Audio")
            .With(new AudioManager
            {
                _music = music.Mixer,
                _sound = effects.Mixer,
                _libs = [new(MusicLibrary, music), new(EffectsLibrary, effects)],
            })
            .With(new SceneObject("Music").With(music), new SceneObject("Effects").With(effects));
    }
}
