namespace Tarvo.Engine;

/// <summary>
/// A sound of known length whose samples are made in the background, and only when there is a device to hear them.
/// </summary>
public sealed class SoundClip : Asset
{
    // One at a time: a long tune is mixed on a tape twice the size of its samples, and each tape is garbage once it is
    // made, so tunes made side by side would all hold their tapes at once while the game starts. One after another,
    // they are all made a second after the first is asked for.
    private static readonly TaskFactory Synthesis = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Lazy<PackedSamples> _samples;
    private bool _isRequested;
    private bool _isHurried;

    /// <summary>
    /// <paramref name="synthesise"/> may run on any thread and gives samples from -1 to 1; two channels alternate left and
    /// right.
    /// </summary>
    public SoundClip(string name, float length, Func<float[]> synthesise, int channels = 1, int sampleRate = SoundFeed.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(Math.Clamp(channels, 1, SoundFeed.Channels), channels, nameof(channels));
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        _samples = new Lazy<PackedSamples>(() => new PackedSamples(synthesise(), channels));
        Prepare();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Reading this makes them, or waits for them, on the calling thread.</summary>
    public PackedSamples Samples => _samples.Value;

    internal PackedSamples? ReadySamples => _samples.IsValueCreated ? _samples.Value : null;

    internal void Prepare()
    {
        if (_isRequested || App.Options.SoundOutput is null)
            return;

        _isRequested = true;
        Synthesis.StartNew(() => Samples).Forget();
    }

    /// <summary>
    /// Makes the samples at once on a thread of their own, for a sound that is played before its turn in the queue: the
    /// splash's and the first clicks are asked for while the tunes are still being made.
    /// </summary>
    internal void Hurry()
    {
        if (_isHurried || _samples.IsValueCreated || App.Options.SoundOutput is null)
            return;

        (_isHurried, _isRequested) = (true, true);
        Task.Factory.StartNew(() => Samples, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)
            .Forget();
    }
}
