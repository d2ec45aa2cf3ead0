using Tarvo.Engine.Toolkit;

namespace _Code.Tarvo;

/// <summary>A tween of two numbers, which rest at what they were when the component was created.</summary>
public abstract class OffsetTween : TweenBase
{
    [Authored] internal Vector2 _offset = Vector2.One;

    private Vector2 _original;

    protected abstract Vector2 Value { get; set; }

    protected override void OnCreate() => _original = Value;

    protected override Task DoInternal() =>
        MoveThereAndBack(Value, Value + _offset, _original, Vector2.Lerp, value => Value = value);
}

/// <summary>Moves its object's local position there and back; z becomes 0.</summary>
public sealed class TweenPosition : OffsetTween
{
    protected override Vector2 Value
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = value.WithZ(0f);
    }
}

/// <summary>Grows its object's local scale and shrinks it back; z becomes 0.</summary>
public sealed class TweenScale : OffsetTween
{
    protected override Vector2 Value
    {
        get => Transform.LocalScale.XY;
        set => Transform.LocalScale = value.WithZ(0f);
    }
}

/// <summary>Grows its object's rectangle and shrinks it back.</summary>
public sealed class TweenRectSize : OffsetTween
{
    protected override Vector2 Value
    {
        get => ((UiRect)Transform).Size;
        set => ((UiRect)Transform).Size = value;
    }
}
