/*
 * Builds bit masks for physics queries by shifting 1 to a layer's bit; OR joins layers, so Solid
 * hits ground and walls.
 */
using TarvoGame.Common;

namespace TarvoGame.Core;

/// <summary>The layer masks of the run's physics queries.</summary>
public static class RunMasks
{
    public const int Ground = 1 << Layers.Ground;
    public const int Solid = Ground | (1 << Layers.Wall);
    public const int ObstaclesAndItems = Ground | (1 << Layers.Item);
    public const int Navigation = 1 << Layers.Navigation;
    public const int CameraTunnel = 1 << Layers.CameraTonnel;
}
