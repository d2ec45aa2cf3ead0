using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Common.View.TriggerActions;
using TarvoGame.Common;

namespace GameSpecific.View.TriggerActions;

/// <summary>Lifts a widget above the tutorial's tint, for the eye and for the pointer, until the action is disabled.</summary>
public sealed class SequencerMoveUIWidgetOnTopAction : ActionsAction
{
    private const int SortOrder = 100;

    [Authored] internal SceneObject? _widget;

    private int _storedLayer;
    private bool _hasOwnCanvas;

    public override void OnFire()
    {
        var widget = _widget!;
        var canvas = widget.GetOrAdd<Canvas>();
        (canvas.SortsItself, canvas.SortOrder) = (true, SortOrder);
        widget.SetLayerDeep(Layers.Tutorial);

        // Of canvases with the same order, the one enabled last is on top.
        widget.SetActive(false);
        widget.SetActive(true);
    }

    protected override void OnCreate()
    {
        if (_widget.OrNull() is { } widget)
            (_storedLayer, _hasOwnCanvas) = (widget.Layer, widget.Get<Canvas>() is not null);
    }

    protected override void OnDisable()
    {
        if (_widget.OrNull() is not { } widget)
            return;

        widget.SetLayerDeep(_storedLayer);

        // The canvas goes at once, because the next step may lift the same widget within this frame.
        if (_hasOwnCanvas)
            widget.Get<Canvas>()?.SortsItself = false;
        else
            widget.Get<Canvas>()?.DestroyNow();
    }
}
