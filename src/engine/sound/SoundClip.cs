namespace Tarvo.Engine;

/// <summary>
/// A sound of known length whose samples are made in the background, and only when there is a device to hear them: a short
/// one is made once and kept whole, a long one is made while it plays.
/// </summary>
public sealed class SoundClip : Asset
{
    // One at a time: each is garbage once it is made but what is kept, so clips made side by side would all hold their
    // working memory at once while the game starts. One after another, they are all made a second after the first is asked for.
    private static readonly TaskFactory Synthesis = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Func<float[]> _synthesise;
    private readonly Lazy<PackedSamples>? _samples;
    private readonly Func<SoundStream>? _open;

    // The streamed clip's players that are ready from the start, for the next playing.
    private readonly Lock _gate = new();
    private readonly Stack<StreamPlayer> _ready = [];
    private readonly List<StreamPlayer> _players = [];
    private bool _isRequested;
    private bool _isHurried;

    /// <summary>
    /// <paramref name="synthesise"/> may run on any thread and gives samples from -1 to 1; two channels alternate left and
    /// right.
    /// </summary>
    public SoundClip(string name, float length, Func<float[]> synthesise, int channels = 1, int sampleRate = SoundFeed.SampleRate)
        : this(name, length, synthesise, null, channels, sampleRate)
    {
    }

    private SoundClip(string name, float length, Func<float[]> synthesise, Func<SoundStream>? open, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(Math.Clamp(channels, 1, SoundFeed.Channels), channels, nameof(channels));
        (Name, Length, Channels, SampleRate, _synthesise, _open) = (name, length, channels, sampleRate, synthesise, open);
        _samples = open is null ? new Lazy<PackedSamples>(() => new PackedSamples(synthesise(), channels)) : null;
        Prepare();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>
    /// Done once the clip can be heard from its start at once: a whole clip's samples made, or a streamed clip's first
    /// player ready. Never done in a launch without a device, where nothing is made.
    /// </summary>
    public Task Ready { get; private set; } = new TaskCompletionSource().Task;

    /// <summary>Whether its samples are made while it plays, and never kept whole.</summary>
    public bool IsStreamed => _open is not null;

    /// <summary>A whole clip's samples: reading this makes them, or waits for them, on the calling thread.</summary>
    public PackedSamples Samples =>
        _samples?.Value ?? throw new InvalidOperationException($"The clip {Name} is made while it plays and never kept whole.");

    /// <summary>What the clip keeps for as long as the game runs, in bytes: its samples, or the rings of its players.</summary>
    public long KeptBytes
    {
        get
        {
            lock (_gate)
                return _samples is null ? _players.Sum(player => player.Bytes) : _samples.IsValueCreated ? _samples.Value.Bytes : 0;
        }
    }

    /// <summary>Every player that a streamed clip has made, playing or ready.</summary>
    internal IReadOnlyList<StreamPlayer> Players
    {
        get
        {
            lock (_gate)
                return [.. _players];
        }
    }

    internal PackedSamples? ReadySamples => _samples is { IsValueCreated: true } samples ? samples.Value : null;

    /// <summary>
    /// A clip whose samples are made while it plays, a little ahead of the device, by streams that <paramref name="open"/>
    /// gives on the thread that makes them. <paramref name="synthesise"/> makes them whole, for whoever measures them.
    /// </summary>
    public static SoundClip Streamed(
        string name, float length, Func<SoundStream> open, Func<float[]> synthesise, int channels = 1,
        int sampleRate = SoundFeed.SampleRate) => new(name, length, synthesise, open, channels, sampleRate);

    /// <summary>The synthesiser's own samples, made anew and whole: what keeping or streaming them is measured against.</summary>
    public float[] Synthesise() => _synthesise();

    /// <summary>
    /// So many frames as a voice reads them, from the whole clip's store or from a stream made a stretch at a time, and
    /// from the start again after the end.
    /// </summary>
    public float[] ToLevels(int frames)
    {
        var levels = new float[frames * Channels];
        if (_open is null)
        {
            for (var i = 0; i < levels.Length; i++)
                levels[i] = Samples.Length == 0 ? 0f : Samples[i % Samples.Length];
            return levels;
        }

        var player = new StreamPlayer(this, _open);
        for (var frame = 0; frame < frames;)
        {
            player.Fill();
            for (; frame < Math.Min(player.Made, frames); frame++)
            {
                for (var channel = 0; channel < Channels; channel++)
                    levels[(frame * Channels) + channel] = player[frame, channel];
            }

            player.Free(frame);
        }

        return levels;
    }

    /// <summary>Every frame once, as a voice reads them.</summary>
    public float[] ToLevels() => _open is null ? Samples.ToLevels() : ToLevels(_open().Frames);

    internal void Prepare()
    {
        if (_isRequested || App.Options.SoundOutput is null)
            return;

        _isRequested = true;
        // A stream is composed and measured once, which takes as long as making the clip whole: done ahead, a first player
        // waits from the start.
        Ready = _open is null ? Synthesis.StartNew(() => Samples) : Synthesis.StartNew(() =>
        {
            var player = NewPlayer();
            try
            {
                player.Fill();
            }
            catch
            {
                player.Break();
                throw;
            }
            finally
            {
                Return(player);
            }
        });
        Ready.Forget();
    }

    /// <summary>
    /// Makes the samples at once on a thread of their own, for a sound that is played before its turn in the queue: the
    /// splash's and the first clicks are asked for while the tunes are still being made.
    /// </summary>
    internal void Hurry()
    {
        if (_isHurried || _samples is null || _samples.IsValueCreated || App.Options.SoundOutput is null)
            return;

        (_isHurried, _isRequested) = (true, true);
        Ready = Task.Factory.StartNew(() => Samples, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Ready.Forget();
    }

    /// <summary>A player for one playing of a streamed clip: one made ready from the start if there is one.</summary>
    internal StreamPlayer Rent()
    {
        StreamPlayer? player;
        lock (_gate)
            _ready.TryPop(out player);
        player ??= NewPlayer();
        player.Begin();
        Synthesiser.Nudge();
        return player;
    }

    /// <summary>A player ready from the start, for the next playing.</summary>
    internal void Return(StreamPlayer player)
    {
        lock (_gate)
            _ready.Push(player);
    }

    private StreamPlayer NewPlayer()
    {
        var player = new StreamPlayer(this, _open!);
        lock (_gate)
            _players.Add(player);
        Synthesiser.Add(player);
        return player;
    }
}
