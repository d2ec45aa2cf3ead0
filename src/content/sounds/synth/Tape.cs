namespace Zumbleroo.Content.Synthesis;

/// <summary>
/// A stereo recording that tones are laid onto, kept as what was laid where: its samples are made when it is played, a
/// stretch at a time or whole. In a loop, what rings past the end sounds at the start.
/// </summary>
internal sealed class Tape(float seconds, bool loops = false)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const float LoudnessWindow = 0.1f;

    private readonly List<Take> _takes = [];

    public int Frames { get; } = FramesIn(seconds);

    public bool Loops => loops;

    /// <summary>How strongly the room's reflections sound; none until <see cref="InRoom"/>.</summary>
    public float Room { get; private set; }

    /// <summary>The tones in the order they were laid, which is the order in which they are added up.</summary>
    public IReadOnlyList<Take> Takes => _takes;

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>The root mean square of the loudest tenth of a second, which is close to how loud a sound is heard.</summary>
    public static float LoudnessOf(float[] samples)
    {
        var loudness = new Loudness(samples.Length);
        loudness.Add(samples);
        return loudness.Value;
    }

    /// <summary><paramref name="pan"/> goes from -1 (left) to 1 (right).</summary>
    public Tape Add(Tone tone, float at = 0f, float gain = 1f, float pan = 0f)
    {
        _takes.Add(new Take(tone, FramesIn(at), gain * MathF.Sqrt(1f - pan), gain * MathF.Sqrt(1f + pan)));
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
        Room = amount;
        return this;
    }

    /// <summary>The tape brought to a loudness, with the peaks that would clip rounded off.</summary>
    public Recording Master(float loudness) => new(this, loudness);

    /// <summary>A tone laid on the tape from a frame, at a gain on each side.</summary>
    internal readonly record struct Take(Tone Tone, int Start, float Left, float Right);

    /// <summary>The loudest tenth of a second so far of samples that come in order, the channels alternating.</summary>
    internal sealed class Loudness(int length)
    {
        private readonly float[] _window = new float[Math.Max(Math.Min(FramesIn(LoudnessWindow) * Channels, length), 1)];
        private long _count;
        private double _energy;
        private double _most;

        public float Value => (float)Math.Sqrt(_most / _window.Length);

        public void Add(ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                var slot = (int)(_count % _window.Length);
                _energy += sample * sample;
                if (_count >= _window.Length)
                    _energy -= _window[slot] * _window[slot];
                _window[slot] = sample;
                _most = Math.Max(_most, _energy);
                _count++;
            }
        }
    }
}
