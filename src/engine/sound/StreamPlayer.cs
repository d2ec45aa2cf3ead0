namespace Tarvo.Engine;

/// <summary>
/// One playing of a streamed clip: a ring of samples that the synthesiser's thread keeps a little ahead of the device's,
/// which reads them. Neither waits for the other: each only moves its own count of frames on, and the device plays
/// silence for what is not made yet. Once its voice is over it is made ready from the start for the clip's next playing.
/// </summary>
internal sealed class StreamPlayer
{
    /// <summary>What the ring holds: half a second at the tapes' rate.</summary>
    public const int CapacityFrames = 16 * 1024;

    private const int StretchFrames = 1024;
    private const int Idle = 0, Playing = 1, Over = 2;

    private readonly SoundClip _clip;
    private readonly Func<SoundStream> _open;
    private readonly float[] _ring;
    private SoundStream? _stream;
    private volatile int _state;
    private volatile bool _isBroken;

    // The synthesiser's thread alone writes the first; the device's thread alone writes the second, but when the player is
    // made ready again.
    private long _made;
    private long _heard;

    public StreamPlayer(SoundClip clip, Func<SoundStream> open)
    {
        (_clip, _open) = (clip, open);
        _ring = new float[CapacityFrames * clip.Channels];
    }

    /// <summary>The clip's length, known once the first samples are made.</summary>
    public int Frames { get; private set; }

    /// <summary>How many frames have been made since the start; the device may read all of them that it has not freed.</summary>
    public long Made => Volatile.Read(ref _made);

    /// <summary>The bytes that the player keeps for as long as the game runs.</summary>
    public long Bytes => _ring.Length * sizeof(float);

    public bool IsPlaying => _state == Playing;

    /// <summary>Ready from the start for the clip's next playing.</summary>
    public bool IsReady => _state == Idle;

    /// <summary>Whether the synthesiser has made all that the ring holds.</summary>
    public bool IsFull => Made + StretchFrames - Volatile.Read(ref _heard) > CapacityFrames;

    /// <summary>A sample of the frame that lies so many frames from the start, which must be made and not yet freed.</summary>
    public float this[long frame, int channel] => _ring[((int)(frame % CapacityFrames) * _clip.Channels) + channel];

    /// <summary>From the device's thread: the frames before this one will not be read again.</summary>
    public void Free(long frame) => Volatile.Write(ref _heard, frame);

    /// <summary>Taken for a voice.</summary>
    public void Begin() => _state = Playing;

    /// <summary>
    /// By whoever no longer lets the device read it, which hands it back to the synthesiser's thread; a broken player goes
    /// straight back to its clip.
    /// </summary>
    public void End()
    {
        // A full fence, so that a break on the synthesiser's thread either sees this or is seen here.
        _ = Interlocked.Exchange(ref _state, Over);
        if (_isBroken)
            HandBack();
    }

    /// <summary>
    /// On the synthesiser's thread, which tends it no more, for a player whose stream has failed: from now on it holds
    /// nothing, so a voice given it is silent, and it goes back to its clip for the next playing rather than a new ring.
    /// </summary>
    public void Break()
    {
        Volatile.Write(ref _made, 0);
        _isBroken = true;
        HandBack();
    }

    /// <summary>
    /// On the synthesiser's thread: makes samples until the ring is full, or makes a player that is over ready from the
    /// start again for its clip. True while it is playing.
    /// </summary>
    public bool Tend()
    {
        if (_isBroken)
            return false;

        switch (_state)
        {
            case Playing:
                Fill();
                return true;
            case Over:
                (_made, _heard) = (0, 0);
                _stream?.Seek(0);
                Fill();
                _state = Idle;
                _clip.Return(this);
                return false;
            default:
                return false;
        }
    }

    // Once, by whichever of the device's end and the synthesiser's break comes second.
    private void HandBack()
    {
        if (Interlocked.CompareExchange(ref _state, Idle, Over) == Over)
            _clip.Return(this);
    }

    /// <summary>Makes samples until the ring is full.</summary>
    public void Fill()
    {
        if (_stream is null)
        {
            _stream = _open();
            _stream.Seek(0);
            Frames = _stream.Frames;
        }

        while (_made + StretchFrames - Volatile.Read(ref _heard) <= CapacityFrames)
        {
            var at = (int)(_made % CapacityFrames) * _clip.Channels;
            _stream.Read(_ring.AsSpan(at, StretchFrames * _clip.Channels));
            Volatile.Write(ref _made, _made + StretchFrames);
        }
    }
}
