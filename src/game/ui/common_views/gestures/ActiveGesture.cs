namespace TarvoGame.Common.View.Gestures;

/// <summary>The path of one pointer since its press, in pixels and seconds.</summary>
public sealed class ActiveGesture(int inputId, int gestureId, Vector2 startPosition, double startTime)
{
    private Vector2 _accumulatedNormalized;

    public int InputId { get; } = inputId;

    public int GestureId { get; } = gestureId;

    public double StartTime { get; } = startTime;

    public double EndTime { get; private set; } = startTime;

    public double Duration => EndTime - StartTime;

    public Vector2 StartPosition { get; } = startPosition;

    /// <summary>Zero until the first move.</summary>
    public Vector2 PreviousPosition { get; private set; }

    public Vector2 EndPosition { get; private set; } = startPosition;

    public int Samples { get; private set; } = 1;

    /// <summary>How well the moves agree with the direction from the start: 1 for a straight line, less for a bent one.</summary>
    public float SwipeDirectionSameness { get; private set; } = 1f;

    /// <summary>Along the path.</summary>
    public float TravelDistance { get; private set; }

    public void SubmitPoint(Vector2 position, double time)
    {
        EndTime = time;
        var move = position - EndPosition;
        var length = move.Length();
        if (Maths.AreNear(length, 0f))
            return;

        Samples++;
        _accumulatedNormalized += move / length;
        SwipeDirectionSameness = Vector2.Dot((position - StartPosition).Normalized, _accumulatedNormalized / (Samples - 1));
        TravelDistance += length;
        (PreviousPosition, EndPosition) = (EndPosition, position);
    }
}
