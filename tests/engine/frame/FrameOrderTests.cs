/*
 * Checks the order of steps within a frame, the clock seen by input events, and how failures are
 * contained. The order test gives each mechanism a way to write one word into a shared journal,
 * runs a single frame and compares the whole sentence. The private renderer and components at the
 * end are those writers. The other tests watch the click time, the error log and the draw lists
 * instead.
 */
using System.Collections;
using Tarvo.Engine.Toolkit;
using static Zumbleroo.Tests.Interface.Stage;

namespace Zumbleroo.Tests.EngineCore;

public sealed class FrameOrderTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the journal starts empty.
    /// </summary>
    private readonly List<string> _journal = [];

    [Fact]
    public void A_frame_takes_its_steps_in_order()
    {
        // A frame of one fixed step, so that those that come before it leave no debt.
        using var rig = new Rig(adjust: options => options with { Renderer = new Screen(_journal) })
        {
            FrameTime = Clock.FixedDeltaTime,
        };
        // The pad must be visible to the pointer before the measured frame, so it gets its own
        // scene and is awaited first. The actor comes later, so that its start falls into the
        // measured frame.
        Scenes.Create("Pad", UiRect.Create("Canvas").With(new Canvas()).With(Box("Pad", 540, 960, new HitArea(), new PressWitness(_journal))));
        rig.AwaitSight(Display.Size / 2f);
        // Drops what was written while waiting, such as the draws of those frames.
        _journal.Clear();

        var witness = new Witness(_journal);
        var actor = Box("Actor", 100, 100, new BoxCollider { IsTrigger = true }, new ClipPlayer(), witness);
        Scenes.Create("Stage", UiRect.Create("Canvas").With(new Canvas()).With(actor));
        // The wall takes the actor's pose, so the two colliders overlap and the first fixed step
        // reports the trigger.
        SceneObject.Spawn("Wall", actor.Transform).Add<BoxCollider>();

        // Set going in the reverse of the expected order.
        actor.Destroy();
        actor.Require<ClipPlayer>().Play(AnimationClip.Once("Clip", 1f).At<Witness>(0f, _ => _journal.Add("animation")));
        Tween.Over(1f, _ => _journal.Add("tween"));
        // A routine runs at once up to its first yield, so its word is written when it resumes in
        // the measured frame.
        witness.StartRoutine(Routine());
        Resume().Forget();
        rig.PointerDown(Display.Size / 2f);
        rig.Step();

        Assert.Equal(
            "input start fixed trigger task update routine tween animation late layout draw destroy", string.Join(' ', _journal));

        IEnumerator Routine()
        {
            yield return null;
            _journal.Add("routine");
        }

        async Task Resume()
        {
            await Frame.Next();
            _journal.Add("task");
        }
    }

    [Fact]
    public void Real_time_reads_an_events_timestamp_only_while_that_is_delivered()
    {
        using var rig = new Rig { FrameTime = 1 };
        var button = Overlay(Box("Go", 100, 100, new HitArea(), new Button())).Part<Button>("Go");
        var clickedAt = 0.0;
        button.Clicked.Raised += () => clickedAt = Clock.RealTime;
        rig.AwaitSight(Display.Size / 2f);

        // The frame covers one second, and the click is raised by the release at 0.75. During
        // delivery the clock reads that timestamp, and afterwards the end of the frame, hence the
        // difference of 0.25.
        InputQueue.Post(new InputEvent(InputEventKind.PointerDown, rig.Now + 0.25) { Position = Display.Size / 2f });
        InputQueue.Post(new InputEvent(InputEventKind.PointerUp, rig.Now + 0.75) { Position = Display.Size / 2f });
        rig.Step();

        Assert.Equal(0.25, Clock.RealTime - clickedAt, 1e-9);
    }

    [Fact]
    public void A_failure_in_input_or_drawing_is_logged_and_costs_only_its_own_part()
    {
        using var rig = new Rig();
        var canvas = Overlay(
            Box("Name", 100, 40, new TextField()),
            Box("Lost", 10, 10, new Picture { Sprite = Sprite.FromFile("lost.svg"), KeepsAspect = true }),
            Box("Plain", 10, 10, new Picture()));
        // The rule is asked once for each typed character, so typing two characters logs two
        // errors: the first failure does not stop the second character.
        canvas.Part<TextField>("Name").Validate = (_, _, _) => throw new InvalidOperationException("bad rule");
        canvas.Part<TextField>("Name").BeginEditing();
        SceneObject.Spawn("World").With(
            new Camera(),
            new MeshView(new MeshPlan("Broken", _ => throw new InvalidOperationException("bad mesh"))),
            new MeshView(MeshBuilder.Make("Ball", mesh => mesh.Ball(Vector3.Forward * 5f, 1f, Color.White))));

        rig.Type("ab");
        Assert.Equal(2, rig.Log.ExpectError("bad rule"));

        var (world, overlays) = (new DrawList(), new UiDrawList());
        world.Refill();
        Canvases.DrawOverlays(overlays);
        // Each broken part is logged once, while the ball still makes its batch and the remaining
        // interface its run.
        Assert.Equal((1, 1), (rig.Log.ExpectError("bad mesh"), rig.Log.ExpectError("lost.svg")));
        Assert.Equal((1, 1), (world.Views[0].Batches.Length, overlays.Runs.Length));
    }

    private sealed class Screen(List<string> journal) : IRenderer
    {
        public void DrawFrame() => journal.Add("draw");

        public PixelTexture Capture(CameraView view) => throw new NotSupportedException();
    }

    private sealed class PressWitness(List<string> journal) : Component, IPressListener
    {
        public void OnPointerDown(PointerEvent pointer) => journal.Add("input");
    }

    private sealed class Witness(List<string> journal) : Component, ILayoutStep
    {
        public void Arrange(Axis axis)
        {
            // Layout arranges each axis separately; noting one of them keeps the word single.
            if (axis == Axis.Horizontal)
                journal.Add("layout");
        }

        protected override void OnStart() => journal.Add("start");

        protected override void OnFixedStep() => journal.Add("fixed");

        protected override void OnTriggerEnter(Collider other) => journal.Add("trigger");

        protected override void OnUpdate() => journal.Add("update");

        protected override void OnLateUpdate() => journal.Add("late");

        protected override void OnDestroy() => journal.Add("destroy");
    }
}
