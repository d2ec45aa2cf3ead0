/*
 * Turns the colliders ahead of the runner into a grid of three lanes by distance, which Ghost
 * reads instead of asking the physics again. Look wipes and refills the grid, sending each
 * collider to NoteReward, NoteFloor or NoteBlock. The indexer then answers for a lane from -1 to 1
 * and a world Z, counted from the Z of the last Look. Reading is only meaningful after Look.
 */
using TarvoGame.Core;
using TarvoGame.Core.Items;

namespace Zumbleroo.Testing;

/// <summary>The road as a player sees it: each lane in thin slices, with their floor, obstacle and reward.</summary>
internal sealed class RoadView
{
    public const float Sight = 45f;
    public const float SliceLength = 0.25f;

    /// <summary>An obstacle is met this far before its face, because the runner has a body.</summary>
    public const float Nose = 0.6f;

    private const float Tail = 0.2f;
    private const float LookRadius = 9f;
    private const int SliceCount = (int)(Sight / SliceLength);
    private const float PrizeWorth = 5f;

    private readonly Slice[] _slices = new Slice[3 * SliceCount];
    private readonly Collider[] _seen = new Collider[512];
    private float _fromZ;

    public ref readonly Slice this[int lane, float z] => ref _slices[IndexOf(lane, z)];

    public void Look(Vector3 from, bool wantsBoosts, bool breaksWalls)
    {
        // Starting on a whole unit keeps slice borders at the same world positions from one look
        // to the next, since four slices make a unit.
        _fromZ = MathF.Floor(from.Z);
        // Where no solid is noted the floor stays at negative infinity, which makes a pit. Bottom
        // and Top stay zero, which Blocks takes as empty.
        Array.Fill(_slices, new Slice { Floor = float.NegativeInfinity });

        var eye = new Vector3(0f, 3f, from.Z);
        var count = Physics.FindInCapsule(eye, eye + (Vector3.Forward * Sight), LookRadius, _seen, RunMasks.ObstaclesAndItems);
        foreach (var collider in _seen.AsSpan(0, count))
        {
            if (collider.TryGet<BaseItem>(out var item))
                NoteReward(item.Transform.Position, WorthOf(item, wantsBoosts));
            else if (collider is BoxCollider box)
                NoteSolid(box, breaksWalls);
        }
    }

    /// <summary>
    /// When boosts are unwanted, anything that is neither coin, quest item nor loot box costs 50,
    /// far more than a plan could gain by touching it.
    /// </summary>
    private static float WorthOf(BaseItem item, bool wantsBoosts) => item switch
    {
        CoinItem => 1f,
        QuestItem or LootBoxItem => PrizeWorth,
        _ => wantsBoosts ? PrizeWorth : -10f * PrizeWorth,
    };

    private void NoteSolid(BoxCollider box, bool breaksWalls)
    {
        var (min, max) = (box.Bounds.Min, box.Bounds.Max);
        var lane = RoadLayout.LaneAt(box.Transform.Position.X);
        // The order matters: breakable and moving obstacles are singled out before the general
        // cases for slopes and blocks.
        switch (box.GetInParents<BaseObstacle>())
        {
            case null:
                // Plain ground may span several lanes. The inset of 0.5 keeps an edge that just
                // reaches a neighbouring lane from giving it a floor.
                for (lane = RoadLayout.LaneAt(min.X + 0.5f); lane <= RoadLayout.LaneAt(max.X - 0.5f); lane++)
                    NoteFloor(lane, min with { Y = max.Y }, max);
                break;
            case BreakableObstacle when breaksWalls:
                NoteReward(box.Transform.Position + Vector3.Up, PrizeWorth);
                break;
            case MovingObstacle oncoming:
                // Shifts the box to its obstacle's own Z. With the box at 30 and the obstacle at
                // 20, it is noted 10 nearer.
                var stillToCome = Vector3.Forward * (box.Transform.Position.Z - oncoming.Transform.Position.Z);
                NoteBlock(lane, min - stillToCome, max - stillToCome);
                break;
            case not null when box.Transform.Forward.Y > 0.1f:
                var halfSlope = box.Transform.Forward * (box.Size.Z / 2f);
                NoteFloor(lane, box.Transform.Position - halfSlope, box.Transform.Position + halfSlope);
                break;
            default:
                NoteBlock(lane, min, max);
                // Something as wide as a lane can also be run on, so its top becomes a floor.
                if (box.Size.X >= RoadLayout.LaneWidth)
                    NoteFloor(lane, min with { Y = max.Y }, max);
                break;
        }
    }

    private void NoteFloor(int lane, Vector3 from, Vector3 to)
    {
        // Samples the middle of slices, 0.125 in from the start, and interpolates the height,
        // which serves slopes and level tops alike.
        for (var z = Math.Max(from.Z, _fromZ) + (SliceLength / 2f); z < Math.Min(to.Z, _fromZ + Sight); z += SliceLength)
        {
            ref var slice = ref _slices[IndexOf(lane, z)];
            // Where solids overlap, the highest one carries the runner.
            slice.Floor = Math.Max(slice.Floor, float.Lerp(from.Y, to.Y, (z - from.Z) / (to.Z - from.Z)));
        }
    }

    private void NoteBlock(int lane, Vector3 min, Vector3 max)
    {
        // IndexOf clamps, so without this a block already passed would land in the first slice.
        if (max.Z + Tail < _fromZ)
            return;

        for (var i = IndexOf(lane, min.Z - Nose); i <= IndexOf(lane, max.Z + Tail); i++)
            (_slices[i].Bottom, _slices[i].Top) = (min.Y, max.Y);
    }

    private void NoteReward(Vector3 at, float worth)
    {
        ref var slice = ref _slices[IndexOf(RoadLayout.LaneAt(at.X), at.Z)];
        if (at.Z > _fromZ)
            (slice.Worth, slice.RewardHeight) = (worth, at.Y);
    }

    /// <summary>
    /// Lanes lie one after another with 180 slices each: lane 0 at 10 units ahead is 180 + 40 =
    /// 220.
    /// </summary>
    private int IndexOf(int lane, float z) =>
        ((lane + 1) * SliceCount) + Math.Clamp((int)((z - _fromZ) / SliceLength), 0, SliceCount - 1);

    /// <summary>One lane at one distance. Whatever stands there fills the heights from Bottom to Top.</summary>
    public record struct Slice(float Floor, float Bottom, float Top, float Worth, float RewardHeight)
    {
        public readonly bool Blocks(float low, float high) => low < Top && high > Bottom && Top > Bottom;
    }
}
