/*
 * Copies the chosen sides of _rootRect into the preferred size of its own LayoutSize, once on
 * creation and again on each update.
 */
using Tarvo.Engine.Toolkit;

/// <summary>Makes its object ask a layout for the size of another rectangle.</summary>
public sealed class LayoutWidthController : Component
{
    [Authored] internal UiRect? _rootRect;
    [Authored] internal bool _useWidth = true;
    [Authored] internal bool _useHeight = true;

    private LayoutSize _layoutElement = null!;

    protected override void OnCreate()
    {
        _layoutElement = SceneObject.GetOrAdd<LayoutSize>();
        // Must follow the line above, as the copy writes to _layoutElement.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // Without a live source, the last copied sizes stay.
        if (!_rootRect.IsAlive())
            return;

        if (_useWidth)
            _layoutElement.Preferred.X = _rootRect.Width;
        if (_useHeight)
            _layoutElement.Preferred.Y = _rootRect.Height;
    }
}
