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

    /// <summary>A short sound, kept whole.</summary>
    public static AudioItem Effect(float seconds, float volume, Func<Tape, Tape> record, [CallerMemberName] string name = "") =>
        Store(EffectsLibrary, volume, new SoundClip(
            name, seconds, () => record(new Tape(seconds)).InRoom(0.1f).Master(EffectLoudness).Whole(), Tape.Channels, Tape.SampleRate));

    /// <summary>A tune, made while it plays.</summary>
    public static AudioItem Tune(Score score, [CallerMemberName] string name = "") =>
        Store(MusicLibrary, 1f, Streamed(name, score.Seconds, () => score.Record().Master(MusicLoudness)));

    /// <summary>A long loop behind the play, made while it plays.</summary>
    public static AudioItem Backdrop(float seconds, Func<Tape> record, [CallerMemberName] string name = "") =>
        Store(EffectsLibrary, 1f, Streamed(name, seconds, () => record().Master(AmbienceLoudness)));

    // Composed the first time it is played, on the thread that makes its samples, and kept as what was laid where.
    private static SoundClip Streamed(string name, float seconds, Func<Recording> compose)
    {
        var recording = new Lazy<Recording>(compose);
        return SoundClip.Streamed(
            name, seconds, () => recording.Value.Open(), () => recording.Value.Whole(), Tape.Channels, Tape.SampleRate);
    }

    private static AudioItem Store(AudioLibrary library, float volume, SoundClip clip)
    {
        Clips.Add(clip);
        return new AudioItem(library, library.Add(clip), volume);
    }
}
