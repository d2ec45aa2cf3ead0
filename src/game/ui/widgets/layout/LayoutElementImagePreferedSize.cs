using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Keeps the preferred size of its object in the shape of the object's picture.</summary>
public sealed class LayoutElementImagePreferedSize : UiComponent
{
    [Authored] internal EType _typeRatio;

    private LayoutSize? _layoutElement;
    private Picture? _image;

    /// <summary>The side that is given; the other follows.</summary>
    public enum EType { ByWidth, ByHeight }

    protected override void OnCreate() => (_layoutElement, _image) = (Get<LayoutSize>(), Get<Picture>());

    protected override void OnUpdate()
    {
        if (!_layoutElement.IsAlive() || !_image.IsAlive())
            return;

        if (_image.Sprite is not { } sprite)
            EngineLog.Error("[LayoutElementImagePreferedSize] - Bind: sprite is null", this);
        else if (_typeRatio == EType.ByHeight)
            _layoutElement.Preferred.X = UiRect.Height * sprite.Aspect;
        else
            _layoutElement.Preferred.Y = UiRect.Width / sprite.Aspect;
    }
}
