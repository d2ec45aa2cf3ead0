namespace Tarvo.Engine;

/// <summary>
/// Mixes all that is sounding for a device. The device's own thread draws on it, so a slow frame causes no gap.
/// </summary>
public sealed class SoundFeed
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Above this level the sum is bent towards full scale instead of being cut off.
    private const float Knee = 0.8f;

    private readonly List<Voice> _voices = [];

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, each -1 to 1.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(samples))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + ((1f - Knee) * MathF.Tanh(excess / (1f - Knee))), sample);
        }
    }

    internal void Add(Voice voice)
    {
        lock (_voices)
        {
            // A device that has stopped asking must not let the list grow, nor play a backlog when it returns.
            _voices.RemoveAll(static voice => voice.IsLongOver);
            _voices.Add(voice);
        }
    }
}
