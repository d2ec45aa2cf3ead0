/*
 * Feeds raw pointer events to the generated-style action maps and checks what their listeners
 * hear. The constructor subscribes to tap and delta on the Run map and enables it, each test posts
 * events and calls Step to deliver them, and the words collected in _heard show both content and
 * order.
 */
using TarvoGame.Common.View.Input;

namespace Zumbleroo.Tests.CommonViews;

public sealed class CoreGameControlsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the rig, the controls and the list start
    /// fresh.
    /// </summary>
    private readonly Rig _rig = new();
    private readonly CoreGameControls _controls = new();
    private readonly List<string> _heard = [];

    public CoreGameControlsTests()
    {
        _controls.Run.Tap.Began += _ => _heard.Add("down");
        _controls.Run.Tap.Ended += _ => _heard.Add("up");
        _controls.Run.Delta.Acted += report => _heard.Add($"{report.Read<Vector2>().X},{report.Read<Vector2>().Y}");
        _controls.Run.Enable();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_whole_swipe_within_one_frame_arrives_in_order_and_only_pressed_movement_counts()
    {
        // The jump from 50 to 100 happens before the press and must not be reported. Afterwards
        // each delta is the distance from the previous position, so the release at 120,105 still
        // gives 0,5 ahead of the up.
        _rig.PointerMove(new Vector2(50f, 50f));
        _rig.PointerDown(new Vector2(100f, 100f));
        _rig.PointerMove(new Vector2(110f, 100f));
        _rig.PointerMove(new Vector2(120f, 100f));
        _rig.PointerUp(new Vector2(120f, 105f));
        _rig.PointerMove(Vector2.Zero);
        _rig.Step();

        Assert.Equal("down 10,0 10,0 0,5 up", string.Join(' ', _heard));
    }

    [Fact]
    public void A_swipe_made_by_a_key_is_not_lost_to_or_bent_by_a_held_mouse()
    {
        // The copies made with "with" keep IsForActionsOnly, so all three events belong to the
        // key's swipe.
        var key = new InputEvent(InputEventKind.PointerDown, 0) { IsForActionsOnly = true };
        _rig.PointerDown(new Vector2(300f, 300f));
        _rig.Post(key);
        _rig.PointerMove(new Vector2(310f, 300f));
        _rig.Post(key with { Kind = InputEventKind.PointerMove, Position = new Vector2(0f, 40f) });
        _rig.Post(key with { Kind = InputEventKind.PointerUp, Position = new Vector2(0f, 40f) });
        _rig.PointerUp(new Vector2(310f, 300f));
        _rig.Step();

        // The key's press ends the mouse's and starts its own. From then on the mouse's move of 10
        // and its release are ignored.
        Assert.Equal("down up down 0,40 up", string.Join(' ', _heard));
    }

    [Fact]
    public void Instances_are_enabled_apart_and_a_press_from_before_the_enabling_is_no_tap()
    {
        using var other = new CoreGameControls();
        other.UI.Touch.Began += _ => _heard.Add("touch");
        other.UI.Touch.Enable();
        _controls.Run.Disable();
        _rig.PointerDown(Vector2.One);
        _rig.Step();

        // Run is enabled while the pointer is already down, so neither a down nor an up may be
        // heard from it.
        _controls.Run.Enable();
        _rig.PointerUp(Vector2.One);
        _rig.Step();

        Assert.Equal(["touch"], _heard);
    }
}
