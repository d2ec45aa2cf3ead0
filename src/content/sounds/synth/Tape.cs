namespace Zumbleroo.Content.Synthesis;

/// <summary>A stereo recording that tones are mixed onto. In a loop, what rings past the end sounds at the start.</summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const float Ceiling = 0.89f;
    private const float LoudnessWindow = 0.1f;
    private const float EndFade = 0.02f;

    private readonly float[] _samples = new float[FramesIn(seconds) * Channels];

    private int Frames => _samples.Length / Channels;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>The root mean square of the loudest tenth of a second, which is close to how loud a sound is heard.</summary>
    public static float LoudnessOf(float[] samples)
    {
        var window = Math.Min(FramesIn(LoudnessWindow) * Channels, samples.Length);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary><paramref name="pan"/> goes from -1 (left) to 1 (right).</summary>
    public Tape Add(float[] tone, float at = 0f, float gain = 1f, float pan = 0f)
    {
        var (left, right) = (gain * MathF.Sqrt(1f - pan), gain * MathF.Sqrt(1f + pan));
        var start = FramesIn(at);
        var count = loops ? tone.Length : Math.Min(tone.Length, Frames - start);
        for (var i = 0; i < count; i++)
        {
            var index = (start + i) % Frames * Channels;
            _samples[index] += tone[i] * left;
            _samples[index + 1] += tone[i] * right;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another.</summary>
    public Tape Run(Instrument instrument, string notes, float step, float at = 0f, float gain = 1f)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(instrument(Pitch.Of(note).Hertz, step), at + (index * step), gain);
        return this;
    }

    /// <summary>Adds the fading reflections of a small room, alternating between the sides.</summary>
    public Tape InRoom(float amount)
    {
        ReadOnlySpan<float> delays = [0.029f, 0.043f, 0.071f, 0.097f, 0.139f, 0.181f, 0.239f, 0.311f];

        // Working backwards, every frame that is read is still dry; only a loop's end has to be set aside for its start.
        var dryEnd = loops ? _samples[^(FramesIn(delays[^1]) * Channels)..] : [];
        Span<(int Frames, float Gain)> taps = stackalloc (int, float)[delays.Length];
        for (var tap = 0; tap < taps.Length; tap++)
            taps[tap] = (FramesIn(delays[tap]), amount * MathF.Pow(0.76f, tap));

        for (var frame = Frames - 1; frame >= 0; frame--)
        {
            for (var tap = 0; tap < taps.Length; tap++)
            {
                var side = tap % Channels;
                var source = ((frame - taps[tap].Frames) * Channels) + 1 - side;
                var dry = source >= 0 ? _samples[source] : loops ? dryEnd[dryEnd.Length + source] : 0f;
                _samples[(frame * Channels) + side] += taps[tap].Gain * dry;
            }
        }

        return this;
    }

    /// <summary>Brings the tape to a loudness, rounds off the peaks that would clip, and hands over its samples.</summary>
    public float[] Master(float loudness)
    {
        var gain = loudness / LoudnessOf(_samples);
        var fadeFrames = (float)FramesIn(EndFade);
        for (var i = 0; i < _samples.Length; i++)
        {
            var fade = loops ? 1f : MathF.Min(1f, (Frames - 1 - (i / Channels)) / fadeFrames);
            _samples[i] = fade * Ceiling * MathF.Tanh(_samples[i] * gain / Ceiling);
        }

        return _samples;
    }
}
