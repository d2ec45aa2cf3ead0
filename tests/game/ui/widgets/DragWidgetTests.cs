/*
 * Exercises the drag widgets: a carousel, an orbit, two redirectors, a knob and a card. Live puts
 * a widget on a box of 200 by 200 with a HitArea, steps one frame and returns the instance found
 * on the canvas, which the pointer then drags from Middle. Listener stands at the receiving end of
 * the redirectors and records its calls in order, so that a test can compare what arrived.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Template.View.UI;
using Zumbleroo.Tests.Binding;
using Zumbleroo.Tests.Interface;

namespace Zumbleroo.Tests.Widgets;

public sealed class DragWidgetTests : BindingFixture
{
    private static readonly Vector2 Middle = new(270f, 480f);

    [Fact]
    public void A_carousel_settles_on_an_item_and_stays_where_it_is_then_put()
    {
        var items = Enumerable.Range(0, 4).Select(_ => SceneObject.Spawn("Item").Transform).ToList();
        var panel = Live(new ParabolaDragPanel { _transforms = items, _offset = 0f, _sensitive = 1f });
        var indices = new List<byte>();
        panel.OnIndexChange += indices.Add;

        // 250 is 1.8 spacings of 140, so the carousel passes index 1 and settles on 2, which
        // leaves item 3 one spacing to the side. Its depth there is x * x / 75, about 261.
        Rig.Drag(Middle, Middle - new Vector2(250f, 0f));
        Rig.Wait(4);
        Assert.True(Vector3.Distance(new Vector3(140f, 0f, 140f * 140f / 75f), items[3].LocalPosition) < 0.1f);

        panel.SetPositionIndex(0);
        Rig.Wait(2);
        // With the first item in the centre, a pull to the right has nothing to bring in. The
        // position is checked without a wait, so the item must not be displaced even at the
        // release, and no further index is reported.
        Rig.Drag(Middle, Middle + new Vector2(250f, 0f));
        Assert.Equal(Vector3.Zero, items[0].LocalPosition);
        Assert.Equal([1, 2, 0], indices);
    }

    [Fact]
    public void An_orbit_follows_a_drag_within_its_tilt_and_returns_to_its_default()
    {
        var model = SceneObject.Spawn("Model").Transform;
        model.LocalEulerAngles = new Vector3(0f, 20f, -10f);
        var panel = Live(new OrbitRotateDragPanel { _orbiTransform = model });

        // The 100 sideways turn Y from 20 to 50. Twice that distance vertically takes Z just from
        // -10 to -15, read back as 345, because the tilt is held at a limit.
        Rig.Drag(Middle, Middle - new Vector2(100f, 200f));
        Rig.Wait(2);
        Assert.True(Vector2.Distance(new Vector2(50f, 345f), new Vector2(model.EulerAngles.Y, model.EulerAngles.Z)) < 0.1f);

        panel.ResetRotationToDefault();
        Rig.Step();
        Assert.Equal(20f, model.EulerAngles.Y, 0.1f);
    }

    [Fact]
    public void An_idle_orbit_spins_on_smoothly_past_two_turns()
    {
        var model = SceneObject.Spawn("Model").Transform;
        Live(new OrbitRotateDragPanel { _orbiTransform = model, _staticYRotationSpeed = 10f });
        // These frames go unmeasured, so the bounds below need not hold while the spin starts. At
        // about 10 degrees a frame the next 80 pass 720, and TurnBetween keeps the step from 360
        // to 0 from looking like a jump.
        Rig.Step(20);

        for (var frame = 0; frame < 80; frame++)
        {
            var before = model.EulerAngles.Y;
            Rig.Step();
            Assert.InRange(Maths.TurnBetween(before, model.EulerAngles.Y), 5f, 11f);
        }
    }

    /// <summary>
    /// The pointer waits 0.2 seconds before the real pull. With a stray of 0 it waits on the
    /// element and the other receiver gets the drag; 200 is beyond the half-width of 100, so the
    /// usual one keeps it.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(200f, false)]
    public void A_press_that_lingers_on_the_element_hands_its_drag_to_the_other_receiver(float stray, bool isHandedOver)
    {
        var (usual, other) = (SceneObject.Spawn("Usual").Add<Listener>(), SceneObject.Spawn("Other").Add<Listener>());
        Live(new UIDelayDragRedirector { _defaultDragReceiver = usual, _activeDragReceiver = other });
        Rig.AwaitSight(Middle);

        Rig.PointerDown(Middle);
        Rig.PointerMove(Middle + new Vector2(stray, 0f));
        Rig.Wait(0.2);
        Rig.PointerMove(Middle + new Vector2(0f, 300f));
        Rig.Step();

        Assert.Equal((!isHandedOver, isHandedOver), (usual.Heard.Contains("drag"), other.Heard.Contains("drag")));
    }

    [Fact]
    public void A_redirector_passes_on_a_whole_gesture()
    {
        var listener = SceneObject.Spawn("Listener").Add<Listener>();
        Live(new UIDragRedirector { DragReceiver = listener });

        // One frame of movement gives one drag call. The exact list also fixes the order at the
        // close: the release is heard before the end of the drag.
        Rig.Drag(Middle, Middle + new Vector2(50f, 0f), frames: 1);

        Assert.Equal(["down", "possible", "begin", "drag", "up", "end"], listener.Heard);
    }

    [Fact]
    public void A_knob_springs_back_and_remembers_the_pull()
    {
        var knob = Live(new UIDraggableCircle());

        Rig.Drag(Middle, Middle + new Vector2(60f, -80f));

        // The pull stays readable in DragDelta after the release, although the knob itself is
        // already back at zero.
        Assert.Equal((new Vector2(60f, -80f), Vector3.Zero), (knob.DragDelta, knob.Transform.LocalPosition));
    }

    [Fact]
    public void A_card_is_picked_up_carried_and_dropped_through_its_wired_events()
    {
        var template = new DragAndDropRect();
        // The handlers rename the object they are passed. The expected name needs the selection to
        // come first, as it overwrites the name, and the drop to receive the card as its target.
        template.SelectEvent.Wire(template, (own, _) => own.Name = "Picked");
        template.Drop.Wire(template, (_, target) => target.Name += " and dropped");
        var card = Live(template);

        Rig.Drag(Middle, Middle + new Vector2(100f, 50f));

        Assert.Equal(("Picked and dropped", new Vector3(100f, 50f, 0f)), (card.Name, card.Transform.LocalPosition));
    }

    private T Live<T>(T widget) where T : Component
    {
        var live = Stage.Overlay(Stage.Box("Widget", 200f, 200f, new HitArea(), widget)).Part<T>("Widget");
        Rig.Step();
        return live;
    }

    private sealed class Listener : Component, IPressListener, IDragListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnDragPossible(PointerEvent pointer) => Heard.Add("possible");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
