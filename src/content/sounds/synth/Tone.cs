namespace Zumbleroo.Content.Synthesis;

/// <summary>
/// A short mono sound that starts and ends in silence, made sample by sample wherever a tape is played. A wave that keeps
/// state from one sample to the next, such as a slide's phase or a noise's filter, is followed in order from its start.
/// </summary>
internal sealed class Tone
{
    private const float Attack = 0.002f;
    private const float Release = 0.008f;

    // A tone whose wave keeps state and that lasts no longer than this is made once, when it is composed: the drums of a
    // tune are struck hundreds of times a loop, and following each stroke anew would cost a wave and its state every time.
    private const float LongestKept = 0.5f;

    private readonly float _seconds;
    private readonly Func<float, float>? _wave;
    private readonly Func<Func<float, float>>? _start;
    private readonly float[]? _made;

    private Tone(float seconds, Func<float, float>? wave, Func<Func<float, float>>? start)
    {
        (_seconds, _wave, _start, Frames) = (seconds, wave, start, Tape.FramesIn(seconds));
        if (start is not null && seconds <= LongestKept)
        {
            var cursor = default(Cursor);
            _made = new float[Frames];
            for (var i = 0; i < Frames; i++)
                _made[i] = cursor.Next(this, i);
        }
    }

    public int Frames { get; }

    /// <summary>Whether a tape that plays it from the middle has to follow it from its start.</summary>
    public bool IsFollowed => _made is null && _start is not null;

    /// <summary>A wave that is a function of the time in seconds alone.</summary>
    public static Tone Of(float seconds, Func<float, float> wave) => new(seconds, wave, null);

    /// <summary>A wave that keeps state: <paramref name="start"/> gives it afresh, to be asked for each sample in order.</summary>
    public static Tone InOrder(float seconds, Func<Func<float, float>> start) => new(seconds, null, start);

    /// <summary>The sample at <paramref name="index"/>; one that is followed goes on from where its cursor is.</summary>
    public float At(int index, ref Cursor cursor) =>
        _made is { } made ? made[index] : _wave is { } wave ? Shaped(wave, index) : cursor.Next(this, index);

    // The wave, with a fade in and out of a few milliseconds so that it neither starts nor ends with a click.
    private float Shaped(Func<float, float> wave, int index)
    {
        var time = (float)index / Tape.SampleRate;
        return wave(time) * MathF.Min(1f, MathF.Min(time / Attack, (_seconds - time) / Release));
    }

    /// <summary>Where a wave that keeps state has got to in one playing of the tone.</summary>
    public struct Cursor
    {
        private Func<float, float>? _wave;
        private int _next;

        internal float Next(Tone tone, int index)
        {
            if (_wave is null || _next > index)
                (_wave, _next) = (tone._start!(), 0);
            for (; _next < index; _next++)
                tone.Shaped(_wave, _next);

            _next++;
            return tone.Shaped(_wave, index);
        }
    }
}
