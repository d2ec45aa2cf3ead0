namespace Tarvo.Engine;

/// <summary>
/// A short clip's samples at sixteen bits, in blocks of two milliseconds of a channel, each with steps of its own that its
/// loudest sample sets. The steps follow the sound, some 96 dB below it in each block, so that a quiet passage or the tail
/// of an echo keeps its detail beside a loud one; the steps take a thirtieth more than plain sixteen bits would.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>Frames in a block.</summary>
    public const int BlockFrames = 64;

    private readonly short[] _steps;
    private readonly float[] _stepSizes;
    private readonly int _channels;

    /// <param name="levels">From -1 to 1, the channels alternating; what lies beyond is kept at full scale.</param>
    public PackedSamples(ReadOnlySpan<float> levels, int channels)
    {
        _channels = channels;
        _steps = new short[levels.Length];
        var frames = (levels.Length + channels - 1) / channels;
        _stepSizes = new float[(frames + BlockFrames - 1) / BlockFrames * channels];
        for (var block = 0; block < _stepSizes.Length; block++)
        {
            var (first, channel) = (block / channels * BlockFrames * channels, block % channels);
            var end = Math.Min(first + (BlockFrames * channels), levels.Length);
            var loudest = 0f;
            for (var i = first + channel; i < end; i += channels)
                loudest = MathF.Max(loudest, MathF.Abs(Math.Clamp(levels[i], -1f, 1f)));

            var stepSize = _stepSizes[block] = loudest / short.MaxValue;
            if (stepSize == 0f)
                continue;
            for (var i = first + channel; i < end; i += channels)
                _steps[i] = (short)MathF.Round(Math.Clamp(levels[i], -loudest, loudest) / stepSize);
        }
    }

    /// <summary>All the samples of all the channels.</summary>
    public int Length => _steps.Length;

    /// <summary>What the samples take, in bytes.</summary>
    public long Bytes => (_steps.Length * sizeof(short)) + (_stepSizes.Length * sizeof(float));

    /// <summary>A sample as the mixer adds it, from -1 to 1.</summary>
    public float this[int index] =>
        _steps[index] * _stepSizes[(index / (BlockFrames * _channels) * _channels) + (index % _channels)];

    /// <summary>Every sample, for whatever looks at or writes out the whole clip.</summary>
    public float[] ToLevels()
    {
        var levels = new float[Length];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = this[i];
        return levels;
    }
}
