namespace Tarvo.Engine;

/// <summary>A sound device.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the device asks this feed for its samples, from any thread, and no longer an earlier one.</summary>
    void Play(SoundFeed feed);
}
