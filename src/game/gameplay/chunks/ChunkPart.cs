using Tarvo.Utils.Pooling;
using TarvoGame.Core.Items;

namespace TarvoGame.Core;

/// <summary>One stretch of a chunk, with the obstacles and items that are set up and pooled together.</summary>
public sealed class ChunkPart : Component
{
    private readonly List<IPoolable> _poolables = [];
    private readonly List<CoinsArc> _coinContainers = [];

    public bool IsInited { get; private set; }

    public IReadOnlyList<IPoolable> Poolables => _poolables;

    public IReadOnlyList<CoinsArc> CoinContainers => _coinContainers;

    protected override void OnCreate() => CollectContent();

    /// <summary>The draws from the seed come in a fixed order, so that one seed always gives the same part.</summary>
    public void InitPart(Match match, PlayerController controller, int seed, ESkin skin, float speed, out long initItemsTimer)
    {
        var lap = Lap.Start();
        var rnd = new Random(seed);
        CollectContent();

        foreach (var arc in _coinContainers)
            arc.Init(match, controller, rnd.Next(), Maths.RoundToInt(speed));
        foreach (var item in GetAllInChildren<BaseItem>())
            item.Init(match, controller, rnd.Next());
        foreach (var obstacle in GetAllInChildren<BaseObstacle>())
            obstacle.Init(skin, controller, rnd.Next());

        IsInited = true;
        initItemsTimer = lap.Milliseconds;
    }

    public void InitRecycled(float speed, out long reinitItemsTimer)
    {
        var lap = Lap.Start();
        SceneObject.SetActive(true);
        foreach (var arc in _coinContainers)
            arc.InitSpeed(Maths.RoundToInt(speed));
        OnGetFromPool();
        reinitItemsTimer = lap.Milliseconds;
    }

    public void OnPutToPool()
    {
        foreach (var poolable in _poolables)
            poolable.OnPutToPool();
    }

    public void OnGetFromPool()
    {
        foreach (var poolable in _poolables)
            poolable.OnGetFromPool();
    }

    /// <summary>Lets what a placeholder made be pooled in its stead.</summary>
    internal void Replace(IPoolable placeholder, IEnumerable<IPoolable> made)
    {
        var index = _poolables.IndexOf(placeholder);
        if (index < 0)
            return;

        _poolables.RemoveAt(index);
        _poolables.InsertRange(index, made);
    }

    private void CollectContent()
    {
        _poolables.Clear();
        _coinContainers.Clear();
        SceneObject.CollectInChildren(_poolables);
        SceneObject.CollectInChildren(_coinContainers);
    }
}
