using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Tarvo.Desktop;

/// <summary>Reads each SVG once, in the background if there is time: reading takes far longer than drawing.</summary>
internal static class SvgReader
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="scale(1)"><path d="M0 0h9v9Z" fill="url(#a)" stroke="#000"/><rect width="1" height="1" rx="1"/></g>
        </svg>
        """;

    private static readonly ConditionalWeakTable<SvgTexture, Lazy<SKPicture>> Known = [];
    private static readonly Lazy<SKPicture> First = new(() => Parse(Sample));

    // One at a time, which leaves the other cores to the meshes and the sounds.
    private static readonly TaskFactory Background = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>The first SVG takes a third of a second to read; this gets that over with while the window opens.</summary>
    public static void WarmUp() => Background.StartNew(() => First.Value);

    /// <summary>A failure is kept for whoever draws the art.</summary>
    public static void ReadAhead(SvgTexture art) =>
        Background.StartNew(() => Read(art)).ContinueWith(static task => task.Exception, TaskScheduler.Default);

    /// <summary>Waits for the background, or reads the art here when that has not begun it.</summary>
    public static SKPicture Read(SvgTexture art)
    {
        _ = First.Value;
        return Known.GetValue(art, static art => new(() => Parse(art.Markup))).Value;
    }

    // Only the drawing is kept: the document it was made from is many times its size, and the art is never read again.
    private static SKPicture Parse(string markup)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new InvalidDataException("It is empty.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
