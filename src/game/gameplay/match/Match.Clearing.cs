using TarvoGame.Common;
using TarvoGame.Core.Items;

namespace TarvoGame.Core;

// Clearing must never make the road worse. Half a line of roofs taken away would leave the rest standing as a wall.
public sealed partial class Match
{
    private const float OnTopAbove = 2f;
    private const float TallerThanRoofs = 3f;

    /// <summary>Takes away the obstacles near a point, and the items that lay on top of them. Roofs under it stay.</summary>
    public void ClearObstacles(Vector3 from, float radius)
    {
        var isOnRoofs = Physics.CastRay(from + (Vector3.Up / 2f), Vector3.Down, out var below, radius, RunMasks.Ground)
            && below.Collider?.GetInParents<BaseObstacle>() is not null;

        foreach (var collider in Physics.FindInSphere(from, radius, RunMasks.ObstaclesAndItems))
        {
            if (collider.SceneObject.Layer == Layers.Ground && (!isOnRoofs || collider.Bounds.Max.Y > TallerThanRoofs))
                ClearWithWhatAdjoins(collider);
            else if (!isOnRoofs && collider.GetInParents<BaseItem>() is { Transform.Position.Y: > OnTopAbove } item)
                item.SceneObject.SetActive(false);
        }
    }

    private static void ClearWithWhatAdjoins(Collider collider)
    {
        const float Touching = 0.05f;
        if (collider.GetInParents<BaseObstacle>() is not { SceneObject.IsActiveSelf: true } obstacle)
            return;

        var farEnd = new Vector3(collider.Transform.Position.X, OnTopAbove, collider.Bounds.Max.Z);
        obstacle.SceneObject.SetActive(false);
        foreach (var next in Physics.FindInSphere(farEnd, Touching, RunMasks.Ground))
            ClearWithWhatAdjoins(next);
    }
}
