/*
 * Holds the hero models to the limits that the game relies on: their wear slots, size, triangle
 * count, rolling height, shadow and clip changes. Each test opens a Rig before it touches a model
 * and disposes of it at the end. Some tests only measure a template, while others step or wait on
 * the rig so that shadows and animations can move on. PointsOf turns a model in its present pose
 * into world-space points for the size and height checks.
 */
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Core.AnimationControllers;
using Zumbleroo.Content.Animations;
using Zumbleroo.Content.Heroes;

namespace Zumbleroo.Tests.Content;

public sealed class HeroTests
{
    [Fact]
    public void Every_skin_has_free_wear_slots_and_hidden_sneakers()
    {
        using var rig = new Rig();
        foreach (var skin in Cast.Skins)
        {
            var slots = skin.Template().GetAllInChildren<ItemSlot>(includeInactive: true).OrderBy(slot => slot.SlotType).ToList();

            // Equality with the whole enum fails on a missing slot type as well as on a doubled
            // one.
            Assert.Equal(Enum.GetValues<ESlotType>(), slots.Select(slot => slot.SlotType));
            // Counts follow the slot type order: the first two slots are empty, and the last two
            // hold one child each, the sneaker checked below.
            Assert.Equal([0, 0, 1, 1], slots.Select(slot => slot.Transform.ChildCount));
            Assert.All(slots[2..], foot => Assert.False(foot.Transform.GetChild(0).SceneObject.IsActiveSelf));
            Assert.Equal(new Vector2(100f), Cast.PortraitOf(skin).Size);
        }
    }

    [Fact]
    public void Every_hero_is_whole_and_within_its_triangles()
    {
        using var rig = new Rig();
        foreach (var hero in Cast.Skins.Concat<HeroModel>([Cast.Bear, Cast.Owl]))
        {
            var points = PointsOf(hero.Template());
            // Sneakers are left out of the triangle budget, but PointsOf still checks their
            // vertices.
            var triangles = hero.Template().GetAllInChildren<MeshView>(includeInactive: true)
                .Where(view => view.Name != nameof(Wear.Sneaker)).Sum(view => view.Drawn!.TriangleCount);

            Assert.True(points.TrueForAll(point => point.Length() < 3f), $"{hero.Name} has a stray vertex.");
            Assert.True(triangles < 13_000, $"{hero.Name} has {triangles} triangles.");
        }
    }

    [Fact]
    public void The_rolling_hare_stays_low_all_the_way_round()
    {
        using var rig = new Rig();
        var hare = Cast.Skins[0].Template();
        for (var phase = 0f; phase < 1f; phase += 0.1f)
        {
            hare.Require<Animator>().Sample(HeroClips.Hare.Roll, phase);
            // The lower bound matters too: it fails a pose that sinks or collapses.
            Assert.InRange(PointsOf(hare).Max(point => point.Y), 0.5f, 0.85f);
        }
    }

    [Fact]
    public void The_shadow_stays_on_the_road_under_a_jump_and_is_gone_over_a_pit()
    {
        using var rig = new Rig();
        // The box is centred on the origin, so its top is at 0.5 and its edges are at 3 along X
        // and Z.
        var road = new SceneObject("Road") { Layer = Layers.Ground }.With(new BoxCollider { Size = new Vector3(6f, 1f, 6f) });
        var hare = Cast.Skins[0].Template();
        Scenes.Create("Stage", road, hare);
        var shadow = hare.FindDeep("Shadow")!;

        hare.Transform.Position = new Vector3(2f, 3.5f, 1f);
        rig.Step(2);
        Assert.True(shadow.Transform.Position.IsNear(new Vector3(2f, 0.5f, 1f)));
        Assert.True(shadow.Require<MeshView>().IsEnabled);

        // Same height, but Z 9 is well past the edge at 3, so only the missing ground can hide the
        // shadow.
        hare.Transform.Position = new Vector3(2f, 3.5f, 9f);
        rig.Step();
        Assert.False(shadow.Require<MeshView>().IsEnabled);
    }

    [Fact]
    public void Copies_of_a_skin_finish_their_own_clips()
    {
        using var rig = new Rig();
        var template = Cast.Skins[0].Template();
        var (starter, watcher) = (template.Copy(), template.Copy());

        starter.Require<Fox_MobAnimationController>().State = Fox_MobAnimationController.EState.Start;
        // The extra 0.3 seconds carries the starter past the end of its clip and into Move.
        rig.Wait(HeroClips.Hare.Start.Length + 0.3);

        Assert.Same(HeroClips.Hare.Move, starter.Require<ClipPlayer>().Layer(0).Current);
        // The watcher was given no state, so it must still idle: copies share clips but not
        // playback.
        Assert.Same(HeroClips.Hare.Idle, watcher.Require<ClipPlayer>().Layer(0).Current);
        Assert.True(starter.FindDeep(Joints.Body)!.Transform.Forward.Z > 0.9f);
        Assert.True(watcher.FindDeep(Joints.Body)!.Transform.Forward.Z < -0.9f);
    }

    private static List<Vector3> PointsOf(SceneObject model) =>
    [
        .. from view in model.GetAllInChildren<MeshView>(includeInactive: true)
           from vertex in view.Drawn!.Vertices.ToArray()
           select view.Transform.PointToWorld(vertex.Position),
    ];
}
