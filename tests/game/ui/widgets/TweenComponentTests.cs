/*
 * Runs tweens for a known time and compares the result with their rest and offset values. Live
 * steps a frame before it creates the tween, so the time a test waits starts with the tween
 * itself. Two tests do without Live and attach their component to a spawned object.
 */
using _Code;
using _Code.Tarvo;
using Tarvo.Engine.Toolkit;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

public sealed class TweenComponentTests : BindingFixture
{
    [Fact]
    public void A_cycle_goes_there_and_back_and_a_new_one_starts_from_the_rest()
    {
        var tween = Live(new TweenRectSize { _offset = new Vector2(30f, 0f), _easeToOffset = Ease.Linear });
        var rect = tween.SceneObject.Rect;

        tween.Do(0f).Forget();
        Rig.Wait(0.5);
        Assert.Equal(115f, rect.Width, 0.01f);

        // The second cycle starts while the width is 115. It must still aim for 100 + 30 = 130;
        // had it taken 115 as its rest, it would reach 145.
        var second = tween.Do(0f);
        Rig.Wait(1);
        Assert.Equal(130f, rect.Width, 0.01f);
        Rig.Await(second, seconds: 1.1);
        Assert.Equal(new Vector2(100f), rect.Size);
    }

    [Fact]
    public void A_looping_fade_that_is_hidden_and_shown_in_one_frame_keeps_its_rest()
    {
        var tween = Live(new TweenColorAlpha { _offsetAlpha = -0.8f, _loop = true, _whenEnabled = true });
        Rig.Wait(3);
        // After three seconds the loop is at its far end, 1 - 0.8 = 0.2. Hiding and showing it
        // right here would make 0.2 the new rest if the old one were not restored first, and the
        // final check for 1 would fail.
        Assert.Equal(0.2f, tween.GetAlpha(), 0.05f);

        tween.SceneObject.SetActive(false);
        tween.SceneObject.SetActive(true);
        Rig.Wait(0.5);
        tween.SceneObject.SetActive(false);
        Rig.Wait(0.5);
        Assert.Equal(1f, tween.GetAlpha());
    }

    [Fact]
    public void Disabling_cancels_a_delayed_start()
    {
        var tween = Live(new TweenPosition { _loop = true, _whenEnabled = true, _whenEnabledDelayStart = 1f });

        tween.IsEnabled = false;
        // The wait outlasts the delay of 1 second, so a start that was not cancelled would have
        // had half a second to move the box.
        Rig.Wait(1.5);

        Assert.Equal(Vector3.Zero, tween.Transform.LocalPosition);
    }

    [Fact]
    public void A_loop_that_takes_no_time_lets_frames_go_on()
    {
        var tween = Live(new TweenScale { _timeToOffset = 0f, _timeToBase = 0f, _loop = true, _whenEnabled = true });
        // Both legs take no time, so a loop that did not yield between them would never return
        // from this call.
        Rig.Step(3);

        Assert.Equal(new Vector3(1f, 1f, 0f), tween.Transform.LocalScale);
    }

    [Fact]
    public void Hiding_and_showing_a_pulse_leaves_one_chain()
    {
        var target = SceneObject.Spawn("Badge").Transform;
        var pulse = target.SceneObject.Add(new TweenPulseAnim
        {
            _transformForAnim = target,
            _targetScale = 2f,
            _scalePulseDuration = 0.4f,
            _delayBetweenPulses = 1f,
        });
        Rig.Wait(0.9);
        pulse.IsEnabled = false;
        pulse.IsEnabled = true;

        var (pulses, wasSwollen) = (0, false);
        for (var frame = 0; frame < 70; frame++)
        {
            Rig.Step();
            // Counts the moments at which the scale rises above 1, not the frames spent there. A
            // chain left over from before the restart would add swellings of its own and push the
            // count past 2.
            pulses += target.LocalScale.X > 1f && !wasSwollen ? 1 : 0;
            wasSwollen = target.LocalScale.X > 1f;
        }

        Assert.Equal(2, pulses);
    }

    [Fact]
    public void An_override_colours_only_its_own_mesh()
    {
        var red = new Color(1f, 0f, 0f);
        var view = SceneObject.Spawn("Crate").Add<MeshView>();
        view.SceneObject.Add(new MaterialOverride { _color = red });

        // The colour sits in the values of the view alone. The material must stay without it,
        // since other meshes may draw with the same one.
        Assert.Equal((red.ToVector(), null), (view.Values.Get("_Color"), view.Material.Values.Get("_Color")));
    }

    private T Live<T>(T tween) where T : Component
    {
        Rig.Step();
        return Stage.Overlay(Stage.Box("Box", 100f, 100f, new Picture(), tween)).Part<T>("Box");
    }
}
