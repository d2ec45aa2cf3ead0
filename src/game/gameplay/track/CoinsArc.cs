using Tarvo.Utils.Pooling;
using TarvoGame.Common;
using TarvoGame.Core.Items;

namespace TarvoGame.Core;

/// <summary>Coins along a jump, in one shape for each road speed; the shapes are children named by their speed.</summary>
[CallOrder(ExecutionOrder.ObstacleOrder)]
public sealed class CoinsArc : Component, IPoolable
{
    private const string FallbackShape = "14";

    // Whether the arc has a shape for that speed.
    [Authored] internal bool _7 = true, _8 = true, _10 = true, _12 = true;

    private List<CoinItem> _coins = [];

    /// <summary>The speed the arc was last shaped for; 0 when it has no shape for it.</summary>
    public int CurrentSpeed { get; set; }

    public int PoolId { get; set; }

    public bool IsCached { get; set; }

    protected override void OnCreate() => _coins = GetAllInChildren<CoinItem>(includeInactive: true);

    public void Init(Match match, PlayerController controller, int seed, int speed)
    {
        var rnd = new Random(seed);
        foreach (var coin in _coins)
            coin.Init(match, controller, rnd.Next());
        EnableArc(speed);
    }

    public void InitSpeed(int speed) => EnableArc(speed);

    public void EnableArc(int speed)
    {
        var (shape, exists) = speed switch
        {
            >= 3 and <= 7 => ("7", _7 || speed != 7),
            8 => ("8", _8),
            9 or 10 => ("10", _10 || speed != 10),
            11 or 12 => ("12", _12 || speed != 12),
            _ => (FallbackShape, true),
        };
        foreach (var child in Transform.Children)
            child.SceneObject.SetActive(child.Name.EndsWith(exists ? shape : FallbackShape, StringComparison.Ordinal));
        CurrentSpeed = exists ? speed : 0;
    }

    public void OnGetFromPool()
    {
        foreach (var coin in _coins)
            coin.OnGetFromPool();
        IsCached = false;
    }

    public void OnPutToPool()
    {
        foreach (var coin in _coins)
            coin.OnPutToPool();
        IsCached = true;
    }
}
