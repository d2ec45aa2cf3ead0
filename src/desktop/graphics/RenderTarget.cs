/*
 * Draws go to Framebuffer, and the finished picture is read from Texture. Without multisampling
 * these share one framebuffer; with it, samples gather in renderbuffers of their own, and Resolve
 * must follow the drawing before Texture or ReadBack shows it.
 */
using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>A texture that can be drawn into, with a depth buffer.</summary>
internal sealed class RenderTarget : IGpuResource
{
    private const uint Samples = 4;

    private readonly Gpu _gpu;
    private readonly uint _resolved;
    private readonly List<uint> _buffers = [];

    public RenderTarget(Gpu gpu, int width, int height, bool isMultisampled)
    {
        var gl = gpu.Gl;
        (_gpu, Area, Texture) = (gpu, new PixelArea(width, height), new GpuTexture(gl, width, height));
        // Both names start equal; only the multisampled branch parts them, which is how
        // IsMultisampled tells the two kinds apart.
        gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer = _resolved = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        if (isMultisampled)
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer = gl.GenFramebuffer());
            Attach(GLEnum.Rgba8, GLEnum.ColorAttachment0);
        }

        // Depth goes to whichever framebuffer was bound last, the one drawn into.
        Attach(GLEnum.DepthComponent24, GLEnum.DepthAttachment);
    }

    public uint Framebuffer { get; }

    public PixelArea Area { get; }

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public GpuTexture Texture { get; }

    /// <summary>
    /// Counts depth at four bytes a pixel, like colour: twice the texture's bytes, or with four
    /// samples 1 + 4 + 4 = 9 times.
    /// </summary>
    public long Bytes => Texture.Bytes * (IsMultisampled ? 1 + (2 * Samples) : 2);

    private bool IsMultisampled => Framebuffer != _resolved;

    /// <summary>With a smaller <paramref name="drawn"/>, copies its corner and a pixel's border beyond it.</summary>
    public void Resolve(PixelArea drawn)
    {
        if (!IsMultisampled)
            return;

        // The border keeps sampling at the corner's edge from meeting stale pixels: 100 by 50 in a
        // 128 by 128 target copies 101 by 51, while a full side stays 128.
        var (width, height) = (Math.Min(drawn.Width + 1, Area.Width), Math.Min(drawn.Height + 1, Area.Height));
        _gpu.DrawInto(_resolved, new PixelArea(width, height));
        _gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        var began = Stopwatch.GetTimestamp();
        _gpu.Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        DrawingWaits.AddDriver(began);
    }

    public unsafe PixelTexture ReadBack()
    {
        using var bitmap = new SKBitmap(Bitmaps.Layout(Area.Width, Area.Height));
        _gpu.Gl.BindFramebuffer(GLEnum.ReadFramebuffer, _resolved);
        for (var row = 0; row < Area.Height; row++)
        {
            var pixels = (byte*)bitmap.GetPixels() + (row * bitmap.RowBytes);
            // OpenGL counts rows from the bottom and the bitmap from the top, so row 0 takes the
            // highest.
            _gpu.Gl.ReadPixels(0, Area.Height - 1 - row, (uint)Area.Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        }

        using var image = SKImage.FromBitmap(bitmap);
        return Bitmaps.PixelsOf(image);
    }

    public void Dispose()
    {
        // Without multisampling the name is listed twice; OpenGL ignores the repeat.
        _gpu.Gl.DeleteFramebuffers([Framebuffer, _resolved]);
        _buffers.ForEach(_gpu.Gl.DeleteRenderbuffer);
        Texture.Dispose();
    }

    private void Attach(GLEnum format, GLEnum slot)
    {
        var gl = _gpu.Gl;
        _buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, _buffers[^1]);
        // Zero samples gives plain storage; colour and depth must match in samples for the
        // framebuffer to be complete.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer, IsMultisampled ? Samples : 0, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, _buffers[^1]);
    }
}
