namespace Tarvo.Engine;

/// <summary>The sides of a key on which its weights count. The numbers are stored.</summary>
[Flags]
public enum KeyWeighting
{
    None = 0,
    In = 1,
    Out = 2,
    Both = In | Out,
}

/// <summary>How a curve goes on beyond its keys; all but two hold the end value. The names are stored.</summary>
public enum CurveWrap
{
    Default = 0,
    Once = 1,
    Loop = 2,
    PingPong = 4,
    ClampForever = 8,
}

/// <summary>A point of a curve with its slopes. An infinite slope makes a step.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f)
{
    /// <summary>The weight that makes a segment a plain cubic.</summary>
    public const float EvenWeight = 1f / 3f;

    public KeyWeighting Weighting { get; init; }

    /// <summary>How far the incoming slope reaches, as a share of its segment.</summary>
    public float InWeight { get; init; } = EvenWeight;

    /// <summary>How far the outgoing slope reaches, as a share of its segment.</summary>
    public float OutWeight { get; init; } = EvenWeight;
}
