using Tarvo.Utils;

namespace Tarvo.Audio;

/// <summary>Clips by one-byte key, played on a main source and on a pool of further ones that grows as needed.</summary>
public sealed class AudioLibrary : DataAsset
{
    private readonly List<AudioClipInfo> _clips;
    private readonly Dictionary<int, int> _keyToIndex = new(20);
    private readonly List<SoundSource> _poolSources = [];
    private SoundSource? _mainSource;

    public AudioLibrary(string name, params IEnumerable<AudioClipInfo> clips)
    {
        (Name, _clips) = (name, [.. clips]);
        OnAfterDeserialize();
    }

    public AudioManager? Manager { get; private set; }

    public bool IsInited => _mainSource.IsAlive();

    public SoundClip? this[int key]
    {
        get
        {
            if (_keyToIndex.TryGetValue(key, out var index))
                return _clips[index].Clip;

            EngineLog.Error($"[AudioLibrary] - GetClip: there is no key {key} in library {Name}");
            return null;
        }
    }

    /// <summary>Stores one more clip and returns its key.</summary>
    public int Add(SoundClip clip)
    {
        _clips.Add(new AudioClipInfo(_clips.Count + 1, clip));
        OnAfterDeserialize();
        return _clips[^1].Key;
    }

    public void Init(AudioManager manager, SoundSource? source)
    {
        Manager = manager;
        _mainSource = source.OrNull() ?? throw new ArgumentNullException(nameof(source));

        // The pool hangs under the main source, so a new one starts with none.
        _poolSources.RemoveAll(pooled => pooled.Transform.Parent != _mainSource.Transform);
    }

    public void PlayOneShot(int clipKey, float volume, SoundSource? source = null)
    {
        source ??= _mainSource;
        if (source.IsAlive() && this[clipKey] is { } clip)
            source.PlayOnce(clip, volume);
    }

    /// <summary>The pooled source that now plays the clip, set up like <paramref name="source"/>.</summary>
    public SoundSource? PlaySimple(int clipKey, float volume, SoundSource? source = null) =>
        Play(clipKey, volume, source ?? _mainSource, isLooping: false);

    /// <inheritdoc cref="PlaySimple"/>
    public SoundSource? PlayLooped(int clipKey, float volume, SoundSource? source = null) =>
        Play(clipKey, volume, source ?? _mainSource, isLooping: true);

    public void Stop()
    {
        foreach (var source in _poolSources)
            source.OrNull()?.Stop();
        _mainSource.OrNull()?.Stop();
    }

    /// <summary>Indexes the clips. One whose key is 0, too large or taken gets a random free key.</summary>
    public void OnAfterDeserialize()
    {
        // Any more, and the search for a free key might never end.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(_clips.Count, byte.MaxValue);
        _keyToIndex.Clear();
        foreach (var (index, clip) in _clips.Index())
        {
            while (clip.Key is < 1 or > byte.MaxValue || !_keyToIndex.TryAdd(clip.Key, index))
                clip.SetKey((byte)EngineRandom.Range(1, byte.MaxValue));
        }
    }

    private SoundSource? Play(int clipKey, float volume, SoundSource? template, bool isLooping)
    {
        if (!template.IsAlive() || this[clipKey] is not { } clip)
            return null;

        var source = template.CopyComponent(FreeSource().SceneObject);
        source.Transform.Position = template.Transform.Position;
        (source.Mixer, source.Clip, source.Volume, source.IsLooping) = (_mainSource!.Mixer, clip, volume, isLooping);
        source.Play();
        return source;
    }

    private SoundSource FreeSource()
    {
        _poolSources.RemoveAll(static source => !source.IsAlive());
        if (_poolSources.Find(static source => !source.IsPlaying && !source.IsPaused) is { } free)
            return free;

        _poolSources.Add(SceneObject.Spawn("Source", _mainSource!.Transform).Add<SoundSource>());
        return _poolSources[^1];
    }

    /// <summary>A clip and the key it is stored under.</summary>
    public sealed class AudioClipInfo(int key, SoundClip clip)
    {
        public int Key { get; private set; } = key;

        public SoundClip Clip => clip;

        public void SetKey(byte newKey) => Key = newKey;
    }
}
