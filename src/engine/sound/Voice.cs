namespace Tarvo.Engine;

/// <summary>
/// One playing of a clip. The game sees it end by the clock, with or without a device; the device's thread reads the samples
/// at its own pace.
/// </summary>
internal sealed class Voice(SoundSource source, SoundClip clip, float volume, bool isOneShot)
{
    // Changes of level are spread over a few milliseconds, because a jump is heard as a click.
    private const float GainStep = 200f / SoundFeed.SampleRate;
    private const double LongestDeviceLag = 1.0;

    // A sound whose samples are still being made waits this long for them rather than lose its start, which is what is
    // heard of a click. Samples that come later join in where the clip has got to, to keep a tune in step with the game.
    private const int LongestWaitForSamples = SoundFeed.SampleRate / 20;

    private double _playedSeconds;
    private double _endedAt;

    // Written by the main thread for the device's thread.
    private volatile float _wantedGain;
    private volatile bool _isLooping;
    private volatile bool _isHeld;
    private volatile bool _isStopped;

    // Set before the voice reaches the device, for a clip that is made while it plays.
    private StreamPlayer? _player;

    // The device's thread alone.
    private double _cursor;
    private long _pass;
    private float? _gain;
    private int _framesWaited;
    private bool _hasStarted;

    public SoundSource Source => source;

    public bool HasBegun { get; set; }

    public bool IsPaused { get; set; }

    public bool IsOver { get; private set; }

    public bool IsLongOver => IsOver && Clock.RealTime > _endedAt + LongestDeviceLag;

    public void Stop()
    {
        _isStopped = true;
        End();
    }

    /// <summary>Takes over the source's settings and moves on by so much real time.</summary>
    public void Advance(double seconds)
    {
        _wantedGain = volume * source.Volume * (source.Mixer?.Gain ?? 1f);
        _isLooping = source.IsLooping && !isOneShot;
        _isHeld = IsPaused || App.IsPaused;
        if (_isHeld)
            return;

        _playedSeconds += seconds;
        if (_isLooping && clip.Length > 0f)
            _playedSeconds %= clip.Length;
        else if (_playedSeconds >= clip.Length)
            End();
    }

    /// <summary>Before the voice reaches the device: a streamed clip is given a player of its own.</summary>
    public void Open()
    {
        if (clip.IsStreamed)
            _player = clip.Rent();
    }

    /// <summary>By whoever takes the voice from the device: a streamed clip's player is handed back.</summary>
    public void Close() => _player?.End();

    /// <summary>Adds the next samples to the buffer; false when there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (_player is { } player)
            return MixStream(output, player);

        var samples = clip.ReadySamples;
        var frames = samples is null ? (int)(clip.Length * clip.SampleRate) : samples.Length / clip.Channels;
        var step = (double)clip.SampleRate / SoundFeed.SampleRate;
        if (!_hasStarted)
        {
            var framesAsked = output.Length / SoundFeed.Channels;
            if (samples is null && _framesWaited + framesAsked <= LongestWaitForSamples)
            {
                _framesWaited += framesAsked;
                return !_isStopped;
            }

            // Past the wait, samples that are still being made pass as silence.
            _cursor = samples is null ? _framesWaited * step : 0;
            _hasStarted = true;
        }
        var (isLooping, isFalling) = (_isLooping, _isStopped || _isHeld);
        var wanted = isFalling ? 0f : _wantedGain;
        var gain = _gain ?? wanted;

        for (var i = 0; i + 1 < output.Length && !(isFalling && gain == 0f); i += SoundFeed.Channels)
        {
            if (_cursor >= frames)
            {
                if (!isLooping || frames == 0)
                    return false;
                _cursor %= frames;
            }

            gain = Maths.MoveTowards(gain, wanted, GainStep);
            if (samples is not null)
            {
                var frame = (int)_cursor;
                var next = frame + 1 < frames ? frame + 1 : isLooping ? 0 : frame;
                var (from, to, share) = (frame * clip.Channels, next * clip.Channels, (float)(_cursor - frame));
                var right = clip.Channels - 1;
                output[i] += gain * float.Lerp(samples[from], samples[to], share);
                output[i + 1] += gain * float.Lerp(samples[from + right], samples[to + right], share);
            }

            _cursor += step;
        }

        _gain = gain;
        return !(_isStopped && gain == 0f);
    }

    // As a whole clip is mixed, from the ring that the synthesiser keeps ahead. Where it has not got so far yet, the rest of
    // the buffer stays silent and the clip goes on from there: a tune holds its breath rather than skip.
    private bool MixStream(Span<float> output, StreamPlayer player)
    {
        var made = player.Made;
        if (made == 0)
            return !_isStopped;

        var (frames, step) = (player.Frames, (double)clip.SampleRate / SoundFeed.SampleRate);
        var (isLooping, isFalling) = (_isLooping, _isStopped || _isHeld);
        var wanted = isFalling ? 0f : _wantedGain;
        var gain = _gain ?? wanted;
        var right = clip.Channels - 1;
        for (var i = 0; i + 1 < output.Length && !(isFalling && gain == 0f); i += SoundFeed.Channels)
        {
            if (_cursor >= frames)
            {
                if (!isLooping || frames == 0)
                    return false;
                (_cursor, _pass) = (_cursor - frames, _pass + frames);
            }

            var frame = (int)_cursor;
            var at = _pass + frame;
            var next = frame + 1 < frames || isLooping ? at + 1 : at;
            if (next >= made)
                break;

            gain = Maths.MoveTowards(gain, wanted, GainStep);
            var share = (float)(_cursor - frame);
            output[i] += gain * float.Lerp(player[at, 0], player[next, 0], share);
            output[i + 1] += gain * float.Lerp(player[at, right], player[next, right], share);
            _cursor += step;
        }

        player.Free(_pass + (int)_cursor);
        _gain = gain;
        return !(_isStopped && gain == 0f);
    }

    private void End() => (IsOver, _endedAt) = (true, Clock.RealTime);
}
