using TarvoGame.Common;

namespace TarvoGame.Core;

/// <summary>The look of an obstacle in one road skin.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public class BaseObstacleSkin : Component
{
    public ESkin Skin;
}
