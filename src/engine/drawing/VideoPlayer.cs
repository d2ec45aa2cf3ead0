using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>On the main camera's object, plays a video once in front of the world and behind the interface.</summary>
public sealed class VideoPlayer : Component
{
    /// <summary>
    /// A file: a path under the assets folder, a full path or a file address. Nothing is fetched from a network.
    /// </summary>
    public string Url = "";

    private IVideo? _video;
    private double _startTime;

    public bool IsPlaying => _video is not null;

    internal Texture? Picture => _video?.PictureAt(Elapsed);

    private double Elapsed => Clock.UnscaledTime - _startTime;

    /// <summary>A file that cannot be played is over at once.</summary>
    public void Play()
    {
        Stop();
        (_video, _startTime) = (Open(), Clock.UnscaledTime);
        if (_video is null)
            EngineLog.Warning($"The video '{Url}' cannot be played.", this);
    }

    public void Stop()
    {
        _video?.Dispose();
        _video = null;
    }

    protected override void OnUpdate()
    {
        if (Elapsed >= _video?.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();

    private IVideo? Open()
    {
        var path = Uri.TryCreate(Url, UriKind.Absolute, out var address) && address.IsFile
            ? address.LocalPath
            : Assets.PathOf(Url);
        try
        {
            return App.Options.Pictures?.OpenVideo(SafeFile.ReadBytes(path));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            return null;
        }
    }
}
