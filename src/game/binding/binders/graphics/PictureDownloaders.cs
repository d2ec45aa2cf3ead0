using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Fetches pictures from web addresses.</summary>
public interface IPictureDownloader
{
    /// <summary>The task fails when the address gives no picture.</summary>
    Task<Texture> Download(string url);
}

/// <summary>Fetches pictures over HTTP.</summary>
[SharedByCopies]
public sealed class HttpPictureDownloader(HttpClient client) : IPictureDownloader
{
    private const int MaxBytes = 16 << 20;

    public static HttpPictureDownloader Shared { get; } = new(new HttpClient { MaxResponseContentBufferSize = MaxBytes });

    public async Task<Texture> Download(string url)
    {
        var bytes = await client.GetByteArrayAsync(url).ConfigureAwait(false);
        return IsPicture(bytes) ? new EncodedTexture(bytes) : throw new InvalidDataException("The answer is not a picture.");
    }

    // The host decodes only when it draws, which is too late to keep the previous picture.
    private static bool IsPicture(ReadOnlySpan<byte> bytes) =>
        bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, 0xFF, ..]
        || bytes.StartsWith("GIF8"u8)
        || (bytes.StartsWith("RIFF"u8) && bytes.Length > 8 && bytes[8..].StartsWith("WEBP"u8));
}
