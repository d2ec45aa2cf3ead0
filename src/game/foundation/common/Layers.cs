namespace TarvoGame.Common;

/// <summary>The layer numbers that scenes assign; a mask holds <c>1 &lt;&lt; layer</c> for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;
    public const int Player = 6;
    public const int Ground = 7;
    public const int Item = 8;
    public const int Ceiling = 10;
    public const int Wall = 11;
    public const int Navigation = 12;
    public const int CameraTonnel = 13;
    public const int Tutorial = 18;
    public const int Room = 20;
    public const int Preview = 21;
}
