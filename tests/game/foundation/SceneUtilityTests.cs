/*
 * Checks three scene helpers in small scenes: merging meshes, choosing a level of detail and
 * reporting collisions. Each test builds its objects, hands them to Scenes.Create and calls
 * rig.Step, after which the helpers' results can be read from the objects.
 */
using Tarvo.Utils;

namespace Zumbleroo.Tests.Foundation;

public class SceneUtilityTests
{
    /// <summary>
    /// A single triangle that spans 0 to 1 on X and Y, so triangle counts and bounds can be worked
    /// out by hand.
    /// </summary>
    private static readonly Mesh Flag = MeshBuilder.Make("Flag", mesh => mesh.Triangle(
        mesh.Vertex(Vector3.Zero, Vector3.UnitZ, Color.White),
        mesh.Vertex(Vector3.UnitX, Vector3.UnitZ, Color.White),
        mesh.Vertex(Vector3.UnitY, Vector3.UnitZ, Color.White)));

    [Fact]
    public void Merged_parts_draw_as_one_mesh_that_follows_each_part()
    {
        using var rig = new Rig();
        MeshView[] parts = [new(Flag, Material.Hero), new(Flag)];
        var prop = new SceneObject("Prop").With(new MeshMerger())
            .With(new SceneObject("Left").With(parts[0]), new SceneObject("Right").With(parts[1]));
        Scenes.Create("Scene", prop);
        rig.Step();

        // Merging switches the parts' own views off, which leaves the merged view as the only
        // enabled one.
        var merged = Assert.Single(prop.GetAllInChildren<MeshView>(), view => view.IsEnabled);
        var resting = merged.Mesh!;
        Assert.Equal((2, Material.Hero), (resting.TriangleCount, merged.Material));

        // Moving the whole prop leaves the parts where they were relative to it. The far, turned
        // pose adds rounding errors, which must not pass for a change and cause a rebuild.
        prop.Transform.SetPose(new Vector3(0.1f, 0f, 5000.3f), Quaternion.Euler(0f, 33f, 0f));
        rig.Step();
        Assert.Same(resting, merged.Mesh);

        parts[1].Transform.LocalPosition = new Vector3(4f, 0f, 0f);
        rig.Step();
        // The left part spans 0 to 1 and the moved one 4 to 5, so together they reach from 0 to 5.
        Assert.Equal((0f, 5f), (merged.Mesh!.Bounds.Min.X, merged.Mesh.Bounds.Max.X));
    }

    /// <summary>
    /// At 90 degrees the view is twice as high as the distance, so 20 units at distance 10. Sizes
    /// 20, 5 and 1 then fill 1, 0.25 and 0.05 of it, against the limits 0.5 and 0.1. A centre at -8
    /// brings the distance down to 2 and the height to 4, so size 5 fills 1.25 and the fine level
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(20f, 0f, true, false)]
    [InlineData(5f, 0f, false, true)]
    [InlineData(1f, 0f, false, false)]
    [InlineData(5f, -8f, true, false)]
    public void The_overridden_size_and_centre_choose_the_level_of_detail(float size, float centerZ, bool isFine, bool isCoarse)
    {
        using var rig = new Rig();
        var (fine, coarse) = (new MeshView(Flag), new MeshView(Flag));
        var sizing = new LODGroupOverride { lodSize = size, localReference = new Vector3(0f, 0f, centerZ) };
        var tree = new SceneObject("Tree").With(new DetailLevels { Levels = [new(fine, 0.5f), new(coarse, 0.1f)] }, sizing)
            .With(new SceneObject("Fine").With(fine), new SceneObject("Coarse").With(coarse));
        Scenes.Create("Scene", tree, new SceneObject("Camera").With(new Camera { FieldOfView = 90f }));
        tree.Transform.Position = new Vector3(0f, 0f, 10f);

        // The override has to be applied before the step that picks the level.
        sizing.OnStart();
        rig.Step();

        Assert.Equal((isFine, isCoarse), (fine.IsEnabled, coarse.IsEnabled));
    }

    [Fact]
    public void A_collision_is_reported_once_for_each_meeting_and_never_for_a_trigger()
    {
        using var rig = new Rig();
        var met = new List<string>();
        var ball = new SceneObject("Ball").With(new SphereCollider());
        // The zone lies in the same place as the wall, so its name would turn up in the list if
        // triggers counted.
        Scenes.Create(
            "Scene",
            ball,
            new SceneObject("Wall").With(new BoxCollider(), new CollisionEnterEvent { Handler = other => met.Add(other.Name) }),
            new SceneObject("Zone").With(new BoxCollider { IsTrigger = true }));

        // The ball arrives at 0.9, is still touching at 0.5, leaves at 3 and arrives again: two
        // meetings over three touching frames.
        foreach (var x in new[] { 3f, 0.9f, 0.5f, 3f, 0.9f })
        {
            ball.Transform.Position = new Vector3(x, 0f, 0f);
            rig.Step();
        }

        Assert.Equal(["Ball", "Ball"], met);
    }
}
