/*
 * Checks how a tree of scene objects is searched, reparented and copied, with a fresh rig for each
 * test. Node puts a Holder on every object it builds, so a search for Holder lists the nodes
 * themselves in the order they are visited. Holder also carries the references, nested records and
 * signal that a copy must redirect, share or leave behind, and Fill sets them before the copy is
 * taken.
 */
namespace Zumbleroo.Tests.EngineCore;

public sealed class TreeTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Searches_go_depth_first_with_self_first()
    {
        var hidden = Node("hidden", Node("inside")).With(new Marker());
        // Only this object is switched off, yet the default search must also leave out its child
        // "inside".
        hidden.SetActive(false);
        var root = Node("root", Node("a", Node("a1").With(new Marker()), hidden), Node("b").With(new Marker()));

        Assert.Equal(["root", "a", "a1", "b"], root.GetAllInChildren<Holder>().Select(found => found.Name));
        Assert.Equal(
            ["root", "a", "a1", "hidden", "inside", "b"], root.GetAllInChildren<Holder>(true).Select(found => found.Name));

        // b is nearer the root and has a Marker too, but the whole branch of a is searched before
        // it.
        Assert.Equal("a1", root.GetInChildren<Marker>()!.Name);
        Assert.Equal("hidden", root.FindDeep("inside")!.GetInParents<Marker>(includeInactive: true)!.Name);

        root.Transform.Find("b")!.SiblingIndex = 0;
        Assert.Equal(["root", "b", "a", "a1"], root.GetAllInChildren<Holder>().Select(found => found.Name));
    }

    [Fact]
    public void Reparenting_keeps_the_world_or_the_local_pose_and_children_follow_their_parent()
    {
        var parent = SceneObject.Spawn("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        var (kept, moved) = (SceneObject.Spawn("kept").Transform, SceneObject.Spawn("moved").Transform);
        kept.Position = moved.Position = new Vector3(0, 0, 1);

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);
        Assert.True(kept.Position.IsNear(new Vector3(0, 0, 1)) && kept.Forward.IsNear(Vector3.Forward));
        // The local offset (0, 0, 1) is doubled by the parent's scale, turned by 90 degrees to (2,
        // 0, 0) and added to (10, 0, 0).
        Assert.True(moved.Position.IsNear(new Vector3(12, 0, 0)) && moved.Forward.IsNear(Vector3.Right));

        parent.LocalY = 3;
        Assert.Equal(3, moved.Position.Y, 4);
    }

    [Fact]
    public void A_copy_points_into_itself_shares_what_is_outside_and_takes_only_authored_fields()
    {
        var outside = Node("outside");
        var template = Node("root", Node("child"));
        var (original, child) = (template.Require<Holder>(), template.Transform.GetChild(0));
        original.Fill(child, outside);

        var copy = original.Copy(new Vector3(0, 0, 7), Quaternion.Identity);

        var copiedChild = copy.Transform.GetChild(0);
        Assert.Equal([copiedChild, outside.Transform], copy.Targets);
        Assert.Equal([child, outside.Transform], original.Targets);
        // The reference is found again inside a list of tuples in a nested object, not just in the
        // component's own fields.
        Assert.Same(copiedChild, copy.Record!.Pairs[0].Target);
        Assert.Same(copy.Record, copy.Record.Self);
        Assert.Same(child, original.Record!.Pairs[0].Target);
        // The runtime value was 6 in the original and starts at its default here. The 7 shows that
        // the copy was already in place when OnCreate ran.
        Assert.Equal((5, 0, 7f), (copy.AuthoredValue, copy.RuntimeValue, copy.ZAtCreation));

        // The wiring must follow the copy: its own child counts the click and the original child
        // stays at 0.
        copy.Clicked.Raise();
        Assert.Equal((1, 0), (copiedChild.Require<Holder>().RuntimeValue, child.Require<Holder>().RuntimeValue));
    }

    [Fact]
    public void A_copied_data_asset_has_its_own_records_and_shares_their_templates()
    {
        var template = Node("template").Transform;
        var original = new Settings { Record = new Nested { Pairs = [(1, template)] } };

        var copy = original.CopyAsset();

        Assert.NotSame(original.Record.Pairs, copy.Record!.Pairs);
        // The template lies outside the asset, so it stays shared although the list that holds it
        // is new.
        Assert.Same(template, copy.Record.Pairs[0].Target);
    }

    private static SceneObject Node(string name, params SceneObject[] children) =>
        new SceneObject(name).With(new Holder()).With(children);

    private sealed class Marker : Component;

    private sealed class Nested
    {
        public List<(int Weight, Transform Target)> Pairs = [];
        public Nested? Self;
    }

    private sealed class Settings : DataAsset
    {
        public Nested? Record;
    }

    private sealed class Holder : Component
    {
        public readonly Signal Clicked = new();
        public Transform[] Targets = [];
        public Nested? Record;

        [field: Authored] public int AuthoredValue { get; private set; }

        public int RuntimeValue { get; private set; }

        public float ZAtCreation { get; private set; }

        public void Fill(Transform child, SceneObject outside)
        {
            Targets = [child, outside.Transform];
            Record = new Nested { Pairs = [(1, child)] };
            // The cycle makes a copy that follows references without remembering what it has
            // visited run on without end.
            Record.Self = Record;
            (AuthoredValue, RuntimeValue) = (5, 6);
            // The receiver is handed over beside a static lambda, which can capture nothing, so
            // the target is not hidden in a closure.
            Clicked.Wire(child.Require<Holder>(), static holder => holder.RuntimeValue++);
        }

        protected override void OnCreate() => ZAtCreation = Transform.Position.Z;
    }
}
