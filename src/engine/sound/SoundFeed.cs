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
                    Drop(i);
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
        voice.Open();
        lock (_voices)
        {
            // A device that has stopped asking must not let the list grow, nor play a backlog when it returns.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].IsLongOver)
                    Drop(i);
            }

            _voices.Add(voice);
        }
    }

    /// <summary>Silences all for good, for a feed that the device may still ask but the game no longer adds to.</summary>
    internal void Clear()
    {
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
                Drop(i);
        }
    }

    // Under the lock, so that the device's thread does not read the voice again.
    private void Drop(int index)
    {
        _voices[index].Close();
        _voices.RemoveAt(index);
    }
}
