/*
 * Draws a template, puts its copy in the same place and parent, hands the copy's poolables to the
 * chunk part and destroys itself.
 */
using Tarvo.Utils.Pooling;

namespace TarvoGame.Core.Items;

/// <summary>Replaces itself, once and for good, by one of several templates.</summary>
public sealed class RandomItemPlaceholder : BaseItem
{
    public SceneObject[] Templates = [];

    public override void Init(Match match, PlayerController controller, int seed)
    {
        base.Init(match, controller, seed);
        // One generator makes both the draw and the new item's seed, so their order affects the
        // result.
        var rnd = new Random(seed);
        var made = Templates.Random(rnd)?.Copy(Transform.Position, Transform.Rotation, Transform.Parent);
        GetInParents<ChunkPart>()?.Replace(this, made?.GetAllInChildren<IPoolable>() ?? []);
        made?.Get<BaseItem>()?.Init(match, controller, rnd.Next());
        SceneObject.DestroyNow();
    }

    protected override void TakeItem(Player player, PlayerController controller, Match match) =>
        throw new NotSupportedException("A placeholder never stays on the road.");
}
