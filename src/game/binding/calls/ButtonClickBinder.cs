using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Core;

namespace Tarvo.UI.Bindings;

/// <summary>Calls its method when the button on its object is clicked, unless the click looks accidental.</summary>
public sealed class ButtonClickBinder : CallBinder
{
    private const string PlainName = "Button";

    /// <summary>Seconds after appearing in which a click was probably meant for what stood there before.</summary>
    public float EnableClickDelay = 0.2f;
    public float ReclickTimeout = 0.5f;

    /// <summary>A first click only arms the button, and every further one within the timeout acts.</summary>
    public bool DoubleClickMode;
    public AudioItem ClickSfx;
    public AudioItem MisclickSfx;

    private double _lastClickTime;
    private double _enableTime;
    private Button? _button;

    protected override void OnCreate()
    {
        _button = Get<Button>();
        _button?.Clicked.Raised += Do;
        base.OnCreate();
    }

    protected override void OnEnable() => _enableTime = Clock.UnscaledTime;

    protected override void OnDestroy() => _button?.Clicked.Raised -= Do;

    /// <summary>"PlayButton" is "Play", and so is a "Button" under "Play".</summary>
    private static string GetButtonNiceName(Transform button) =>
        button.Parent is not null && button.Name.Equals(PlainName, StringComparison.OrdinalIgnoreCase)
            ? GetButtonNiceName(button.Parent)
            : button.Name.Replace(PlainName, "");

    private void Do()
    {
        if (!TakeClick(Clock.UnscaledTime))
        {
            Play(MisclickSfx);
            return;
        }

        Analytics.UI.Action(GetButtonNiceName(Transform), "");
        CallTarget();
        Play(ClickSfx);
    }

    private bool TakeClick(double now)
    {
        if (now < _enableTime + EnableClickDelay || GetInParents<IClickGate>() is { TakesClicks: false })
            return false;

        var isRepeat = now < _lastClickTime + ReclickTimeout;
        if (!isRepeat)
            _lastClickTime = now;
        return isRepeat == DoubleClickMode;
    }

    private void Play(AudioItem sound)
    {
        if (sound.HasValue)
            sound.PlayOneShot(this);
    }
}
