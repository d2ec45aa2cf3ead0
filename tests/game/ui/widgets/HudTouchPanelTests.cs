/*
 * Feeds presses and moves to a HudTouchPanel and checks the gestures it reports. xUnit builds the
 * class anew for each test, so the constructor supplies a fresh panel without handlers and waits
 * until a pointer can reach it at Start.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

public sealed class HudTouchPanelTests : BindingFixture
{
    private static readonly Vector2 Start = new(200f, 400f);

    private readonly HudTouchPanel _panel;

    public HudTouchPanelTests()
    {
        _panel = Stage.Overlay(Stage.Box("Panel", 2000f, 2000f, new HitArea(), new HudTouchPanel())).Part<HudTouchPanel>("Panel");
        Rig.AwaitSight(Start);
    }

    [Fact]
    public void A_swipe_begins_where_it_was_pressed_and_its_length_in_time_ignores_a_pause()
    {
        // Game time stands still here, yet the drag must count as 0.2 seconds. The two seconds
        // waited before the press must not enter into it.
        Clock.TimeScale = 0f;
        Rig.Wait(2);
        var (begin, moved, held) = (Vector2.Zero, Vector2.Zero, 0f);
        _panel.OnFingerDragBegin += (_, at) => begin = at;
        _panel.OnFingerDragMove += (_, _, delta) => moved += delta;
        _panel.OnFingerUp += (_, _, seconds) => held = seconds;

        Rig.Drag(Start, Start + new Vector2(100f, 0f));
        Assert.Equal((Start, new Vector2(100f, 0f)), (begin, moved));
        Assert.Equal(0.2f, held, 0.01f);
    }

    [Fact]
    public void Two_fingers_pinch_instead_of_moving()
    {
        var (pinch, moves) = (0f, 0);
        _panel.OnPinch += amount => pinch += amount;
        _panel.OnFingerDragMove += (_, _, _) => moves++;

        Rig.PointerDown(Start, id: 1);
        Rig.PointerDown(Start + new Vector2(200f, 0f), id: 2);
        // The gap between the fingers shrinks from 200 to 150, so closing them reports a positive
        // 50.
        Rig.PointerMove(Start + new Vector2(150f, 0f), id: 2);
        Rig.Step();
        Assert.Equal((50f, 0), (pinch, moves));
    }

    [Fact]
    public void A_finger_lifted_while_the_panel_was_off_is_released_once()
    {
        var releases = 0;
        _panel.OnReleaseAllFingers += () => releases++;
        Rig.PointerDown(Start);
        Rig.Step();
        _panel.SceneObject.SetActive(false);
        // The finger goes up while the panel is inactive. The count spans the whole sequence, so a
        // release raised both on hiding and on showing, or again on a later frame, would fail.
        Rig.PointerUp(Start);
        Rig.Step();
        _panel.SceneObject.SetActive(true);
        Rig.Step(3);
        Assert.Equal(1, releases);
    }
}
