namespace Tarvo.Audio;

/// <summary>Plays its items in random order, each once before any repeats and never the same one twice in a row.</summary>
public sealed class AudioPlaylist : Component
{
    [Authored] internal List<AudioItem> _audioItems = [];

    private List<AudioItem> _playedItems = [];
    private AudioItem _currentPlayed;
    private CancellationTokenSource? _playlistCancelSource;

    public bool IsPlaying => _currentPlayed.IsPlaying;

    public void PlayPlaylist()
    {
        _playlistCancelSource?.Cancel();
        _playlistCancelSource = new CancellationTokenSource();
        Loop(_playlistCancelSource.Token).Forget();
    }

    public void StopPlaylist()
    {
        _playlistCancelSource?.Cancel();
        Stop(this);
    }

    public void PlayRandom(Component? caller, bool isLooped)
    {
        if (_audioItems.Count == 0)
        {
            EngineLog.Error($"[AudioPlaylist] - PlayRandom: playlist no one sound is set, {caller}", caller);
            return;
        }

        var candidates = _audioItems.Except(_playedItems).ToList();
        if (candidates.Count == 0)
        {
            _playedItems = [_currentPlayed];
            candidates = [.. _audioItems.Except(_playedItems)];
        }

        Play((candidates.Count > 0 ? candidates : _audioItems).Random(), caller, isLooped);
    }

    public void Play(AudioItem item, Component? caller, bool isLooped)
    {
        if (IsPlaying)
            _currentPlayed.StopWithFadeOut(caller);

        _currentPlayed = item;
        _playedItems.Add(item);
        if (isLooped)
            _currentPlayed.PlayLooped(caller);
        else
            _currentPlayed.PlaySimple(caller);
    }

    public void Pause(Component? caller) => _currentPlayed.Pause(caller);

    public void UnPause(Component? caller) => _currentPlayed.UnPause(caller);

    /// <summary>Stops only the current item: a running playlist moves on to the next.</summary>
    public void Stop(Component? caller) => _currentPlayed.Stop(caller);

    public void SetVolume(float volume) => _currentPlayed.SetVolume(volume);

    public float GetVolume() => _currentPlayed.GetVolume();

    protected override void OnDestroy() => _playlistCancelSource?.Cancel();

    private async Task Loop(CancellationToken cancellation)
    {
        do
        {
            PlayRandom(null, isLooped: false);

            // An item that cannot play is over at once, and without this frame the loop would never yield.
            await Frame.Next(cancellation);
            await Frame.While(() => IsPlaying || App.IsPaused, cancellation);
        }
        while (_audioItems.Count > 0);
    }
}
