using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Tarvo.Desktop;

/// <summary>What one frame asked of the graphics card.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);

/// <summary>The OpenGL context, and the few steps on it that every pass takes.</summary>
internal sealed class Gpu(GL gl)
{
    public GL Gl => gl;

    public DrawCounts Counts { get; set; }

    public void Count(int triangles) => Counts = new DrawCounts(Counts.Calls + 1, Counts.Triangles + triangles);

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Draws into a part of a framebuffer from now on, and nowhere outside it.</summary>
    public void DrawInto(uint framebuffer, PixelArea area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
        Confine(area);
    }

    /// <summary>
    /// Has the driver begin to fill in what has been drawn so far. A software renderer works out each triangle on this
    /// thread and fills the pixels in on its own threads, which otherwise begin only when the framebuffer changes or is shown:
    /// sent in parts, the filling runs beside the rest of the frame's setting up.
    /// </summary>
    public void Send()
    {
        var began = Stopwatch.GetTimestamp();
        gl.Flush();
        DrawingWaits.AddDriver(began);
    }

    public void Confine(PixelArea area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Feeds a shader input from the bound buffer. Bytes are read as 0 to 1.</summary>
    public unsafe void Feed(uint location, int count, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }
}
