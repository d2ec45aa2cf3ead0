using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core;

/// <summary>Lays out copies at even steps along the road, shifted by two curves.</summary>
public sealed class LDToolClonnedGroup : LDToolCloner
{
    public Curve? CurveX, CurveY;
    public byte ClonesCount = 1;
    public float ClonesStep = 1f;

    protected override int TargetCount => ClonesCount;

    protected override Vector3 PositionOf(int index)
    {
        var z = ClonesStep * index;
        return new Vector3(CurveX?.Evaluate(z) ?? 0f, CurveY?.Evaluate(z) ?? 0f, z);
    }
}
