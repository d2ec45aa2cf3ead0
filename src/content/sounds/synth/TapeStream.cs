namespace Zumbleroo.Content.Synthesis;

/// <summary>
/// Plays a tape from any frame, a stretch at a time: it adds up the tones that sound in the stretch, and the room's
/// reflections of what sounded just before it, which it keeps from the stretch before.
/// </summary>
internal sealed class TapeStream : SoundStream
{
    /// <summary>What a stream makes at a time while it plays: a thirtieth of a second.</summary>
    public const int StretchFrames = 1024;

    private static readonly float[] Delays = [0.029f, 0.043f, 0.071f, 0.097f, 0.139f, 0.181f, 0.239f, 0.311f];

    private readonly Tape _tape;
    private readonly Recording? _recording;
    private readonly int _stretch;
    private readonly int _history;
    private readonly (int Frames, float Gain)[] _taps;
    private readonly Tone.Cursor[] _cursors;

    // Each tone made once, where the tape is gone over once in one go: the many notes of a tune are few tones played again.
    private readonly Dictionary<Tone, float[]>? _made;

    // The dry sound, before the room's: the history first, then the stretch being made.
    private readonly float[] _dry;
    private int _next;
    private bool _hasHistory;

    /// <param name="recording">Brings the samples to its loudness; without it they are read as laid.</param>
    /// <param name="keepsTones">
    /// Keeps each tone once made, which is quicker for a stream read once from end to end, and takes memory for as long as
    /// the stream lasts.
    /// </param>
    public TapeStream(Tape tape, int stretchFrames, Recording? recording = null, bool keepsTones = false)
    {
        (_tape, _stretch, _recording, _made) = (tape, stretchFrames, recording, keepsTones ? [] : null);
        _taps = tape.Room == 0f ? [] : [.. Delays.Select((delay, tap) => (Tape.FramesIn(delay), tape.Room * MathF.Pow(0.76f, tap)))];
        _history = _taps.Length == 0 ? 0 : _taps[^1].Frames;
        _dry = new float[(_history + stretchFrames) * Tape.Channels];
        _cursors = new Tone.Cursor[tape.Takes.Count];
    }

    public override int Frames => _tape.Frames;

    public override void Seek(int frame)
    {
        _next = Frames == 0 ? 0 : ((frame % Frames) + Frames) % Frames;
        _hasHistory = false;
    }

    public override void Read(Span<float> samples)
    {
        for (var frames = 0; samples.Length > 0; samples = samples[(frames * Tape.Channels)..])
        {
            var first = _next;
            frames = ReadStretch(samples);
            if (frames == 0)
            {
                samples.Clear();
                return;
            }

            if (_recording is { } recording)
                recording.Finish(samples[..(frames * Tape.Channels)], first, recording.Gain);
        }
    }

    /// <summary>As <see cref="Read"/>, without bringing the samples to a loudness.</summary>
    public void ReadUnmastered(Span<float> samples)
    {
        for (var frames = 0; samples.Length > 0; samples = samples[(frames * Tape.Channels)..])
        {
            frames = ReadStretch(samples);
            if (frames == 0)
            {
                samples.Clear();
                return;
            }
        }
    }

    // Makes as much of the start of the samples as one stretch holds, up to the tape's end; a tape that is not a loop is
    // silent beyond it. Returns how many frames it made.
    private int ReadStretch(Span<float> samples)
    {
        var frames = Math.Min(Math.Min(_stretch, samples.Length / Tape.Channels), Frames - _next);
        if (frames <= 0)
            return 0;

        if (!_hasHistory)
            LayDry(_dry.AsSpan(0, _history * Tape.Channels), _next - _history);
        LayDry(_dry.AsSpan(_history * Tape.Channels, frames * Tape.Channels), _next);

        for (var frame = 0; frame < frames; frame++)
        {
            var at = (_history + frame) * Tape.Channels;
            var (left, right) = (_dry[at], _dry[at + 1]);
            for (var tap = 0; tap < _taps.Length; tap++)
            {
                // Each reflection comes from the other side, and they alternate between the sides.
                var side = tap % Tape.Channels;
                var reflected = _taps[tap].Gain * _dry[at - (_taps[tap].Frames * Tape.Channels) + 1 - side];
                if (side == 0)
                    left += reflected;
                else
                    right += reflected;
            }

            (samples[frame * Tape.Channels], samples[(frame * Tape.Channels) + 1]) = (left, right);
        }

        // What was made is the history of the next stretch.
        _dry.AsSpan(frames * Tape.Channels, _history * Tape.Channels).CopyTo(_dry);
        _hasHistory = true;
        _next += frames;
        if (_next == Frames && _tape.Loops)
            _next = 0;
        return frames;
    }

    // Adds up the tones laid on the frames from the first on, which may lie before the tape's start: in a loop that is its
    // end, and elsewhere silence.
    private void LayDry(Span<float> into, int first)
    {
        into.Clear();
        var (frames, count) = (Frames, into.Length / Tape.Channels);
        if (!_tape.Loops)
        {
            var (from, to) = (Math.Max(first, 0), Math.Min(first + count, frames));
            if (from < to)
                Lay(into.Slice((from - first) * Tape.Channels, (to - from) * Tape.Channels), from);
            return;
        }

        for (var done = 0; done < count && frames > 0;)
        {
            var frame = (((first + done) % frames) + frames) % frames;
            var piece = Math.Min(count - done, frames - frame);
            Lay(into.Slice(done * Tape.Channels, piece * Tape.Channels), frame);
            done += piece;
        }
    }

    // The frames from the first on, all within the tape. Every take adds to every frame in the order the takes were laid,
    // as a tape made whole adds them, so that the samples come out the same to the last bit however they are cut.
    private void Lay(Span<float> into, int first)
    {
        var (frames, count) = (Frames, into.Length / Tape.Channels);
        var takes = _tape.Takes;
        for (var t = 0; t < takes.Count; t++)
        {
            var (tone, start, left, right) = takes[t];
            var (length, period) = _tape.Loops ? (tone.Frames, frames) : (Math.Min(tone.Frames, frames - start), int.MaxValue);

            // The tone's sample at each frame, once for every time round the loop that the tone is still sounding.
            var shift = first - (_tape.Loops ? start % frames : start);
            for (; shift < length; shift = period == int.MaxValue ? length : shift + period)
            {
                var (from, to) = (Math.Max(shift, 0), Math.Min(shift + count, length));
                var made = _made is null || from >= to ? null : Made(tone, ref _cursors[t]);
                for (var i = from; i < to; i++)
                {
                    var level = made is null ? tone.At(i, ref _cursors[t]) : made[i];
                    var at = (i - shift) * Tape.Channels;
                    into[at] += level * left;
                    into[at + 1] += level * right;
                }
            }
        }
    }

    private float[] Made(Tone tone, ref Tone.Cursor cursor)
    {
        if (!_made!.TryGetValue(tone, out var made))
        {
            _made[tone] = made = new float[tone.Frames];
            for (var i = 0; i < made.Length; i++)
                made[i] = tone.At(i, ref cursor);
        }

        return made;
    }
}
