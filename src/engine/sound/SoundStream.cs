namespace Tarvo.Engine;

/// <summary>
/// Makes a clip's samples in order, a stretch at a time, for a clip too long to be kept whole: only what is about to be
/// heard is kept. After the last frame comes the first again.
/// </summary>
public abstract class SoundStream
{
    /// <summary>The clip's length.</summary>
    public abstract int Frames { get; }

    /// <summary>The next samples read begin at this frame.</summary>
    public abstract void Seek(int frame);

    /// <summary>Writes the next samples, the channels alternating, and moves on past them.</summary>
    public abstract void Read(Span<float> samples);
}
