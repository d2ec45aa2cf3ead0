/*
 * Follows the tasks that a window handle gives out, from the opening to the moment its view is
 * gone. Opening and closing count at once, while the waits for the view end only as frames are
 * stepped, so the assertions stand between the request and the step. The result handle wraps an
 * ordinary one and reads the window's result at the end.
 */
using Tarvo.UI;

namespace Zumbleroo.Tests.Windows;

public sealed class WindowHandleTests : WindowFixture
{
    [Fact]
    public void The_waits_end_in_order_and_being_covered_ends_none()
    {
        A.HideSeconds = 0.1f;
        var handle = Manager.Open(A);
        Task[] waits = [handle.WaitOpen(), handle.WaitOpenView(), handle.WaitClose(), handle.WaitCloseView()];
        // Counts finished waits from the front and stops at the first unfinished one, so a wait
        // that ends out of turn is not counted.
        int Ended() => waits.TakeWhile(wait => wait.IsCompletedSuccessfully).Count();

        Assert.Equal(1, Ended());
        Step();
        Assert.Equal(2, Ended());

        Manager.Open(B);
        Step(10);
        B.Close();
        Step();
        // Ten frames outlast A's hide of 0.1 seconds, and still a covered window has not closed.
        Assert.Equal(2, Ended());

        handle.Close();
        Assert.Equal("close A", Step(3));
        Assert.Equal(3, Ended());
        Assert.Equal("return to Desktop", Step(2));
        Assert.Equal(4, Ended());
    }

    [Fact]
    public void A_scheduled_window_is_waited_for_until_its_turn_or_its_removal()
    {
        Shown(A);
        var kept = Manager.Open(B, null, UIManager.EOpenType.Schedule).WaitOpenView();
        var dropped = Manager.Open(C, null, UIManager.EOpenType.Schedule);
        var droppedWait = dropped.WaitOpen();

        dropped.Close();
        Assert.Null(Rig.Await(droppedWait));
        Assert.False(kept.IsCompleted);
        A.Close();
        Assert.Same(B, Rig.Await(kept));
    }

    [Fact]
    public void The_result_is_read_when_the_window_has_left_the_screen()
    {
        var result = new ResultWindowHandle<int>(Manager.Open(A)).WaitResult();
        Step(3);
        A.Close();
        // Set after the close, to show that the result is not taken at the request.
        A.Result = 7;
        Assert.False(result.IsCompleted);
        Assert.Equal(7, Rig.Await(result));
        Assert.True(Desktop.IsActiveAndEnabled);
    }

    [Fact]
    public void Only_a_window_that_has_shown_has_a_result()
    {
        var unseen = new ResultWindowHandle<int>(Manager.Open(A));
        var missing = unseen.WaitResult();
        unseen.Hwnd.Close();
        Assert.Throws<InvalidOperationException>(() => Rig.Await(missing));

        (B.Result, B.Showing) = (3, B.Close);
        // B closes itself from inside its own showing, which still counts as shown, so 3 is read
        // and nothing is thrown.
        Assert.Equal(3, Rig.Await(new ResultWindowHandle<int>(Manager.Open(B)).WaitResult()));
    }

    [Fact]
    public void Destroying_the_screen_cancels_the_waits_and_ends_the_switch_quietly()
    {
        var wait = Manager.Open(A).WaitOpenAndCloseView();
        Manager.SceneObject.DestroyNow();
        Assert.Equal("", Step(2));
        Assert.True(wait.IsCanceled);
    }
}
