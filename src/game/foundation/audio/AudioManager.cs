namespace Tarvo.Audio;

/// <summary>Binds each library to its main source, and sets the volumes of music and effects.</summary>
public sealed class AudioManager : Component
{
    private const float QuietestVolume = 0.0001f;

    [Authored] internal SoundMixer _music = null!;
    [Authored] internal SoundMixer _sound = null!;
    [Authored] internal LibrarySourcePair[] _libs = [];

    static AudioManager() => App.OnLaunch(() => Instance = null);

    public static AudioManager? Instance { get; private set; }

    public IEnumerable<AudioLibrary> Libraries => _libs.Select(pair => pair.Library);

    /// <summary>Linear; 1 is full volume.</summary>
    public float MusicVolume { get; private set; } = 0.6f;

    /// <inheritdoc cref="MusicVolume"/>
    public float SfxVolume { get; private set; } = 1f;

    public bool IsMuted { get; private set; }

    /// <summary>A volume that is set while muted takes effect when the sound is back.</summary>
    public bool Mute
    {
        get => IsMuted;
        set
        {
            IsMuted = value;
            SetMusicVolume(MusicVolume);
            SetSfxVolume(SfxVolume);
        }
    }

    public void Init()
    {
        Instance = this;
        foreach (var pair in _libs)
            pair.Library.Init(this, pair.Source);
    }

    public void SetMusicVolume(float value) => MusicVolume = Apply(_music, value);

    public void SetSfxVolume(float value) => SfxVolume = Apply(_sound, value);

    public void StopAllSounds()
    {
        foreach (var pair in _libs)
            pair.Library.Stop();
    }

    protected override void OnDisable() => StopAllSounds();

    private float Apply(SoundMixer mixer, float volume)
    {
        volume = MathF.Max(volume, QuietestVolume);
        mixer.VolumeDb = IsMuted ? SoundMixer.SilenceDb : 20f * MathF.Log10(volume);
        return volume;
    }

    /// <summary>A library and its main source.</summary>
    public struct LibrarySourcePair(AudioLibrary library, SoundSource source)
    {
        public AudioLibrary Library = library;
        public SoundSource Source = source;
    }
}
