/*
 * Drives the tutorial components the way a player would, by clicking, waiting and restarting, and
 * checks which steps can be reached. A window's sequencer keeps its progress in Preferences under
 * a key made from the window's name, so progress outlives Rig.Restart while the objects have to be
 * built again. Trigger events such as a click or a timer run the actions on their own object, and
 * those actions move the sequencer on, show or hide objects, or lift a widget above the tint.
 */
using GameSpecific.View.TriggerActions;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.Common.View.TriggerActions;
using Tarvo.UI.Bindings;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Tests.Shell;

public class TutorialKitTests
{
    private const string CounterKey = "WindowTutorActivator_Shop_counter";

    [Fact]
    public void Clicks_walk_through_the_steps_across_a_restart_until_the_tutorial_is_reset()
    {
        using var rig = new Rig();
        // The stored counter starts at 256 although there are only two steps, and the first step
        // must still come up.
        Preferences.SetInt(CounterKey, 256);
        Open();
        rig.Click("First");
        Assert.Equal((false, true), (rig.CanClick("First"), rig.CanClick("Second")));

        rig.Restart();
        var sequencer = Open();
        // Reset lies below the tint in the overlay, so it cannot be clicked while a step is
        // showing.
        Assert.False(rig.CanClick("Reset"));
        rig.Click("Second");
        // The sequencer's own object is not one of the steps, so finishing it must leave the
        // counter at 2.
        sequencer.FinishStep(sequencer.SceneObject);
        Assert.Equal(2, Preferences.GetInt(CounterKey));

        // With a reset value of 1 the tutorial starts over at index 1, which is Second, and not at
        // First.
        rig.Click("Reset");
        Assert.Equal((false, true), (rig.CanClick("First"), rig.CanClick("Second")));

        WindowTutorSequencer Open()
        {
            SceneObject[] steps = [Step("First"), Step("Second")];
            var reset = TapArea().Named("Reset").Calls(new ButtonClickBinder(), nameof(WindowTutorSequencer.ResetTutor));
            var window = Overlay("Shop", 0, [reset, Dim().As(out var tint), .. steps])
                .BoundTo(new WindowTutorSequencer
                {
                    _windowKey = "Shop",
                    _tint = tint,
                    _sequencesNew = steps,
                    _counterResetValue = 1,
                }).Copy();
            rig.Wait(0.6);
            // The sequencer returned belongs to the copied window, not to the instance configured
            // above, so the test acts on what is on screen.
            return window.Require<WindowTutorSequencer>();
        }

        // As hands out the step before the arguments of With are evaluated, which lets the mark
        // action refer to the very object it sits on.
        static SceneObject Step(string name) => Box(50f, 50f).Named(name).At(Align.Top).As(out var step).With(
            new HitArea(),
            new ClickEvent(),
            new SequencerMarkStepFinishedAction { _sequence = step },
            new SequencerHideAllSequencesAction(),
            new SequencerShowNextSequenceAction());
    }

    [Fact]
    public void A_timer_fires_once_per_enabling_and_a_failing_action_stops_no_other()
    {
        using var rig = new Rig();
        var hint = SceneObject.Spawn("Hint");
        // The failing action is listed ahead of the one that shows the hint, so an exception that
        // ended the run would leave the hint hidden.
        var timer = SceneObject.Spawn("Timer").With(
            new TimerEvent { SecondsTimer = 1f }, new Failing(), new KeepGoActiveStateAction { _object = hint });
        for (var enabling = 0; enabling < 2; enabling++)
        {
            // The hint must be hidden again at 0.9 seconds in the second round too, though the
            // test itself never hides it. The further 3 seconds would leave room for more firings
            // of a repeating timer, yet one error is expected.
            rig.Wait(0.9);
            Assert.False(hint.IsActiveSelf);
            rig.Wait(3);
            Assert.True(hint.IsActiveSelf);
            Assert.Equal(1, rig.Log.ExpectError("broken action"));

            timer.SetActive(false);
            timer.SetActive(true);
        }
    }

    [Fact]
    public void A_named_condition_fails_until_its_windows_flag_is_set_and_then_always_holds()
    {
        using var rig = new Rig();
        var target = SceneObject.Spawn("Target");
        var sequencer = SceneObject.Spawn("Shop").Add(new Tarvo.UI.WindowTutorSequencer { _windowKey = "Shop" });
        var condition = SceneObject.Spawn("Step", sequencer.Transform).Add(new SequencerOnTimeNamedConditionAction
        {
            Name = "intro",
            _actions = SceneObject.Spawn("Then").With(new ActivateGoAction { _object = target }),
        });

        // The same flag name is set on a sequencer with another window key first, and must not
        // satisfy the condition under Shop.
        SceneObject.Spawn("Quests").Add(new WindowTutorSequencer { _windowKey = "Quests" }).SetSubKeyShown("intro");
        Assert.Equal((false, false), (Fires(), Fires()));
        sequencer.SetSubKeyShown("intro");
        // Two calls in a row show that a check does not use the flag up.
        Assert.Equal((true, true), (Fires(), Fires()));

        bool Fires()
        {
            // Hiding the target first means that a visible target can only come from this call.
            target.SetActive(false);
            condition.Do();
            return target.IsActiveSelf;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lifted_widget_is_reached_through_the_tint_until_the_step_ends(bool hasOwnCanvas)
    {
        using var rig = new Rig();
        var widget = Box(80f, 80f, TapArea().Named("Buy").As(out var button));
        if (hasOwnCanvas)
            widget.Add<Canvas>();
        // The tint is drawn after the widget and covers it until the lift.
        var lift = new SequencerMoveUIWidgetOnTopAction { _widget = widget };
        Scenes.Active.Add(Overlay("Shop", 0, widget, Dim(), Layer().With(lift)));
        rig.Wait(0.5);
        Assert.False(rig.CanClick("Buy"));

        lift.Do();
        // A second lift must not record the lifted state as the one to restore, or the layer would
        // not return to 0 below.
        lift.Do();
        Assert.Equal((true, 18), (rig.CanClick("Buy"), button.Layer));

        lift.SceneObject.SetActive(false);
        rig.Step();
        // A canvas the widget had before has to survive the end of the step, while one added for
        // the lift has to be gone.
        Assert.Equal((false, 0, hasOwnCanvas), (rig.CanClick("Buy"), button.Layer, widget.Get<Canvas>() is not null));
    }

    private sealed class Failing : ActionsAction
    {
        public override void OnFire() => throw new InvalidOperationException("broken action");
    }
}
