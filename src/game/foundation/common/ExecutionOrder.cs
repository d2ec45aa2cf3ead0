/*
 * Spreads call-order numbers over the whole range of a short, as constants so that attributes can
 * take them.
 */
namespace TarvoGame.Common;

/// <summary>The places in the call order that components take with <see cref="CallOrderAttribute"/>.</summary>
public sealed class ExecutionOrder
{
    public const short First = short.MinValue;
    /// <summary>
    /// Boot places lie 100 apart, leaving room between: this one is -32768 + 100 = -32668.
    /// </summary>
    public const short MainBoot = First + 100;
    public const short GameWorldBoot = First + 200;
    public const short MetaBoot = First + 300;
    public const short ActionBoot = First + 400;
    public const short InputOrder = -1000;
    public const short ModelOrder = 0;
    /// <summary>
    /// Equal to ModelOrder, so these numbers set no order between the two.
    /// </summary>
    public const short ChunkOrder = 0;
    public const short ObstacleOrder = 10;
    public const short ViewOrder = 1000;
    public const short Last = short.MaxValue;
}
