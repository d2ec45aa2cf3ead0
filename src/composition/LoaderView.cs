using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;

namespace Tarvo.Template.View;

/// <summary>Shows one of three pictures, chosen anew each time the loader appears.</summary>
public sealed class LoaderView : Component
{
    [Authored] internal TextureView _image = null!;
    [Authored] internal Texture _screen1 = null!;
    [Authored] internal Texture _screen2 = null!;
    [Authored] internal Texture _screen3 = null!;

    public GameServicesFacade Game => new(this);

    protected override void OnEnable() => _image.Texture = EngineRandom.Range(0, 3) switch
    {
        0 => _screen1,
        1 => _screen2,
        _ => _screen3,
    };
}
