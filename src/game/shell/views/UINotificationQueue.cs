/*
 * Queues messages and shows them in one banner, one at a time. OnUpdate takes the next message
 * when no banner is running and starts ShowCurrent, which slides the banner in, waits, and usually
 * slides it out again. The _isShow flag links the two: it is raised for the length of that task
 * and keeps OnUpdate from starting another.
 */
using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;
using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.View;

/// <summary>Shows short messages one after another in a banner that slides in from the top.</summary>
public sealed class UINotificationQueue : APropertyBindableBehaviour
{
    private const float ArrivalDistance = 0.1f;
    private const float HiddenGap = 10f;
    private const double PauseBetweenBanners = 0.5;

    // A long message stays long enough to be read at an unhurried pace.
    private const double SecondsPerCharacter = 0.06;

    [Authored] internal float _timeShow = 2f;
    [Authored] internal bool _useBackAnimationJustOnLast;
    [Authored] internal AudioItem _audioIn;
    [Authored] internal float _smoothTime = 0.15f;

    /// <summary>Anchored at the top and authored where it is shown.</summary>
    [Authored] internal UiRect _notificationRect = null!;

    private readonly Queue<DataView> _qData = [];
    private bool _isShow;
    private DataView _currentData = new(GameNotificationType.Info, "");
    private float _notificationShowPos;
    private float _notificationHidePos;
    private float _velocity;
    private LocalizationService? _locService;

    [Bindable] public GameNotificationType GameNotificationType => _currentData.Type;

    /// <summary>The message's translation when it is a key, otherwise the message itself.</summary>
    [Bindable]
    public string Message =>
        _locService is not null && _locService.TryGetString(_currentData.Message, out var text) ? text : _currentData.Message;

    private float Height
    {
        get => _notificationRect.AnchorOffset.Y;
        set => _notificationRect.AnchorOffset = new Vector2(0f, value);
    }

    /// <summary>
    /// Unlike the overload below, this neither looks for duplicates nor writes to the log.
    /// </summary>
    public void AddInQ(string message) => _qData.Enqueue(new DataView(GameNotificationType.Info, message));

    /// <summary>A message that is already waiting is not queued again.</summary>
    public void AddInQ(GameNotificationType type, string message)
    {
        var entry = new DataView(type, message);
        // Entries compare by type and text, so the same text as a Warning and as an Error queues
        // twice. The message on screen has already left the queue and can be queued again.
        if (_qData.Contains(entry))
            return;

        _qData.Enqueue(entry);
        var level = type switch
        {
            GameNotificationType.Error => LogLevel.Error,
            GameNotificationType.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        EngineLog.Write(level, $"[UINotificationQueue] - AddInQ: {message}");
    }

    protected override void OnCreate()
    {
        // The authored offset is read before it is overwritten with the hidden one. A banner 80
        // high hides at 80 + 10 = 90.
        _notificationShowPos = Height;
        Height = _notificationHidePos = _notificationRect.Height + HiddenGap;
        _locService = this.GetService<LocalizationService>();
    }

    protected override void OnEnable()
    {
        _qData.Clear();
        _isShow = false;
    }

    protected override void OnUpdate()
    {
        if (_isShow || _qData.Count == 0)
            return;

        _currentData = _qData.Dequeue();
        // ShowCurrent runs up to its first unfinished await before returning, so _isShow is
        // already set by the next update.
        ShowCurrent().Forget(Debug.LogException);
        MakeBindReadyAndRebindAll();
    }

    private async Task ShowCurrent()
    {
        _isShow = true;
        try
        {
            if (_audioIn.HasValue)
                _audioIn.PlayOneShot(this);

            await SlideTo(_notificationShowPos);
            // With the default 2 seconds, 20 characters need 1.2 and stay for 2, while 50
            // characters stay for 3. The length counted is that of the translated text.
            await Frame.DelayUnscaled(Math.Max(_timeShow, Message.Length * SecondsPerCharacter));
            // Leaves the banner in place for the next message, whose slide in then ends at once
            // because the distance is already covered.
            if (_useBackAnimationJustOnLast && _qData.Count > 0)
                return;

            await SlideTo(_notificationHidePos);
            await Frame.Delay(PauseBetweenBanners);
        }
        finally
        {
            // Runs on the early return and on a failure too; otherwise the flag would stay up and
            // block the queue.
            _isShow = false;
        }
    }

    private async Task SlideTo(float target)
    {
        // Smoothing only creeps towards its target, so the slide counts as finished within 0.1 of
        // it.
        while (MathF.Abs(Height - target) > ArrivalDistance)
        {
            Height = Maths.SmoothDamp(Height, target, ref _velocity, _smoothTime, Clock.UnscaledDeltaTime);
            await Frame.Next();
        }
    }

    private readonly record struct DataView(GameNotificationType Type, string Message);
}
