using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tarvo.Desktop;

/// <summary>A picture's place on a texture. A negative height means that it is stored top row first.</summary>
internal readonly record struct TextureRegion(GpuTexture Texture, Rect Area)
{
    /// <summary>From the picture's coordinates to the texture's.</summary>
    public Vector2 Locate(Vector2 uv) => Area.Min + (uv * Area.Size);
}

/// <summary>Pixels on the graphics card, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IGpuResource
{
    private readonly GL _gl;

    public GpuTexture(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();

        // Set before the storage is made, so that the driver makes room for the picture alone and no smaller copies.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, 0);
        var began = Stopwatch.GetTimestamp();
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        DrawingWaits.AddDriver(began);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>All of a texture that holds a bitmap.</summary>
    public TextureRegion AsBitmap => new(this, new Rect(0f, 1f, 1f, -1f));

    /// <summary>All of a texture that was drawn into.</summary>
    public TextureRegion AsDrawn => new(this, new Rect(0f, 0f, 1f, 1f));

    public void Bind() => _gl.BindTexture(GLEnum.Texture2D, Handle);

    public void Write(SKBitmap bitmap, int x = 0, int y = 0)
    {
        Bind();
        var (width, height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        var began = Stopwatch.GetTimestamp();
        _gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        DrawingWaits.AddDriver(began);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
