using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core;

/// <summary>Lays out one copy at each key of a curve.</summary>
public sealed class LDToolClonnedGroupCurve : LDToolCloner
{
    public Curve Curve = null!;
    public EDirection Direction;

    /// <summary>Where the curve's values point.</summary>
    public enum EDirection
    {
        Top,
        Left,
        Right,
    }

    public int ClonesCount => Curve.Keys.Count;

    protected override int TargetCount => ClonesCount;

    protected override Vector3 PositionOf(int index)
    {
        var side = Direction switch
        {
            EDirection.Left => Vector3.Left,
            EDirection.Right => Vector3.Right,
            _ => Vector3.Up,
        };
        return (side * Curve.Keys[index].Value) + (Vector3.Forward * Curve.Keys[index].Time);
    }
}
