namespace TarvoGame.Gdi;

/// <summary>A list of numbers as one field of a section.</summary>
public sealed class SingleCollection
{
    public float[] Value = [];
}

/// <summary>The two ends of a range, both included.</summary>
public struct MinMax<T>(T min, T max)
{
    public T Min = min;
    public T Max = max;
}
