namespace Tarvo.Gdi;

/// <summary>What the design data says about itself.</summary>
public sealed class MetaGDInfo : GdiObject
{
    public ushort Version;
}
