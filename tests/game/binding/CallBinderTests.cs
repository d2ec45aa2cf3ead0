/*
 * Checks the binders that turn clicks and presses on a button into calls of a component's method.
 * Place builds a button with a binder that targets a Handler, the rig then plays the pointer at
 * Middle, and the handler's methods record their arguments in _calls. Timing matters throughout,
 * because a click soon after the button appears is ignored.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Core;
using Tarvo.UI.Bindings;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Binding;

public sealed class CallBinderTests : BindingFixture
{
    private static readonly Vector2 Middle = new(270f, 480f);

    private readonly List<object> _calls = [];

    private enum Tab : byte
    {
        Second = 2,
    }

    [Theory]
    [InlineData(nameof(Handler.Plain), "", "plain")]
    [InlineData(nameof(Handler.Real), "0.5", 0.5f)]
    [InlineData(nameof(Handler.Choose), "2", Tab.Second)]
    [InlineData(nameof(Handler.Own), "ignored", "PlayButton")]
    [InlineData(nameof(Handler.Later), "3", 3)]
    public void A_click_calls_the_method_with_its_argument_and_is_reported(string method, string argument, object expected)
    {
        string? reported = null;
        Analytics.RaiseEvent = (_, _, _, name, _, _) => reported = name;
        Place(new ButtonClickBinder { _context = argument }, method);
        // Gets past the guard that ignores clicks just after the button appears.
        Rig.Wait(1);
        Rig.Click(Middle);
        // Later reports a frame after the click, so _calls is not complete without this step.
        Rig.Step();
        Assert.Equal([expected], _calls);
        Assert.Equal("Play", reported);
    }

    /// <summary>
    /// Each row fails for its own reason: no such method, no Callable mark, and a float parameter
    /// for which the binder is given no argument.
    /// </summary>
    [Theory]
    [InlineData("Misspelt")]
    [InlineData(nameof(Handler.Unmarked))]
    [InlineData(nameof(Handler.Real))]
    public void A_method_that_does_not_bind_is_logged_and_fails_the_test_run(string method)
    {
        Place(new ButtonClickBinder(), method);
        Rig.Wait(1);
        Rig.Click(Middle);
        var failure = Assert.Throws<HarnessException>(Rig.Log.AssertClean);
        Assert.Contains($"Bind Init Fail: source object PlayButton, target PlayButton -> {method}", failure.Message);
    }

    [Theory]
    [InlineData(false, "-+--+")]
    [InlineData(true, "--++-")]
    public void Clicks_just_after_appearing_or_after_another_are_guarded_even_in_a_pause(bool doubleClick, string expected)
    {
        // Stops scaled time, so guards that measured it would not run out.
        Clock.TimeScale = 0f;
        Rig.Wait(1);
        Place(new ButtonClickBinder { DoubleClickMode = doubleClick }, nameof(Handler.Plain));

        var acted = "";
        // The clicks fall at about 0, 0.2, 0.3, 0.4 and 0.6 seconds. In double click mode a click
        // acts when the one before it came 0.1 seconds earlier, but not when it came 0.2 seconds
        // earlier; in single mode those same quick clicks are refused.
        foreach (var pause in (double[])[0, 0.2, 0.1, 0.1, 0.2])
        {
            _calls.Clear();
            Rig.Wait(pause);
            Rig.Click(Middle);
            acted += _calls.Count > 0 ? '+' : '-';
        }

        Assert.Equal(expected, acted);
    }

    /// <summary>
    /// A delay of 9 seconds is not reached during the press, yet one call is still expected, while
    /// a drag gives none. Repeating without a delay gives four calls in the half second.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, false, 1)]
    [InlineData(false, 0.3f, false, 1)]
    [InlineData(false, 9f, false, 1)]
    [InlineData(false, 0.3f, true, 0)]
    [InlineData(true, 0f, false, 4)]
    [InlineData(true, 9f, false, 1)]
    [InlineData(true, 0.3f, true, 0)]
    public void A_press_of_half_a_second_calls_once_or_repeats_unless_it_drags(bool repeats, float delay, bool drags, int calls)
    {
        PressBinder binder = repeats ? new PointerDownPeriodicalBinder() : new PointerDownBinder();
        binder._delaySeconds = delay;
        Place(binder, nameof(Handler.Plain));
        Rig.AwaitSight(Middle);

        Rig.PointerDown(Middle);
        // A shift of 3 on each axis still counts as holding still, one of 30 as a drag.
        Rig.PointerMove(Middle + new Vector2(drags ? 30f : 3f));
        Rig.Wait(0.5);
        Rig.PointerUp(Middle);
        Rig.Step();
        Assert.Equal(calls, _calls.Count);
    }

    /// <summary>
    /// The handler reports through a delegate bound to this test's list, so calls land there
    /// although Overlay returns a copy. The box is large enough for Middle to fall on it, and the
    /// expected names and messages depend on it being called PlayButton.
    /// </summary>
    private void Place(CallBinder binder, string method)
    {
        (binder._target, binder._methodName) = (new Handler { Called = _calls.Add }, method);
        Stage.Overlay(Stage.Box("PlayButton", 2000f, 2000f, new HitArea(), new Button(), binder._target, binder));
    }

    private sealed class Handler : Component
    {
        public Action<object> Called = null!;

        public void Unmarked() => Called("unmarked");

        [Callable] public void Plain() => Called("plain");

        [Callable] public void Real(float value) => Called(value);

        [Callable] public void Choose(Tab tab) => Called(tab);

        [Callable] public void Own(SceneObject button) => Called(button.Name);

        [Callable]
        public async Task Later(int value)
        {
            await Frame.Next();
            Called(value);
        }
    }
}
