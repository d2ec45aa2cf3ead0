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

    // A hush comes and goes over five milliseconds, as a voice's change of level does: a step to or from silence is a click.
    private const float HushStep = 200f / SampleRate;

    // A device's thread may ask for a little more than it plays at once, and keep the rest: two whole buffers of silence
    // leave nothing else kept.
    private const int SilentFillsToBeQuiet = 2;

    private readonly List<Voice> _voices = [];
    private readonly Lock _hushGate = new();
    private bool _isHushed;
    private int _silentFills;

    // The device's thread alone.
    private float _level = 1f;

    /// <summary>
    /// While true, the sound fades to silence and stays silent, the voices going on underneath; after, it fades in again.
    /// </summary>
    public bool IsHushed
    {
        get
        {
            lock (_hushGate)
                return _isHushed;
        }
        set
        {
            lock (_hushGate)
            {
                _isHushed = value;
                if (!value)
                    _silentFills = 0;
            }
        }
    }

    /// <summary>Whether the feed is hushed and gives nothing but silence until it is not, so that its device may stop asking.</summary>
    public bool IsQuiet
    {
        get
        {
            lock (_hushGate)
                return _isHushed && _silentFills >= SilentFillsToBeQuiet;
        }
    }

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, each -1 to 1.</summary>
    public void Fill(Span<float> samples)
    {
        bool isHushed;
        lock (_hushGate)
            isHushed = _isHushed;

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

        var wasSilent = isHushed && _level == 0f;
        Hush(samples, isHushed ? 0f : 1f);
        lock (_hushGate)
            _silentFills = wasSilent && _isHushed ? _silentFills + 1 : 0;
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

    private void Hush(Span<float> samples, float wanted)
    {
        if (_level == wanted && wanted == 1f)
            return;

        for (var i = 0; i + 1 < samples.Length; i += Channels)
        {
            _level = Maths.MoveTowards(_level, wanted, HushStep);
            (samples[i], samples[i + 1]) = (samples[i] * _level, samples[i + 1] * _level);
        }
    }

    // Under the lock, so that the device's thread does not read the voice again.
    private void Drop(int index)
    {
        _voices[index].Close();
        _voices.RemoveAt(index);
    }
}
