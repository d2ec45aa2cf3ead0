namespace Tarvo.Audio;

/// <summary>Sounds by name, for content to wire to events. An unknown name does nothing.</summary>
public sealed class NamedAudioItemSet : Component
{
    [Authored] internal ClipByName[] _clips = [];

    public void PlayOneShot(string songName) => Find(songName)?.Clip.PlayOneShot(this);

    public void Play(string songName) => Find(songName)?.Clip.PlaySimple(this);

    public void PlayLooped(string songName) => Find(songName)?.Clip.PlayLooped(this);

    public void Stop(string songName) => Find(songName)?.Clip.Stop(this);

    private ClipByName? Find(string songName) => Array.Find(_clips, entry => entry.Name == songName);

    /// <summary>A sound and its name.</summary>
    public sealed class ClipByName
    {
        public string Name = "";
        public AudioItem Clip;
    }
}
