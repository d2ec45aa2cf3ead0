/*
 * Puts one item of the wardrobe on a button and passes its tap to SkinsHareWindow. The window
 * answers every bound value for the button's index, so price, ownership and selection are not
 * stored here. Setup supplies the window and index for buttons in the list.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>One skin in the wardrobe's list, or one of its fixed buttons for wear.</summary>
public sealed class SkinsWindow_SkinButton : WidgetEx
{
    /// <summary>
    /// From 0 up a skin, below 0 a wear slot, so -1 means slot 0.
    /// </summary>
    [Authored] internal int _skinIndex;
    [Authored] internal SkinsHareWindow _skinsWindow = null!;

    /// <summary>
    /// Null for wear, because the window has portraits only for skins.
    /// </summary>
    [Bindable] public Sprite? SkinIcon => _skinsWindow.SkinIcon(_skinIndex);

    [Bindable] public bool IsSkinSelected => _skinsWindow.IsSkinSelected(_skinIndex);

    [Bindable] public int SkinPriceCoins => _skinsWindow.SkinPriceCoins(_skinIndex);

    [Bindable] public bool IsSkinUsed => _skinsWindow.IsSkinUsed(_skinIndex);

    [Bindable] public bool IsSkinBought => _skinsWindow.IsSkinBought(_skinIndex);

    public void Setup(SkinsHareWindow window, int skinIndex) =>
        (_skinsWindow, _skinIndex, SceneObject.Name) = (window, skinIndex, window.SkinName(skinIndex));

    [Callable]
    public void SelectSkin() => _skinsWindow.SelectSkin(_skinIndex);
}
