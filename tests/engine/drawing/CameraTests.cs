/*
 * Checks which meshes a camera gathers for drawing, how they are grouped into batches and where
 * they land on screen. A test opens a Rig, spawns a camera and meshes, then refills a DrawList and
 * reads the batches of its first view. Place and Look wrap those two steps, and the placed crates
 * share one static mesh. Nothing is rendered: the assertions read batch counts, index ranges and
 * projection matrices.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.Drawing;

public sealed class CameraTests
{
    private static readonly Mesh Crate = MeshBuilder.Make("Crate", mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));

    [Theory]
    [InlineData(0f, 20f, 0, 0f, true)]
    [InlineData(0f, -5f, 0, 0f, false)]
    [InlineData(0f, 20f, 1, 0f, true)]
    [InlineData(0f, 40f, 1, 0f, false)]
    [InlineData(0f, 20f, 2, 0f, false)]
    [InlineData(-25f, 60f, 0, 0f, false)]
    [InlineData(-25f, 60f, 0, 0.01f, true)]
    public void What_is_drawn_follows_the_view_the_layers_and_the_bend(float x, float z, int layer, float bend, bool isDrawn)
    {
        using var rig = new Rig();
        // The mask admits layers 0 and 1, so layer 2 is dropped at any distance. The distance of
        // 30 cuts layer 1 at z 40 but not at 20, while the 0 for layer 0 sets no limit, as a crate
        // at z 60 can still be drawn. That crate, at x -25, is outside the straight view and comes
        // in only through the bend.
        SceneObject.Spawn("Camera").With(
            new Camera { LayerMask = 0b011, LayerDistances = [0f, 30f] }, new WorldBend { Horizontal = bend });
        Place(new Vector3(x, 0f, z)).SceneObject.Layer = layer;

        Assert.Equal(isDrawn ? 1 : 0, Look().Batches.Length);
    }

    [Fact]
    public void What_has_dissolved_into_the_sky_is_left_out_unless_it_is_unfogged()
    {
        using var rig = new Rig();
        SceneObject.Spawn("Camera").Add<Camera>();
        Lighting.Current.Sky = new Sky(new PixelTexture(1, 1, [0, 0, 0, 255]));
        // The crate starts one unit inside the range of sight and is then moved to one unit beyond
        // it. Turning fog off brings it back without moving it, which shows that fog and not the
        // far plane had removed it.
        var crate = Place(Vector3.Forward * (Lighting.Current.Sight - 1f));
        Assert.Equal(1, Look().Batches.Length);

        crate.Transform.LocalZ += 2f;
        Assert.Equal(0, Look().Batches.Length);

        crate.Material = new Material { IsFogged = false };
        Assert.Equal(1, Look().Batches.Length);
    }

    [Fact]
    public void Equal_things_share_a_call_that_costs_no_allocation_and_fading_ones_come_last()
    {
        using var rig = new Rig();
        SceneObject.Spawn("Camera").Add<Camera>();
        var crates = Enumerable.Range(0, 100).Select(i => Place(new Vector3(0f, 0f, 5f + i))).ToArray();
        // Of 100 crates one becomes translucent, one is disabled and one is destroyed, which
        // leaves 97 opaque instances in one batch and a single translucent one after it.
        crates[0].Tint = Color.White with { A = 0.5f };
        crates[1].IsEnabled = false;
        crates[2].SceneObject.DestroyNow();
        var list = new DrawList();
        // The first refills may grow buffers and compile code, so they run before the allocation
        // counter is read. The batches are copied out only after the measurement, because ToArray
        // allocates.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            list.Refill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Refill();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var batches = list.Views[0].Batches.ToArray();
        Assert.Equal(
            [(Blending.Opaque, 97), (Blending.Translucent, 1)], batches.Select(b => (b.Key.Blending, b.Instances.Length)));
    }

    [Fact]
    public void The_part_of_a_long_mesh_behind_the_camera_is_left_out()
    {
        using var rig = new Rig();
        // The road runs from z 0 to 60 in 60 rows and the camera stands at 30, looking forward, so
        // the first half of the rows is behind it. One index range can express the rest because
        // the rows lie in the index list in order of z.
        var road = MeshBuilder.Make("Road", mesh => mesh.Grid(20, 60, (u, v) => (new(u, -1f, v * 60f), Vector3.Up, Color.White)));
        SceneObject.Spawn("Road").Add(new MeshView(road));
        SceneObject.Spawn("Camera").Add<Camera>().Transform.LocalZ = 30f;

        Assert.Equal(new IndexRange(road.Solid.Count / 2, road.Solid.Count / 2), Look().Batches[0].Key.Solid);
    }

    [Fact]
    public void The_sides_of_wide_ground_beside_the_view_are_left_out_and_all_in_view_is_drawn_once()
    {
        using var rig = new Rig();
        var ground = MeshBuilder.Make(
            "Ground", mesh => mesh.Grid(24, 60, (u, v) => (new((u - 0.5f) * 24f, -1f, v * 60f), Vector3.Up, Color.White)));
        SceneObject.Spawn("Ground").Add(new MeshView(ground));
        SceneObject.Spawn("Camera").Add<Camera>();

        var view = Look();
        // Culling can split one mesh into several index ranges, each with its own batch. Exactly
        // one of them is not marked as continued, so the mesh can still be counted once.
        var runs = view.Batches.ToArray().Select(batch => batch.Key).ToArray();
        Assert.Single(runs, key => !key.IsContinued);
        // Dividing by 3 turns index ranges into triangle numbers, so that overlapping ranges show
        // up as duplicates.
        var drawn = runs.SelectMany(key => Enumerable.Range(key.Solid.Start / 3, key.Solid.Count / 3)).ToArray();
        Assert.Equal(drawn.Length, drawn.Distinct().Count());
        // The upper bound demands that at least one triangle is left out; otherwise drawing the
        // whole mesh would pass.
        Assert.InRange(drawn.Length, 1, (ground.Solid.Count / 3) - 1);

        var indices = ground.Indices;
        for (var triangle = 0; triangle < ground.Solid.Count / 3; triangle++)
        {
            var middle = Vector3.Zero;
            for (var corner = 0; corner < 3; corner++)
                middle += ground.Vertices[indices[(triangle * 3) + corner]].Position / 3f;
            // A triangle counts as in view when its centre lies strictly inside the clip volume. W
            // must be positive, as points behind the camera have a negative one. Triangles that
            // only reach into the view with an edge are not checked.
            var clip = Vector4.Transform(new Vector4(middle, 1f), view.ViewProjection);
            var isInView = clip.W > 0f && MathF.Abs(clip.X) < clip.W && MathF.Abs(clip.Y) < clip.W && MathF.Abs(clip.Z) < clip.W;
            Assert.True(!isInView || drawn.Contains(triangle), $"triangle {triangle} is in view but not drawn");
        }
    }

    [Fact]
    public void A_point_is_reported_where_it_is_drawn_far_down_the_road()
    {
        using var rig = new Rig();
        var camera = SceneObject.Spawn("Camera").With(new WorldBend { Horizontal = 0.002f }).Add<Camera>();
        // At 50,000 units neighbouring floats are about 0.004 apart, so rounding in world
        // coordinates could shift the result visibly. The test allows a hundredth of a pixel.
        camera.Transform.SetPose(new Vector3(0f, 5f, 50_000f), Quaternion.Euler(17f, 0f, 0f));
        var crate = Place(new Vector3(2f, 0f, 50_030f)).Transform;

        // UnitW is the crate's local origin, so this gives its clip position as drawn. Dividing by
        // W yields -1 to 1, which is mapped below to 0 to 1 and then to pixels.
        var drawn = Vector4.Transform(Vector4.UnitW, Look().ProjectionOf(crate)!.Value);
        var reported = camera.WorldToScreen(crate.Position).XY;

        Assert.InRange(Vector2.Distance(((drawn.AsVector2() / drawn.W) + Vector2.One) / 2f * Display.Size, reported), 0f, 0.01f);
        Assert.True(reported.X > Display.Width / 2f);
    }

    [Fact]
    public void A_camera_that_draws_into_a_picture_leaves_out_a_mesh_still_being_built_where_the_world_waits_for_it()
    {
        using var meshed = new ManualResetEventSlim();
        using var rig = new Rig(adjust: options => options with { Renderer = new Card() });
        // The builder blocks until the event is set, which holds the mesh in its unfinished state
        // for as long as the test needs.
        var plan = new MeshPlan("Slow", mesh =>
        {
            meshed.Wait();
            mesh.Box(Vector3.Zero, Vector3.One, Color.White);
        });
        SceneObject.Spawn("Model").Add(new MeshView(plan)).Transform.Position = Vector3.Forward * 5f;
        var preview = SceneObject.Spawn("Preview").Add(new Camera { Target = new TargetTexture(64, 64) });

        var list = new DrawList();
        list.Refill();
        // Still being built after the refill, so the refill did not wait; the view reports itself
        // as not whole and has no batches.
        Assert.True(plan.IsBeingBuilt);
        Assert.False(list.Views[0].IsWhole);
        Assert.Empty(list.Views[0].Batches.ToArray());

        var world = new CameraView();
        // Gather blocks this thread until the mesh is ready, so the event has to be set from
        // another one. Setting it after the call would never be reached.
        Task.Delay(50).ContinueWith(_ => meshed.Set());
        world.Gather(preview, new Vector2(64f), waitsForMeshes: true);
        Assert.True(world.IsWhole);
        Assert.Single(world.Batches.ToArray());

        // The plan may count as being built a moment longer than Gather needs, so this waits for
        // the flag before refilling.
        SpinWait.SpinUntil(() => !plan.IsBeingBuilt, TimeSpan.FromSeconds(5));
        list.Refill();
        Assert.True(list.Views[0].IsWhole);
        Assert.Single(list.Views[0].Batches.ToArray());
    }

    private static MeshView Place(Vector3 position)
    {
        var view = SceneObject.Spawn("Crate").Add(new MeshView(Crate));
        view.Transform.Position = position;
        return view;
    }

    /// <summary>
    /// Needs a camera in the scene, since it returns the first view of a fresh list.
    /// </summary>
    private static CameraView Look()
    {
        var list = new DrawList();
        list.Refill();
        return list.Views[0];
    }

    private sealed class Card : IRenderer
    {
        public void DrawFrame()
        {
        }

        public PixelTexture Capture(CameraView view) => throw new NotSupportedException();
    }
}
