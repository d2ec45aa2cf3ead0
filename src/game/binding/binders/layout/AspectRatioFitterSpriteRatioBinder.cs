using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>Gives a fitter the proportions of a sprite.</summary>
public sealed class AspectRatioFitterSpriteRatioBinder : ValueBinder<Sprite?>
{
    [Authored] internal AspectFitter? _fitter;

    protected override void Show(Sprite? sprite, bool init)
    {
        if (sprite.IsAlive())
            (_fitter ??= Require<AspectFitter>()).Aspect = sprite.Aspect;
        else
            EngineLog.Error("[AspectRatioFitterSpriteRatioBinder] - Bind: sprite is null", this);
    }
}
