using System.Collections;
using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Downloads the picture at a web address, at every bind, and greys the old one meanwhile.</summary>
public sealed class URLToImageBinder : ValueBinder<string?>
{
    private static readonly Color Pending = new(0.5f, 0.5f, 0.5f);

    [Authored] internal Picture? _sprite;
    [Authored] internal IPictureDownloader _downloader = HttpPictureDownloader.Shared;

    private string _address = "";

    private Picture Image => _sprite ??= Require<Picture>();

    protected override void Show(string? address, bool init)
    {
        _address = address ?? "";
        if (_address.Length > 0)
        {
            Image.Color = Pending;
            StartRoutine(FetchTexture(_address));
        }
        else if (Image.Color == Pending)
        {
            Image.Color = Color.White;
        }
    }

    private IEnumerator FetchTexture(string url)
    {
        var download = _downloader.Download(url);
        yield return Frame.Until(() => download.IsCompleted);
        if (url != _address)
            yield break;

        Image.Color = Color.White;
        if (download.IsCompletedSuccessfully)
        {
            Image.Sprite = new Sprite(download.Result);
            yield break;
        }

        var reason = download.Exception?.InnerException?.Message ?? "timed out";
        EngineLog.Error($"[URLToImageBinder] - No picture from {url}: {reason}", this);
    }
}
