/*
 * Turns the pointer events of the input manager into gesture events. A press starts an
 * ActiveGesture under its input id, drags add points to it, and the release takes it out and
 * decides whether it was a swipe or a tap. Listeners receive copies of the gesture's values, so
 * later moves do not change what they hold. Limits are authored in centimetres while paths are in
 * pixels, so OnCreate must set the density before lengths are compared.
 */
namespace TarvoGame.Common.View.Gestures;

/// <summary>Follows every pointer, and knows taps and swipes by duration, length and straightness.</summary>
public sealed class GestureController : Component
{
    private const float DefaultDpi = 72f;
    private const float CentimetresPerInch = 2.54f;

    [Authored] internal PointerInputManager inputManager = null!;

    // Durations are in seconds, lengths in centimetres along the path.
    [Authored] internal float maxTapDuration = 0.2f;
    [Authored] internal float maxTapDrift = 0.1f;
    [Authored] internal float maxSwipeDuration = 0.5f;
    [Authored] internal float minSwipeDistance = 0.5f;
    [Authored] internal float swipeDirectionSamenessThreshold = 0.6f;

    private readonly Dictionary<int, ActiveGesture> _activeGestures = [];
    /// <summary>
    /// Gestures already announced through FastSwiped, so that each is announced once.
    /// </summary>
    private readonly HashSet<ActiveGesture> _fastSwiped = [];
    private int _gestureIdCounter;
    private float _dpcm;

    public event Action<SwipeInput>? Pressed;

    /// <summary>At every move after which a release would make a swipe.</summary>
    public event Action<SwipeInput>? PotentiallySwiped;

    /// <summary>At the first such move of a gesture.</summary>
    public event Action<SwipeInput>? FastSwiped;

    public event Action<SwipeInput>? Swiped;

    public event Action<TapInput>? Tapped;

    public float PixelsToCentimetres(float pixels) => pixels / _dpcm;

    public float CentimetresToPixels(float centimetres) => centimetres * _dpcm;

    protected override void OnCreate()
    {
        // A density of 0 counts as unknown and falls back to 72 dpi, about 28.3 pixels per
        // centimetre; a swipe of 0.5 cm then needs about 14.2 pixels.
        _dpcm = (Device.Facts.Dpi == 0f ? DefaultDpi : Device.Facts.Dpi) / CentimetresPerInch;
        inputManager.Pressed += OnPressed;
        inputManager.Dragged += OnDragged;
        inputManager.Released += OnReleased;
    }

    protected override void OnDestroy()
    {
        inputManager.Pressed -= OnPressed;
        inputManager.Dragged -= OnDragged;
        inputManager.Released -= OnReleased;
    }

    private static void Log(string what) =>
        EngineLog.Info(FormattableString.Invariant($"{what} frame {Clock.FrameCount}, time {Clock.RealTime}"));

    private void OnPressed(PointerInput input, double time)
    {
        var gesture = new ActiveGesture(input.InputId, _gestureIdCounter++, input.Position, time);
        // Add throws on an id that is already followed. The input manager raises Pressed only for
        // an id not yet in contact, and the release frees the id here.
        _activeGestures.Add(input.InputId, gesture);
        Log("Press");
        Pressed?.Invoke(new SwipeInput(gesture));
    }

    private void OnDragged(PointerInput input, double time)
    {
        if (!_activeGestures.TryGetValue(input.InputId, out var gesture))
            return;

        gesture.SubmitPoint(input.Position, time);
        if (!IsValidSwipe(gesture))
            return;

        // A swipe may still not follow: holding on past the duration limit makes the release fail
        // the same test.
        PotentiallySwiped?.Invoke(new SwipeInput(gesture));
        // The listener check comes first, so a gesture is not marked as announced while nobody
        // listens.
        if (FastSwiped is not null && _fastSwiped.Add(gesture))
        {
            Log("Fast swiped");
            FastSwiped(new SwipeInput(gesture));
        }
    }

    private void OnReleased(PointerInput input, double time)
    {
        if (!_activeGestures.Remove(input.InputId, out var gesture))
            return;

        _fastSwiped.Remove(gesture);
        // The release point counts too, and its time sets the final duration even if the pointer
        // did not move.
        gesture.SubmitPoint(input.Position, time);
        if (IsValidSwipe(gesture))
        {
            Log("Swiped");
            Swiped?.Invoke(new SwipeInput(gesture));
        }

        // Tested apart from the swipe. With the default limits a path cannot be both, since a tap
        // allows 0.1 cm and a swipe needs 0.5 cm.
        if (PixelsToCentimetres(gesture.TravelDistance) <= maxTapDrift && gesture.Duration <= maxTapDuration)
            Tapped?.Invoke(new TapInput(gesture));
    }

    /// <summary>
    /// Equal moves right and then up have a sameness of about 0.71 and pass the default 0.6; a path
    /// that doubles back scores lower.
    /// </summary>
    private bool IsValidSwipe(ActiveGesture gesture) =>
        PixelsToCentimetres(gesture.TravelDistance) >= minSwipeDistance
        && gesture.Duration <= maxSwipeDuration
        && gesture.SwipeDirectionSameness >= swipeDirectionSamenessThreshold;
}
