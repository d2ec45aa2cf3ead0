/*
 * Tests the manager's history and the switch that brings the screen in line with it. A request
 * changes the history at once; a later frame hides the old window, waits for its animation and
 * shows the window that is current by then. The tests make requests, step and compare the journal,
 * where "cover" and "return to" mark a window kept in the history, and "close" and "show" one that
 * leaves it or is new to the screen.
 */
using Tarvo.UI;

namespace Zumbleroo.Tests.Windows;

public sealed class WindowSwitchTests : WindowFixture
{
    [Fact]
    public void The_history_changes_at_once_and_the_screen_after_the_hide_animation_even_in_a_pause()
    {
        // Scaled time stands still here, so the hide of 0.1 seconds can end only if it is timed
        // without the scale.
        Clock.TimeScale = 0f;
        Desktop.HideSeconds = 0.1f;
        UIWindow? announced = null;
        Manager.WindowSwitch += window => announced = window;

        Manager.Open(A, "data");
        Assert.Equal((A, Desktop), (Manager.CurrentWindow, Manager.CurrentViewWindow));

        Assert.Equal("cover Desktop", Step());
        Assert.False(Desktop.SceneObject.IsActiveSelf);
        // The cover comes in the first frame and A in the fourth; in between, the desktop still
        // counts as the window in view though its object is off.
        Assert.Equal("", Step(2));
        Assert.Same(Desktop, Manager.CurrentViewWindow);
        Assert.Equal("show A", Step());
        Assert.Equal((A, A, "data"), (Manager.CurrentViewWindow, announced, A.HistoryData));
    }

    [Fact]
    public void Requests_while_a_switch_waits_or_hides_join_it_even_at_the_first_switch()
    {
        Desktop.HideSeconds = 0.1f;
        Manager.Open(A);
        Manager.Open(B);
        Assert.Equal("cover Desktop", Step());
        var last = Manager.Open(C);
        Assert.Equal("show C", Step(20));

        last.Close();
        // B was passed over on the way to C but kept its place in the history. It had never
        // reached the screen, so it is shown and not returned to.
        Assert.Equal("close C, show B", Step());
    }

    [Fact]
    public void A_switch_waits_for_the_show_animation_of_the_one_before()
    {
        A.ShowSeconds = 0.1f;
        Shown(A);
        Manager.Open(B);
        Assert.Equal("", Step(2));
        Assert.Equal("cover A, show B", Step());
    }

    [Fact]
    public void Opening_the_current_window_again_gives_the_same_handle_before_and_after_the_switch()
    {
        Shown(A, "earlier").Close();
        Step();

        var handle = Manager.Open(A, "advert");
        Assert.Equal(handle, Manager.Open(A, "advert"));
        Step();
        Assert.Equal(handle, Manager.Open(A, "advert"));
        Assert.Equal(1, Manager.CountAll);
        Assert.NotEqual(handle, Manager.Open(A, "other"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void Going_round_in_a_loop_drops_the_earlier_visit_if_its_data_is_equal(int secondData, int depth)
    {
        // With equal data the first A is dropped and B, A remain, depth 2; with data 2 the history
        // is A, B, A, depth 3. One step back gives B either way.
        Manager.Open(A, 1);
        Manager.Open(B);
        Manager.Open(A, secondData);
        Assert.Equal(depth, Manager.CountOpened);
        Manager.Back();
        Assert.Same(B, Manager.CurrentWindow);
    }

    [Theory]
    [InlineData(false, "close B, return to A", "close A, show C")]
    [InlineData(true, "close B, show C", "close C, return to A")]
    public void A_scheduled_window_follows_on_request_or_at_the_bottom_of_the_history(bool useQueue, string first, string second)
    {
        Manager.Open(A, null, UIManager.EOpenType.Schedule);
        Assert.Equal("cover Desktop, show A", Step());
        var top = Shown(B);
        Manager.Open(C, null, UIManager.EOpenType.Schedule);
        Assert.Equal("", Step());

        // With false the history goes first: B closes, A returns, and C leaves the queue only when
        // the history is empty. With true C follows B at once and lies over A, to which Back then
        // returns.
        Manager.Close(top, useQueue);
        Assert.Equal(first, Step());
        Manager.Back();
        Assert.Equal(second, Step());
        Assert.Equal(0, Manager.Exits);
        Manager.Back();
        Assert.EndsWith("return to Desktop", Step());
        Assert.Equal(1, Manager.Exits);
    }

    [Fact]
    public void Replacing_jumping_the_queue_and_closing_a_covered_window_keep_the_order()
    {
        var bottom = Shown(A);
        Shown(B);
        Manager.Open(C, null, UIManager.EOpenType.Replace);
        Assert.Equal("cover B, show C", Step());

        Manager.Open(A, "last", UIManager.EOpenType.Schedule);
        Manager.Open(B, null, UIManager.EOpenType.ScheduleFirst);
        // The history is now A, C and the queue B, A. Closing the covered A changes nothing on the
        // screen, and C's close empties the history, so B's turn comes.
        bottom.Close();
        Assert.Equal("", Step());
        C.Close();
        Assert.Equal("close C, show B", Step());

        Manager.CloseAll();
        Assert.Equal("close B, return to Desktop", Step());
        // CloseAll drops the scheduled A too and, unlike Back, does not count as an exit to the
        // desktop.
        Assert.Equal((0, 0), (Manager.CountAll, Manager.Exits));
    }

    [Fact]
    public void A_window_that_fails_to_show_still_appears_and_blocks_nothing()
    {
        A.Showing = () => throw new InvalidOperationException("broken window");
        Shown(A);
        Rig.Log.ExpectError("broken window");
        Assert.True(A.SceneObject.IsActiveInHierarchy);

        A.Close();
        Assert.Equal("close A, return to Desktop", Step());
    }

    [Fact]
    public void The_back_key_closes_only_a_window_that_agrees()
    {
        Shown(A);
        A.GoesBack = false;
        Rig.Press(Key.Escape);
        Assert.True(A.IsOpened);

        A.GoesBack = true;
        Rig.Press(Key.Escape);
        // The press that closes A does not count as one made on the desktop; the next press does.
        Assert.Equal((true, 0), (Manager.IsOnDesktop, Manager.BacksFromDesktop));
        Rig.Press(Key.Escape);
        Assert.Equal(1, Manager.BacksFromDesktop);
    }

    [Fact]
    public void A_pack_makes_each_window_once_and_leaves_it_asleep_until_the_switch()
    {
        var pack = new Pack { Dialog = new() { _window = new SceneObject("Dialog").Add<ProbeWindow>() } };

        Manager.GetWindows(pack).Dialog.Open().Close();
        Manager.GetWindows(pack).Dialog.Open();
        // Two openings with no frame between them share one copy. It is still asleep, so the
        // search has to include inactive objects.
        var made = Assert.Single(Manager.GetAllInChildren<UIWindow>(includeInactive: true), window => window.Name == "Dialog");
        Assert.False(made.SceneObject.IsActiveSelf);
        Step();
        Assert.True(made.IsActiveAndEnabled);
    }

    private sealed class Pack : DataAsset
    {
        public Opener Dialog = new();
    }

    private sealed class Opener : UIManager.OpenerBase<ProbeWindow>
    {
        public UIManager.WindowHandle Open() => Open(null);
    }
}
