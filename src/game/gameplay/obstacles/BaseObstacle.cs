using Tarvo.Utils.Pooling;
using TarvoGame.Common;
using TarvoGame.Core.Skins;

namespace TarvoGame.Core;

/// <summary>Something on the road that the runner's hit checks take for a wall, an arch or a stumbling block.</summary>
[CallOrder(ExecutionOrder.ObstacleOrder)]
public class BaseObstacle : Component, IPoolable
{
    public EType Type;
    public ObstacleSkinsManager? SkinsContainer;

    /// <summary>What meeting the obstacle head-on means: a crash, or for <see cref="Stumble"/> a stumble.</summary>
    public enum EType
    {
        Wall,
        Arch,
        Stumble,
    }

    /// <summary>A predictive hit has named this obstacle, so the other checks pass it by.</summary>
    public bool IsPredictiveHitted { get; set; }

    public bool IsAlreadyStumbled { get; set; }

    public ESkin Skin { get; private set; }

    public int PoolId { get; set; }

    public bool IsCached { get; set; }

    protected PlayerController? Controller { get; private set; }

    public void Init(ESkin skin, PlayerController controller, int seed)
    {
        (Controller, Skin) = (controller, skin);
        ChangeSkin(skin, new Random(seed));
    }

    public void ChangeSkin(ESkin skin, Random rnd)
    {
        SkinsContainer?.DisposeSkin();
        SkinsContainer?.ApplySkin(skin, rnd);
    }

    public virtual void OnGetFromPool()
    {
        SceneObject.SetActive(true);
        IsCached = false;
    }

    public void OnPutToPool() => (IsPredictiveHitted, IsAlreadyStumbled, IsCached) = (false, false, true);
}
