/*
 * Keeps a wall's look in step with its state: on creation it finds the BreakableObstacle among its
 * parents and subscribes, so each Breaking or Restored event swaps the two object sets and drives
 * the optional Breaker.
 */
using Tarvo.Utils.Logger;

namespace TarvoGame.Core;

/// <summary>The look of a breakable wall, whole and in pieces.</summary>
public sealed class BreakableObstacleSkin : BaseObstacleSkin
{
    public Breaker? Breaker;
    public SceneObject? Solid;
    public SceneObject[] Solids = [];
    public SceneObject? Breaked;
    public SceneObject[] Breakeds = [];

    protected override void OnCreate()
    {
        // Sets the whole look directly, because a Restored raised before the subscription below
        // would not reach this skin.
        SwitchBreakState(false, null);
        if (GetInParents<BreakableObstacle>() is not { } obstacle)
        {
            var where = GetInParents<Chunk>() is { } chunk ? $", bad chunk {chunk.Name}" : "";
            Debug.LogError($"[BreakableObstacleSkin] There is no breakable obstacle found{where}", this);
            return;
        }

        obstacle.Breaking += player => SwitchBreakState(true, player);
        obstacle.Restored += () => SwitchBreakState(false, null);
    }

    public void SwitchBreakState(bool broken, Player? player)
    {
        BreakableObstacle.Show(Solid, Solids, !broken);
        BreakableObstacle.Show(Breaked, Breakeds, broken);
        if (broken)
            Breaker?.Break(player);
        else
            Breaker?.Restore();
    }
}
