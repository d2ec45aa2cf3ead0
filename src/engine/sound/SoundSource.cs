namespace Tarvo.Engine;

/// <summary>Plays one clip and any number of one-shots over it, in real time. It is held while the app is paused.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    [field: Authored] public SoundClip? Clip { get; set; }

    [field: Authored] public SoundMixer? Mixer { get; set; }

    /// <summary>0 to 1.</summary>
    [field: Authored] public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    [field: Authored] public bool IsLooping { get; set; }

    /// <summary>Whether the clip is playing and not paused; one-shots do not count.</summary>
    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    public bool IsPaused => _voice is { IsOver: false, IsPaused: true };

    /// <summary>
    /// Rises with every <see cref="Play"/>, so that whoever started a playback can tell whether it is still theirs.
    /// </summary>
    public int PlayNumber { get; private set; }

    protected override void OnDisable() => Stop();

    /// <summary>Plays the clip from its start. A source that is not active stays silent.</summary>
    public void Play()
    {
        PlayNumber++;
        _voice?.Stop();
        _voice = IsActiveAndEnabled && Clip is not null ? Voices.Start(this, Clip, 1f, isOneShot: false) : null;
    }

    public void PlayOnce(SoundClip clip, float volume = 1f)
    {
        if (IsActiveAndEnabled)
            Voices.Start(this, clip, volume, isOneShot: true);
    }

    public void Pause() => Voices.PauseAll(this, isPaused: true);

    public void Resume() => Voices.PauseAll(this, isPaused: false);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop() => Voices.StopAll(this);
}
