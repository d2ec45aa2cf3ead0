/*
 * Compares the shapes a player sees with the rules of play: obstacles with their colliders,
 * scenery with the runner's space, and an item's shadow with the ground under it. Each test opens
 * a rig before it builds scene objects. The first two tests measure through SolidCorners, which
 * gives the corners of a mesh's solid part in world space.
 */
using TarvoGame.Core;
using TarvoGame.Core.Skins;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Content;

public sealed class WorldLookTests
{
    /// <summary>
    /// Factories, not objects, so that each case builds its obstacle after its own rig is open.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Templates = new()
    {
        ["hurdle"] = Obstacles.Hurdle,
        ["arch"] = Obstacles.Arch,
        ["wall"] = Obstacles.Wall,
        ["breakable"] = Obstacles.Breakable,
        ["moving"] = Obstacles.Moving,
        ["roof"] = () => Obstacles.Roof(6),
    };

    public static TheoryData<string> Kinds => [.. Templates.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void What_is_seen_of_an_obstacle_is_what_is_hit_in_both_skins(string kind)
    {
        using var rig = new Rig();
        var obstacle = Templates[kind]();
        var block = obstacle.GetInChildren<BoxCollider>(includeInactive: true)!;
        var looks = obstacle.GetInChildren<ObstacleSkinsManager>(includeInactive: true)!.SkinTemplates;

        Assert.Equal([ESkin.Forest, ESkin.City], looks.Select(look => look!.Skin).Distinct());
        Assert.All(looks, look =>
        {
            // A breakable skin is measured by its Solid object alone, any other skin by all of its
            // meshes.
            var whole = (look as BreakableObstacleSkin)?.Solid ?? look!.SceneObject;
            var corners = whole.GetAllInChildren<MeshView>(includeInactive: true).SelectMany(SolidCorners).ToList();
            var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));

            // Lamps, twigs and signs may stick out a little.
            var hit = block.Center + (block.Size / 2f);
            Assert.InRange(high.Y - hit.Y, -0.1f, 0.35f);
            // The reach to the wider side counts: a look from -0.9 to 0.95 gives 0.95 and passes.
            Assert.InRange(MathF.Max(high.X, -low.X), 0.85f, 1.02f);
            // The near face is measured against the same half depth as the far one, which suits a
            // box centred on Z = 0: with hit.Z at 1, low.Z may lie from -1.2 to -0.9.
            Assert.InRange(-low.Z - hit.Z, -0.1f, 0.2f);
            Assert.InRange(high.Z - hit.Z, -0.1f, 0.2f);
        });
    }

    [Fact]
    public void No_scenery_stands_where_a_runner_runs_or_flies()
    {
        const float OwlsBack = 8.5f;
        using var rig = new Rig();

        Assert.All(Scenery.Pieces.Where(piece => piece.Variant == EChunkVariant.Run), piece => Assert.DoesNotContain(
            SolidCorners(piece.SceneObject.Require<MeshView>()),
            corner => MathF.Abs(corner.X) < 2.5f && corner.Y is > 0.35f and < OwlsBack));
    }

    [Fact]
    public void An_items_shadow_lies_on_the_roof_below_it_and_is_gone_over_a_pit()
    {
        using var rig = new Rig();
        var coin = PickupLooks.Coin().At(0f, Obstacles.RoofHeight + Pickups.Height, 0f);
        Scenes.Create("Road", Obstacles.Roof(4), coin);
        var shadow = coin.GetInChildren<ItemShadow>()!.SceneObject.Require<MeshView>();

        rig.Step();
        Assert.True(shadow.IsEnabled);
        Assert.Equal(Obstacles.RoofHeight, shadow.Transform.Position.Y, 0.01f);

        // The scene holds only the roof of 4 and the coin, so at 10 along the road nothing lies
        // below to take a shadow.
        coin.Transform.LocalZ = 10f;
        rig.Step();
        Assert.False(shadow.IsEnabled);
    }

    private static List<Vector3> SolidCorners(MeshView view)
    {
        // Indices past the solid part are left out. A vertex shared by triangles comes up more
        // than once, which changes neither the extremes nor the checks.
        var mesh = view.Plan!.Mesh;
        return [.. mesh.Indices[..mesh.Solid.End].ToArray(
            ).Select(i => view.Transform.PointToWorld(mesh.Vertices[i].Position))];
    }
}
