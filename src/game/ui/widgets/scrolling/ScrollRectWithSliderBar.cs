using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Keeps a slider and the scroll view on its object in step.</summary>
public sealed class ScrollRectWithSliderBar : Component
{
    /// <summary>When not set, the first slider below.</summary>
    public Slider? SliderBar;

    public EOrientation Orientation;

    private ScrollView _scrollRect = null!;
    private bool _isFollowingView;

    /// <summary>The direction of the scroll view that the slider stands for.</summary>
    public enum EOrientation { Vertical, Horizontal }

    private Axis Direction => Orientation == EOrientation.Horizontal ? Axis.Horizontal : Axis.Vertical;

    protected override void OnCreate()
    {
        _scrollRect = Require<ScrollView>();
        _scrollRect.ValueChanged.Raised += ScrollRectValueChanged;
        (SliderBar ??= GetInChildren<Slider>())?.ValueChanged.Raised += SliderValueChanged;
    }

    private void SliderValueChanged(float value)
    {
        // The slider stops at its ends; its echo would cut the view's rubber band short.
        if (!_isFollowingView)
            _scrollRect.SetNormalizedPosition(Direction, value);
    }

    private void ScrollRectValueChanged(Vector2 position)
    {
        _isFollowingView = true;
        SliderBar?.Value = position.Along(Direction);
        _isFollowingView = false;
    }
}
