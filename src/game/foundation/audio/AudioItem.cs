namespace Tarvo.Audio;

/// <summary>
/// A sound of a library at a volume. It remembers what it is playing, so keep it in a field that is not readonly:
/// a property or a list would hand out a copy.
/// </summary>
public struct AudioItem(AudioLibrary? library, int clip, float volume = 1f) : IEquatable<AudioItem>
{
    public const string AudioLibraryNotSetMessage = "[AudioItem] - Library dont set.";
    public const string AudioLibraryNotReadyMessage = "[AudioItem] - Library doesnt inited, Audio Manager is not inited";

    private const float FadeSeconds = 0.3f;

    [Authored] internal AudioLibrary? _library = library;
    [Authored] internal int _clip = clip;
    [Authored] internal float _volume = volume;

    private SoundSource? _source;
    private int _playNumber;

    public readonly bool HasValue => _library is not null && _clip != 0;

    public readonly bool IsPlaying => Source is { IsPlaying: true };

    // The pool lends an idle source to the next sound, and from then on it is no longer this item's.
    private readonly SoundSource? Source => _source.IsAlive() && _source.PlayNumber == _playNumber ? _source : null;

    public static bool operator ==(AudioItem left, AudioItem right) => left.Equals(right);

    public static bool operator !=(AudioItem left, AudioItem right) => !left.Equals(right);

    /// <summary>Plays over whatever is playing, this item included.</summary>
    public readonly void PlayOneShot(Component? caller = null)
    {
        if (_library is null)
            EngineLog.Error(AudioLibraryNotSetMessage, caller);
        else
            ReadyLibrary(caller)?.PlayOneShot(_clip, _volume);
    }

    /// <summary>Plays once, unless the item is still playing.</summary>
    public void PlaySimple(Component? caller = null)
    {
        if (!IsPlaying)
            Remember(ReadyLibrary(caller)?.PlaySimple(_clip, _volume));
    }

    /// <summary>Fades in and loops, unless the item is already playing.</summary>
    public void PlayLooped(Component? caller = null)
    {
        if (IsPlaying)
            return;

        Remember(ReadyLibrary(caller)?.PlayLooped(_clip, _volume));
        SetVolume(0f);
        FadeTo(_volume, Ease.InExpo);
    }

    public readonly void Pause(Component? caller = null) => Source?.Pause();

    public readonly void UnPause(Component? caller = null) => Source?.Resume();

    public void Stop(Component? caller = null)
    {
        if (Source is { } source)
        {
            source.Stop();
            source.Clip = null;
        }

        _source = null;
    }

    public readonly void StopWithFadeOut(Component? caller = null)
    {
        var copy = this;
        if (IsPlaying)
            FadeTo(0f, Ease.OutQuad)!.OnComplete(() => copy.Stop());
        else
            copy.Stop();
    }

    public readonly void SetVolume(float volume) => Source?.Volume = volume;

    public readonly float GetVolume() => Source?.Volume ?? 0f;

    public readonly bool Equals(AudioItem other) => _library == other._library && _clip == other._clip;

    public override readonly bool Equals(object? obj) => obj is AudioItem other && Equals(other);

    public override readonly int GetHashCode() => ((_library?.GetHashCode() ?? 0) * 397) ^ _clip;

    private void Remember(SoundSource? source)
    {
        // A paused playback that is replaced would otherwise hold its pooled source for good.
        Stop();
        (_source, _playNumber) = (source, source?.PlayNumber ?? 0);
    }

    private readonly Tween? FadeTo(float volume, Ease ease) =>
        Source is { } source ? Tween.To(GetVolume, SetVolume, volume, FadeSeconds).WithEase(ease).Unscaled().For(source) : null;

    private readonly AudioLibrary? ReadyLibrary(Component? caller)
    {
        if (_library is { IsInited: true })
            return _library;

        EngineLog.Error(AudioLibraryNotReadyMessage, caller);
        return null;
    }
}
