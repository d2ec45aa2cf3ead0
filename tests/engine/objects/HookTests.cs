/*
 * Checks when component hooks run, from creation to destruction, and how scenes load, unload and
 * end. Probed builds an object whose probe writes to the journal, and hooks begin once that object
 * is copied or handed to a scene. Tests then step the rig and read the journal through Heard,
 * which also empties it. Reactions passed to Probed let a test change the scene from inside a
 * hook.
 */
namespace Zumbleroo.Tests.EngineCore;

public sealed class HookTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Creation_happens_inside_the_first_activation_also_when_disabled_and_never_on_a_template()
    {
        var template = Probed<HookProbe>("a");
        template.SetActive(false);
        template.Require<HookProbe>().IsEnabled = false;
        var copy = template.Copy();
        // The original was never put into a scene, so activating it runs no hooks; the copy is in
        // one but still inactive.
        template.SetActive(true);
        _rig.Step();
        Assert.Equal("", Heard());

        copy.SetActive(true);
        // The component is disabled, so activating its object creates it but does not enable or
        // start it.
        Assert.Equal("a.create", Heard());

        copy.Require<HookProbe>().IsEnabled = true;
        copy.SetActive(true);
        _rig.Step();
        Assert.Equal("a.enable a.start a.update a.late", Heard());

        copy.SetActive(false);
        copy.SetActive(true);
        _rig.Step();
        // A second activation repeats neither create nor start.
        Assert.Equal("a.disable a.enable a.update a.late", Heard());
    }

    [Fact]
    public void Call_order_sorts_creation_and_every_step_across_a_scene()
    {
        // The objects are given in the opposite of the expected order, and the early one is even a
        // child of the plain one. Only the call orders -5, none and 5 can therefore produce the
        // result.
        Scenes.Create(
            "s", Probed<OverridesEarlyProbe>("late"), Probed<HookProbe>("plain").With(Probed<InheritsEarlyProbe>("early")));
        _rig.Step();

        foreach (var hook in (string[])["create", "start", "update", "late"])
            Assert.Equal([$"early.{hook}", $"plain.{hook}", $"late.{hook}"], _journal.Where(line => line.EndsWith($".{hook}")));
    }

    [Fact]
    public void An_object_that_hides_itself_while_being_created_leaves_its_children_uncreated()
    {
        // The reaction comes during creation, the first hook. The parent is then inactive, so it
        // is not enabled either.
        var parent = Probed<HookProbe>("a", (self, _) => self.SceneObject.SetActive(false)).With(Probed<HookProbe>("b"));
        parent.Copy();
        Assert.Equal("a.create", Heard());
    }

    [Fact]
    public void Components_may_come_go_and_throw_during_a_step()
    {
        var victim = Probed<HookProbe>("victim");
        // Being an early probe, the actor updates before the others although it is listed second,
        // so the victim is gone before its own update.
        var actor = Probed<EarlyProbe>("actor", (self, hook) =>
        {
            if (hook != "update")
                return;

            victim.DestroyNow();
            Probed<HookProbe>("new").Copy();
            // Disabled before it throws, the actor does not update in the second frame, which is
            // why one error is expected from two steps.
            self.IsEnabled = false;
            throw new InvalidOperationException("boom");
        });
        Scenes.Create("s", victim, actor, Probed<HookProbe>("witness"));
        Heard();

        _rig.Step(2);

        Assert.Equal(1, _rig.Log.ExpectError("boom"));
        // The new probe starts in the frame that created it, after the running updates, and takes
        // part in late update. Its first update comes one frame later. EndsWith skips the starts
        // at the beginning.
        Assert.EndsWith(
            "actor.update victim.disable victim.destroy new.create new.enable actor.disable witness.update new.start " +
            "witness.late new.late witness.update new.update witness.late new.late",
            Heard());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_a_readable_reference()
    {
        var root = Probed<HookProbe>("a").With(Probed<HookProbe>("b")).Copy();
        var child = root.Transform.GetChild(0).Require<HookProbe>();
        _rig.Step();
        Heard();

        root.Destroy();
        // Destroy only marks the object, so both probes still run their update and late update in
        // the coming frame. After that the reference is no longer alive, but its name can still be
        // read.
        Assert.True(child.IsAlive());
        _rig.Step();

        Assert.Equal("a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", Heard());
        Assert.False(child.IsAlive());
        Assert.Equal("b", child.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void What_is_destroyed_never_gets_back_into_a_scene_and_takes_no_children()
    {
        var (stays, gone) = (SceneObject.Spawn("stays"), SceneObject.Spawn("gone"));
        gone.DestroyNow();

        // Neither setting the index among siblings nor adding it to the scene may list the
        // destroyed object as a root again.
        gone.Transform.SiblingIndex = 0;
        Scenes.Active.Add(gone);

        // Killed, because with a destroyed root an orderly end would never finish.
        var roots = Scenes.Active.Roots;
        _rig.Quit(killed: true);
        Assert.Equal([stays], roots);
        Assert.Throws<InvalidOperationException>(() => stays.Copy(Vector3.Zero, Quaternion.Identity, gone.Transform));
    }

    [Fact]
    public void A_child_that_is_moved_out_by_a_destruction_hook_lives_on()
    {
        // The child is disabled along with its parent, then moved to the root by the parent's
        // destroy hook. Being active there, it is enabled again and starts in the next frame.
        Probed<HookProbe>("lender", (self, hook) =>
        {
            if (hook == "destroy")
                self.Transform.GetChild(0).SetParent(null);
        }).With(Probed<HookProbe>("lent")).Copy().DestroyNow();

        _rig.Step();

        Assert.EndsWith("lent.disable lender.destroy lent.enable lent.start lent.update lent.late", Heard());
    }

    [Fact]
    public void A_scene_is_listed_as_soon_as_its_load_starts_and_filled_in_a_later_frame()
    {
        Scenes.Create("first");
        _rig.Step();
        Scenes.Register("second", () => [Probed<HookProbe>("a")]);

        var load = Scenes.Load("second")!;
        // The scene is listed at once, while the empty journal shows that its objects have not
        // been created yet.
        Assert.Same(load.Scene, Scenes.Loaded[^1]);
        Assert.Equal("", Heard());

        _rig.Await(load.Completion);
        Assert.Same(load.Scene, Scenes.Find<HookProbe>()!.SceneObject.Scene);

        // Made active first, so that unloading it also shows the active scene falling back to the
        // first one.
        Scenes.Active = load.Scene;
        _rig.Await(Scenes.Unload(load.Scene).Completion);
        Assert.EndsWith("a.disable a.destroy", Heard());
        Assert.Equal("first", Scenes.Active.Name);

        // An unknown name gives null and a logged error, not an exception.
        Assert.Null(Scenes.Load("nowhere"));
        _rig.Log.ExpectError("nowhere");
    }

    [Fact]
    public void Nothing_of_a_killed_launch_runs_in_the_next()
    {
        Probed<HookProbe>("a").Copy();
        _rig.Step();
        // Leaves a task waiting for the next frame, which the restart must discard.
        Later().Forget();
        Heard();

        _rig.Restart(killed: true);
        _rig.Step(3);

        // A killed launch runs no disable or destroy hooks either, so the journal stays empty.
        Assert.Equal("", Heard());

        async Task Later()
        {
            await Frame.Next();
            _journal.Add("task");
        }
    }

    /// <summary>
    /// The object returned is not in a scene yet; copying it leaves it usable as a template.
    /// </summary>
    private SceneObject Probed<T>(string name, Action<HookProbe, string>? react = null) where T : HookProbe, new() =>
        new SceneObject(name).With(new T { Note = _journal.Add, React = react });

    /// <summary>
    /// Emptying the journal means each check sees what happened since the last one. Some tests call
    /// this just to discard earlier entries.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(' ', _journal);
        _journal.Clear();
        return heard;
    }
}
