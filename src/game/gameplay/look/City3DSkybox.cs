using TarvoGame.Common;
using TarvoGame.Common.View;

namespace TarvoGame.Core;

/// <summary>The city's backdrop, which travels with the runner once the road is laid in the city's skin.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public sealed class City3DSkybox : BindableBehaviourEx
{
    private const float OutOfSight = -100500f;

    [Authored] internal RuntimeGeneratorRunner _generator = null!;

    private PlayerController? _pc;

    protected override void OnLateUpdate()
    {
        if ((_pc = _pc.OrNull() ?? Scenes.Find<PlayerController>()) is not null)
            Transform.Position = Vector3.Forward * (_generator.Skin == ESkin.City ? _pc.Transform.Position.Z : OutOfSight);
    }
}
