using System.Runtime.CompilerServices;
using Tarvo.Audio;
using Zumbleroo.Content.Synthesis;

namespace Zumbleroo.Content;

/// <summary>Turns recipes into clips of the two libraries, with all effects equally loud and the music below them.</summary>
internal static class SoundBank
{
    public const float EffectLoudness = 0.22f;
    public const float MusicLoudness = 0.17f;
    public const float AmbienceLoudness = 0.03f;

    public static AudioLibrary EffectsLibrary { get; } = new("Effects");

    public static AudioLibrary MusicLibrary { get; } = new("Music");

    public static List<SoundClip> Clips { get; } = [];

    public static AudioItem Effect(float seconds, float volume, Func<Tape, Tape> record, [CallerMemberName] string name = "") =>
        Store(EffectsLibrary, name, seconds, volume, () => record(new Tape(seconds)).InRoom(0.1f).Master(EffectLoudness));

    public static AudioItem Tune(Score score, [CallerMemberName] string name = "") =>
        Store(MusicLibrary, name, score.Seconds, 1f, () => score.Record().Master(MusicLoudness));

    public static AudioItem Backdrop(float seconds, Func<Tape> record, [CallerMemberName] string name = "") =>
        Store(EffectsLibrary, name, seconds, 1f, () => record().Master(AmbienceLoudness));

    private static AudioItem Store(AudioLibrary library, string name, float seconds, float volume, Func<float[]> synthesise)
    {
        var clip = new SoundClip(name, seconds, synthesise, Tape.Channels, Tape.SampleRate);
        Clips.Add(clip);
        return new AudioItem(library, library.Add(clip), volume);
    }
}
