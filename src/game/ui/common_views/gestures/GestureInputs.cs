namespace TarvoGame.Common.View.Gestures;

/// <summary>A gesture as it stood at one moment, read as a swipe.</summary>
public readonly struct SwipeInput(ActiveGesture gesture)
{
    public int InputId { get; } = gesture.InputId;

    public int GestureId { get; } = gesture.GestureId;

    public Vector2 StartPosition { get; } = gesture.StartPosition;

    public Vector2 PreviousPosition { get; } = gesture.PreviousPosition;

    public Vector2 EndPosition { get; } = gesture.EndPosition;

    public float TravelDistance { get; } = gesture.TravelDistance;

    public double SwipeDuration { get; } = gesture.Duration;

    public float SwipeSameness { get; } = gesture.SwipeDirectionSameness;

    public Vector2 SwipeDirection => (EndPosition - StartPosition).Normalized;

    /// <summary>In pixels a second.</summary>
    public float SwipeVelocity => SwipeDuration > 0 ? (float)(TravelDistance / SwipeDuration) : 0f;
}

/// <summary>A finished gesture, read as a tap.</summary>
public readonly struct TapInput(ActiveGesture gesture)
{
    public Vector2 PressPosition { get; } = gesture.StartPosition;

    public Vector2 ReleasePosition { get; } = gesture.EndPosition;

    public double TapDuration { get; } = gesture.Duration;

    /// <summary>In pixels along the path.</summary>
    public float TapDrift { get; } = gesture.TravelDistance;

    public double TimeStamp { get; } = gesture.EndTime;
}
