namespace Tarvo.Engine;

/// <summary>
/// A sound of known length whose samples are made in the background, and only when there is a device to hear them.
/// </summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> _samples;
    private bool _isRequested;

    /// <summary><paramref name="synthesise"/> may run on any thread; two channels alternate left and right.</summary>
    public SoundClip(string name, float length, Func<float[]> synthesise, int channels = 1, int sampleRate = SoundFeed.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(Math.Clamp(channels, 1, SoundFeed.Channels), channels, nameof(channels));
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        _samples = new Lazy<float[]>(synthesise);
        Prepare();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The samples; reading this makes them, or waits for them, on the calling thread.</summary>
    public float[] Samples => _samples.Value;

    internal float[]? ReadySamples => _samples.IsValueCreated ? _samples.Value : null;

    internal void Prepare()
    {
        if (_isRequested || App.Options.SoundOutput is null)
            return;

        _isRequested = true;
        Task.Run(() => Samples).Forget();
    }
}
