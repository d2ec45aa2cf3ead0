using Tarvo.Engine.Toolkit;

namespace Tarvo.UI.Bindings;

/// <summary>A binder that chooses the sprite of a picture, by default the one on its own object.</summary>
public abstract class SpriteBinder<T> : ValueBinder<T>
{
    [Authored] internal Picture? _image;

    // Both ask about the picture's own sprite, never the override.
    [Authored] internal bool _disableOnNullSprite;
    [Authored] internal bool _deactivateOnNullSprite;

    /// <summary>Sets the override sprite and leaves the picture's own as the fallback.</summary>
    [Authored] internal bool _override;

    protected override void Show(T value, bool init)
    {
        var image = _image ??= Require<Picture>();
        if (_override)
            image.StandIn = SpriteFor(value);
        else
            image.Sprite = SpriteFor(value);

        if (_disableOnNullSprite)
            image.IsEnabled = image.Sprite.IsAlive();
        if (_deactivateOnNullSprite)
            image.SceneObject.SetActive(image.Sprite.IsAlive());
    }

    protected abstract Sprite? SpriteFor(T value);
}

/// <summary>Shows a sprite.</summary>
public sealed class ImageBinder : SpriteBinder<Sprite?>
{
    protected override Sprite? SpriteFor(Sprite? value) => value;
}

/// <summary>Chooses one of two sprites.</summary>
public sealed class ImageBooleanBinder : SpriteBinder<bool>
{
    [Authored] internal Sprite? _true;
    [Authored] internal Sprite? _false;
    [Authored] internal bool _revert;

    protected override Sprite? SpriteFor(bool value) => value ^ _revert ? _true : _false;
}

/// <summary>Takes a sprite from a list by index; one outside the list fails the bind.</summary>
public sealed class ImageInt32Binder : SpriteBinder<int>
{
    [Authored] internal Sprite?[] _sprites = [];

    protected override Sprite? SpriteFor(int value) => _sprites[value];
}

/// <summary>Shows the last sprite that is listed under the value, or none.</summary>
public sealed class ImageEnumBinder : ParamsEnumBinder<Sprite?>
{
    [Authored] internal Picture? _image;
    [Authored] internal bool _makeTransparentOnNullSprite = true;

    private Color _initialColor;

    private Picture Image => _image ??= Require<Picture>();

    protected override void OnCreate()
    {
        base.OnCreate();
        _initialColor = Image.Color;
    }

    protected override void Show(int value, bool init)
    {
        Image.Sprite = LastPair(value)?.Value;
        if (_makeTransparentOnNullSprite)
            Image.Color = Image.Sprite.IsAlive() ? _initialColor : Color.Clear;
    }
}

/// <summary>Shows a texture.</summary>
public sealed class RawImageBinder : ValueBinder<Texture?>
{
    [Authored] internal TextureView? _texture;
    [Authored] internal bool _disableOnNullValue = true;

    /// <summary>Keeps the old texture when there is no new one.</summary>
    [Authored] internal bool _ignoreNullValue = true;

    protected override void Show(Texture? texture, bool init)
    {
        var view = _texture = _texture.OrNull() ?? Require<TextureView>();
        if (_disableOnNullValue)
            view.IsEnabled = texture.IsAlive();
        if (texture.IsAlive() || !_ignoreNullValue)
            view.Texture = texture.OrNull();
    }
}
