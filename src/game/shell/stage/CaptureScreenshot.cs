/*
 * Renders the same camera view over black and then over white, recovers colour and opacity from
 * the pair, and writes the result as a PNG. The scene must look the same in both captures, since a
 * difference in red is read as transparency.
 */
using Tarvo.Engine.Toolkit;

namespace TarvoGame.StageMeta.View;

/// <summary>Takes pictures with transparency: how far a pixel differs over black and over white is how clear it is.</summary>
public static class CaptureScreenshot
{
    private const int Channels = 4;
    private const int AlphaChannel = 3;

    /// <summary>Writes a PNG file. The camera is left as it was, whatever fails.</summary>
    public static void CaptureTransparentScreenshot(Camera camera, int width, int height, string screengrabfile_path)
    {
        ArgumentNullException.ThrowIfNull(screengrabfile_path);
        var pictures = App.Options.Pictures ?? throw new InvalidOperationException("This launch cannot write pictures.");

        var pixels = Unblend(RenderOver(Color.Black).Rgba, RenderOver(Color.White).Rgba);
        SafeFile.Write(screengrabfile_path, pictures.EncodePng(new PixelTexture(width, height, pixels)));

        PixelTexture RenderOver(Color background)
        {
            var before = camera.Background;
            camera.Background = background;
            try
            {
                return camera.Capture(width, height) ?? throw new InvalidOperationException("This launch has no renderer.");
            }
            finally
            {
                camera.Background = before;
            }
        }
    }

    private static byte[] Unblend(ReadOnlySpan<byte> overBlack, ReadOnlySpan<byte> overWhite)
    {
        var result = new byte[overBlack.Length];
        for (var pixel = 0; pixel < result.Length; pixel += Channels)
        {
            // Opaque pixels match in both pictures and clear ones differ by 255. Red 40 over black
            // and 195 over white gives 40 - 195 + 255 = 100. Min keeps the value within a byte if
            // black comes out brighter.
            var alpha = Math.Min(overBlack[pixel] - overWhite[pixel] + byte.MaxValue, byte.MaxValue);
            // Clear pixels keep the new array's zeros, and the division below never meets a zero
            // alpha.
            if (alpha == 0)
                continue;

            // Over black a colour is dimmed by its alpha, so this scales it back: 40 at alpha 100
            // becomes 102. Results above 255 saturate instead of wrapping.
            for (var channel = pixel; channel < pixel + AlphaChannel; channel++)
                result[channel] = byte.CreateSaturating(Maths.RoundToInt(overBlack[channel] * (float)byte.MaxValue / alpha));
            result[pixel + AlphaChannel] = (byte)alpha;
        }

        return result;
    }
}
