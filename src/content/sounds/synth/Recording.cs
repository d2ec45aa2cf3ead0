namespace Zumbleroo.Content.Synthesis;

/// <summary>
/// A tape brought to a loudness, with the peaks that would clip rounded off: played whole for a short sound, or made a
/// stretch at a time while it plays for a long one. Both give the same samples.
/// </summary>
internal sealed class Recording(Tape tape, float loudness)
{
    private const float Ceiling = 0.89f;
    private const float EndFade = 0.02f;

    // How loud the tape is decides how much it is turned up, and only the whole tape can tell: a stream goes over it once,
    // keeping nothing, before its first samples are heard.
    private readonly Lazy<float> _gain = new(() =>
    {
        var (stream, chunk) = (new TapeStream(tape, TapeStream.StretchFrames, keepsTones: true), new float[TapeStream.StretchFrames * Tape.Channels]);
        var measured = new Tape.Loudness(tape.Frames * Tape.Channels);
        for (var frame = 0; frame < tape.Frames; frame += TapeStream.StretchFrames)
        {
            var samples = chunk.AsSpan(0, Math.Min(TapeStream.StretchFrames, tape.Frames - frame) * Tape.Channels);
            stream.ReadUnmastered(samples);
            measured.Add(samples);
        }

        return loudness / measured.Value;
    });

    public Tape Tape => tape;

    /// <summary>Every sample, made in one go.</summary>
    public float[] Whole()
    {
        var samples = new float[tape.Frames * Tape.Channels];
        new TapeStream(tape, Math.Max(tape.Frames, 1), keepsTones: true).ReadUnmastered(samples);
        Finish(samples, 0, loudness / Tape.LoudnessOf(samples));
        return samples;
    }

    /// <summary>A stream from the start, which makes its samples a stretch at a time.</summary>
    public TapeStream Open() => new(tape, TapeStream.StretchFrames, this);

    /// <summary>How much the tape is turned up; the first to ask goes over the whole tape.</summary>
    internal float Gain => _gain.Value;

    /// <summary>Brings samples that begin at the tape's frame <paramref name="first"/> to the loudness.</summary>
    internal void Finish(Span<float> samples, int first, float gain)
    {
        var fadeFrames = (float)Tape.FramesIn(EndFade);
        for (var i = 0; i < samples.Length; i++)
        {
            var fade = tape.Loops ? 1f : MathF.Min(1f, (tape.Frames - 1 - (first + (i / Tape.Channels))) / fadeFrames);
            samples[i] = fade * Ceiling * MathF.Tanh(samples[i] * gain / Ceiling);
        }
    }
}
