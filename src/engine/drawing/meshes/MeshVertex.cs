using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Color">As <see cref="Color.Pack"/> gives it.</param>
/// <param name="Finish">Glow, gloss and outline width, a byte each from the lowest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish)
{
    internal bool IsSeeThrough => Color >> 24 < byte.MaxValue;

    internal bool IsInked => (byte)(Finish >> 16) > 0;
}
