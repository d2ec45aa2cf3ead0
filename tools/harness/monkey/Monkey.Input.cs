/*
 * Holds the monkey's moves by pointer, wheel and key, which MakeMove draws by weight from the
 * Moves table. Most aim through PickControl, which favours controls seldom chosen and falls back
 * to a random point if none can be reached. Every choice has to come from _random, or a seed would
 * no longer replay the same run. Only the resting finger carries over from one move to another.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Testing;

// What hands can do.
public sealed partial class Monkey
{
    /// <summary>
    /// Differs from the ids 0 and 1 of ClickTwoControls, so those clicks do not lift the resting
    /// finger.
    /// </summary>
    private const int RestingFinger = 3;

    private static readonly Key[] UsualKeys = [Key.Escape, Key.Return, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down];
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    /// <summary>
    /// How often PickControl has chosen each control, by its transform path.
    /// </summary>
    private readonly Dictionary<string, int> _clicks = [];
    private bool _isFingerResting;

    private Vector2 Anywhere() => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private void ClickControl() => _game.Click(AimAtControl());

    /// <summary>Goes also for what has to be scrolled to.</summary>
    private void SeekControl()
    {
        if (!_game.IsBooted || PickControl(_game.TopWindow.GetAllInChildren<Control>()) is not { } control)
            return;

        _game.ScrollTo(control.UiRect);
        // The control may be gone once the scrolling is over.
        if (control.IsAlive())
            _game.Click(control.UiRect.WorldBounds.Center);
    }

    private void DoubleClickControl()
    {
        var target = AimAtControl();
        _game.PostClick(target);
        // Zero is listed twice, so in two cases out of six no step lies between the clicks.
        _game.Step(Pick([0, 0, 1, 2, 5, 16]));
        _game.PostClick(target);
    }

    private void ClickTwoControls()
    {
        var (first, second) = (AimAtControl(), AimAtControl());
        _game.PostClick(first, id: 0);
        _game.Step(Pick([0, 0, 1, 2]));
        _game.PostClick(second, id: 1);
    }

    private void ClickWithKey()
    {
        _game.PostClick(AimAtControl());
        _game.Step(Pick([0, 0, 1, 2]));
        Press(Pick([Key.Escape, Key.Return]));
    }

    private void ClickAnywhere() => _game.Click(Anywhere());

    /// <summary>A finger stays on a control through whatever happens next, and is lifted by a later move.</summary>
    private void PressOrRelease()
    {
        // The target is drawn anew, so the finger may come up over another control than it went
        // down on.
        if (_isFingerResting)
            _game.PointerUp(AimAtControl(), RestingFinger);
        else
            _game.PointerDown(AimAtControl(), RestingFinger);
        _isFingerResting = !_isFingerResting;
    }

    /// <summary>
    /// GoHome calls this first, so that no finger is left down on the way back.
    /// </summary>
    private void LetGo()
    {
        if (_isFingerResting)
            PressOrRelease();
    }

    // It may end outside the window.
    private void DragAnywhere() => _game.Drag(Anywhere(), (Anywhere() * 1.4f) - (Display.Size * 0.2f), _random.Next(1, 9));

    private void TurnWheel() => _game.Scroll(Anywhere(), _random.Next(-12, 13));

    private void Gesture()
    {
        if (Chance(0.2))
            _game.DoubleTap();
        else
            _game.Swipe(Pick(Directions));
    }

    /// <summary>
    /// In menus, 70% of the presses are Escape outright; otherwise the key is drawn from the whole
    /// list.
    /// </summary>
    private void PressUsualKey() => Press(IsRunning || Chance(0.3) ? Pick(UsualKeys) : Key.Escape);

    private void PressAnyKey() => Press(Pick(Enum.GetValues<Key>()));

    private void Linger() => _game.Wait(_random.NextDouble() * 7);

    private void LetAutopilotPlay() => _game.Autopilot.TryRunUntil(() => !IsRunning, Pick([2, 5, 10, 20, 60]));

    private void Press(Key key)
    {
        Note($"  {key}");
        KeyGestures.Post(key, _game.Now);
        _game.Press(key);
    }

    private Vector2 AimAtControl() => PickControl(_game.ReachableControls)?.UiRect.WorldBounds.Center ?? Anywhere();

    /// <summary>Prefers what it has seldom tried, which takes it into the corners of the game.</summary>
    private Control? PickControl(List<Control> controls)
    {
        if (controls.Count == 0)
            return null;

        // An untried control weighs 1 and one chosen three times weighs 0.25, so the first is four
        // times as likely.
        var control = PickByWeight(controls, control => 1.0 / (1 + _clicks.GetValueOrDefault(control.Transform.Path)));
        var path = control.Transform.Path;
        _clicks[path] = _clicks.GetValueOrDefault(path) + 1;
        Note($"  {control.Name}");
        return control;
    }
}
