using Tarvo.GameWorld;
using Tarvo.Utils.Pooling;
using TarvoGame.Common.View;

namespace TarvoGame.Core.Items;

/// <summary>A place where an item may appear when the runner enters the chunk. The item goes when the chunk is pooled.</summary>
public abstract class ItemPlaceholder : BehaviourEx, IPoolable
{
    private Chunk _chunk = null!;
    private SceneObject? _item;

    public int PoolId { get; set; }

    public bool IsCached { get; set; }

    protected override void OnCreate() => _chunk = GetInParents<Chunk>()!;

    protected override void OnEnable() => _chunk.Entered += TrySpawn;

    protected override void OnDisable() => _chunk.Entered -= TrySpawn;

    public void OnGetFromPool()
    {
        SceneObject.SetActive(true);
        IsCached = false;
    }

    public void OnPutToPool()
    {
        // At once, because the chunk may be laid again in this very frame.
        _item?.DestroyNow();
        (_item, IsCached) = (null, true);
        SceneObject.SetActive(false);
    }

    /// <summary>The template to put here, or null to stay empty.</summary>
    protected abstract SceneObject? Choose(Match match);

    private void TrySpawn(Chunk chunk)
    {
        var match = Game.GetService<Match>()!;
        if (Choose(match) is not { } template)
            return;

        SceneObject.SetActive(false);
        _item = template.Copy(Transform.Position, Quaternion.Identity, Transform.Parent);
        _item.Get<BaseItem>()?.Init(match, match.Controller, 0);
    }
}
