/*
 * Keeps the voices that are playing, moves them on by real time and hands new ones to the sound
 * device. Start only lists a voice; the next Advance gives it its settings and then adds it to the
 * feed. Voices that have ended leave the list after that pass, and a new launch stops and drops
 * them all.
 */
namespace Tarvo.Engine;

/// <summary>Everything that is playing in this launch.</summary>
internal static class Voices
{
    private static readonly List<Voice> Playing = [];
    private static SoundFeed? _feed;
    private static double _lastAdvance;

    static Voices() => App.OnLaunch(() =>
    {
        Playing.ForEach(voice => voice.Stop());
        Playing.Clear();
        _feed?.Clear();
        (_feed, _lastAdvance) = (null, 0);
    });

    public static Voice Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        clip.Hurry();
        var voice = new Voice(source, clip, volume, isOneShot);
        Playing.Add(voice);
        return voice;
    }

    public static void StopAll(SoundSource source)
    {
        foreach (var voice in Playing)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    public static void PauseAll(SoundSource source, bool isPaused)
    {
        foreach (var voice in Playing)
        {
            if (voice.Source == source)
                voice.IsPaused = isPaused;
        }
    }

    /// <summary>Runs late in the frame, so that a new voice reaches the device with the volume that the frame left it.</summary>
    public static void Advance()
    {
        var seconds = Clock.RealTime - _lastAdvance;
        _lastAdvance = Clock.RealTime;
        foreach (var voice in Playing)
        {
            // One stopped before its first pass never reaches the feed.
            if (voice.IsOver)
                continue;

            // A new voice takes its settings but no time, as these seconds passed before it began.
            voice.Advance(voice.HasBegun ? seconds : 0);
            if (!voice.HasBegun)
                Feed()?.Add(voice);
            voice.HasBegun = true;
        }

        Playing.RemoveAll(static voice => voice.IsOver);
    }

    /// <summary>
    /// Null without a sound output; voices then still run and end by the clock.
    /// </summary>
    private static SoundFeed? Feed()
    {
        if (_feed is null && App.Options.SoundOutput is { } output)
            output.Play(_feed = new SoundFeed());
        return _feed;
    }
}
