using System.Globalization;

namespace TarvoGame.StageMeta.View;

/// <summary>Saves what the main camera sees, without its background, in a folder under the working folder.</summary>
public sealed class ScreenCapturer : Component
{
    public int width = 2048;
    public int height = 1536;

    public void Capture()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera to capture.");
        var time = Clock.Now.ToString("yyyy-MM-dd_HH-mm-ss-fff", CultureInfo.InvariantCulture);
        CaptureScreenshot.CaptureTransparentScreenshot(camera, width, height, $"Screenshots/capture_{time}.png");
    }
}
