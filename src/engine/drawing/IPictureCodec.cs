using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>The host's reading and writing of picture files.</summary>
public interface IPictureCodec
{
    /// <summary>Null when the bytes are no picture.</summary>
    PixelTexture? Decode(byte[] file);

    byte[] EncodePng(PixelTexture picture);

    /// <summary>Opens an animated WebP or GIF; null when the bytes are neither.</summary>
    IVideo? OpenVideo(byte[] file);
}

/// <summary>Moving pictures without sound.</summary>
public interface IVideo : IDisposable
{
    /// <summary>In seconds.</summary>
    double Length { get; }

    /// <summary>The picture at a time, good until the next call. Times must not go backwards.</summary>
    Texture PictureAt(double seconds);
}
