/*
 * Checks frame waits, the clock, cancellation, routines and input edges by stepping a Rig frame by
 * frame. Waits are started through Note, which writes a word into the journal once its wait is
 * over, so the journal shows both whether and when something resumed. Stepping is explicit, which
 * makes exact frame counts part of the expectations.
 */
using System.Collections;

namespace Zumbleroo.Tests.EngineCore;

public sealed class FrameTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void Tasks_resume_between_starts_and_updates_in_the_order_they_waited_and_never_in_the_calling_frame()
    {
        using var rig = new Rig();
        var probe = new HookProbe { Note = _journal.Add };
        probe.React = (_, hook) =>
        {
            // Waiting from inside a start hook must not resume in that same frame, even though
            // tasks resume right after starts. The word therefore appears in the second frame,
            // before its update.
            if (hook == "start")
                Note("fromStart", Frame.Next());
        };
        Note("first", Frame.Delay(0));
        Note("second", Frame.Next());
        Note("end", Frame.End());
        SceneObject.Spawn("a").Add(probe);
        // Drops the create and enable entries, which are written while spawning.
        _journal.Clear();

        rig.Step(2);

        Assert.Equal("a.start first second a.update a.late end fromStart a.update a.late", string.Join(' ', _journal));
    }

    [Fact]
    public void Only_unscaled_waits_pass_while_the_game_is_frozen_and_a_stall_is_capped()
    {
        using var rig = new Rig();
        Clock.TimeScale = 1e-5f;
        Note("scaled", Frame.Delay(0.5));
        Note("unscaled", Frame.DelayUnscaled(1));
        // A frame lasts 1/30 second by default, so the unscaled second ends with the 30th step. At
        // this time scale the scaled half second would take 50,000 real ones.
        rig.Step(29);
        Assert.Empty(_journal);
        rig.Step();
        Assert.Equal(["unscaled"], _journal);

        (Clock.TimeScale, rig.FrameTime) = (1f, 60);
        // One frame of 60 seconds: the delta is cut to its maximum, while real time advances in
        // full.
        rig.Step();
        Assert.Equal(Clock.MaxDeltaTime, Clock.DeltaTime);
        Assert.True(Clock.RealTime > 60);
    }

    [Fact]
    public void Cancellation_is_silent_and_other_failures_reach_a_handler_or_the_log()
    {
        using var rig = new Rig();
        using var cancellation = new CancellationTokenSource();
        Note("cancelled", Frame.Delay(100, cancellation.Token));
        Note("failed", Frame.Until(() => Clock.FrameCount > 1 ? throw new InvalidOperationException("bad condition") : false));
        // With a handler given, the exception goes there and not to the log.
        Task.FromException(new InvalidOperationException("handled")).Forget(exception => _journal.Add(exception.Message));
        cancellation.Cancel();

        rig.Step();

        Assert.Equal(["handled"], _journal);
        rig.Log.ExpectError("bad condition");
        // The first task never ends, so the limit of 1 second decides and gives false; the second
        // ends after half of it.
        Assert.False(rig.Await(new TaskCompletionSource().Task.EndsWithin(1)));
        Assert.True(rig.Await(Frame.Delay(0.5).AsTask().EndsWithin(1)));
    }

    [Fact]
    public void Work_done_on_another_thread_continues_on_the_main_thread()
    {
        using var rig = new Rig();
        using var mayEnd = new ManualResetEventSlim();
        // Called before the event is set, so the worker is surely unfinished at the await and the
        // continuation cannot simply run on in place.
        var resumedOn = Continue();
        mayEnd.Set();

        // Each check blocks for up to a millisecond, which gives the worker real time to finish,
        // and the steps between let the continuation run on this thread.
        rig.StepUntil(() => resumedOn.Wait(1), seconds: 1000);

        Assert.Equal(Environment.CurrentManagedThreadId, rig.Await(resumedOn));

        async Task<int> Continue()
        {
            await Task.Run(mayEnd.Wait);
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_routine_starts_at_once_outlasts_a_disabled_component_and_stops_with_its_object()
    {
        using var rig = new Rig();
        var owner = SceneObject.Spawn("a").Add<HookProbe>();
        var steps = 0;
        owner.StartRoutine(Count());
        Assert.Equal(1, steps);

        owner.IsEnabled = false;
        // The first frame brings the count to 2 and begins the delay of 1 second. That ends 30
        // frames later, in frame 31, where the loop counts to 3 and yields again.
        rig.Step(31);
        Assert.Equal(3, steps);

        // Switching the object off ends the routine for good; switching it back on does not resume
        // it.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        rig.Step(100);
        Assert.Equal(3, steps);

        IEnumerator Count()
        {
            while (true)
            {
                steps++;
                yield return null;
                steps++;
                yield return Frame.Delay(1);
            }
        }
    }

    [Fact]
    public void A_press_and_release_between_two_frames_are_both_seen_for_one_frame()
    {
        using var rig = new Rig();
        rig.PointerDown(new Vector2(5, 6));
        rig.PointerUp(new Vector2(5, 6));
        rig.Press(Key.Escape);
        // Both edges stay set until the next frame, although the finger is already up and no touch
        // is counted.
        Assert.True(Pointer.WasPressed() && Pointer.WasReleased() && Keyboard.WasPressed(Key.Escape));
        Assert.Equal(0, Pointer.TouchCount);

        rig.Step();
        Assert.False(Pointer.WasPressed() || Keyboard.WasPressed(Key.Escape));
    }

    /// <summary>
    /// A wait that fails or is cancelled throws at the await, so its word is never written.
    /// </summary>
    private void Note(string what, FrameWait wait)
    {
        Run().Forget();

        async Task Run()
        {
            await wait;
            _journal.Add(what);
        }
    }
}
