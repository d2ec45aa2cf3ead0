/*
 * Runs scene effects through time and physics and checks where objects end up and what is visible.
 * The Rig property comes from BindingFixture and moves the frames; each test spawns its objects,
 * triggers the effect by a call, a flag, a fall or a click, and waits for the outcome. Body and
 * Hidden create the physics bodies and the inactive effects that several tests start from.
 */
using Zumbleroo.Tests.Binding;

namespace Zumbleroo.Tests.Widgets;

public sealed class SceneEffectTests : BindingFixture
{
    /// <summary>
    /// An amount of 2.5 yields three copies. With a time of 2 they are at the goal after 2.5
    /// seconds and gone a second later; with 0.5 none is left to arrive.
    /// </summary>
    [Theory]
    [InlineData(2f, 3)]
    [InlineData(0.5f, 0)]
    public void Copies_fly_to_their_goal_unless_their_time_runs_out(float time, int arrivals)
    {
        var (start, goal) = (SceneObject.Spawn("Start"), SceneObject.Spawn("Goal"));
        goal.Transform.Position = new Vector3(400f, 900f, 0f);
        var flight = start.Add(new UI_FX_FromTo
        {
            vfx_ForSpawning = new SceneObject("Coin"),
            startPosition = start,
            destination = goal,
            time = time,
            rate = 0.1f,
            spawnAmount = 2.5f,
        });
        Rig.Step();

        flight.SpawnVFX();
        Rig.Wait(2.5);
        // Copies become children of the start object, so its child count is the number still
        // alive.
        Assert.Equal(arrivals, start.Transform.ChildCount);
        foreach (var coin in start.Transform.Children)
            Assert.True(Vector3.Distance(coin.Position, goal.Transform.Position) < 0.01f);

        Rig.Wait(1);
        Assert.Equal(0, start.Transform.ChildCount);
    }

    [Fact]
    public void Shelves_tumble_in_turn_to_their_own_sides_and_an_empty_one_makes_no_smoke()
    {
        var (first, second) = (Body(), Body());
        var (smoke, unusedSmoke) = (Hidden("Smoke"), Hidden("Unused"));
        // The lower-case rig is the component under test, not the fixture's Rig. The third shelf
        // gets no bodies, so the third smoke must stay hidden.
        var rig = SceneObject.Spawn("Rig").Add(new LabEnableRig { listRigShelf_1 = [first], listRigShelf_2 = [second] });
        (rig.fxBigSmoke_2, rig.fxBigSmoke_3) = (smoke, unusedSmoke);
        var animators = Enumerable.Range(0, 3).Select(_ => SceneObject.Spawn("Shelf").Add<Animator>()).ToList();
        var shelves = rig.SceneObject.Add(new LabAnimatedShelves { labEnableRig = rig, listAnimators = animators });
        Rig.Wait(2);
        Assert.DoesNotContain(animators, animator => animator.IsEnabled);

        shelves.isEnable = true;
        // The first shelf is let go within 1.1 seconds while the second is still held, which
        // proves that they fall in turn.
        Rig.StepUntil(() => !first.IsKinematic, seconds: 1.1);
        Assert.True(second.IsKinematic);
        Rig.Wait(10);

        // Only the sideways speed is compared: equal in size and opposite in sign, as the two
        // shelves tip to different sides.
        Assert.Equal((0.4f, -0.4f), (MathF.Round(first.Velocity.X, 2), MathF.Round(second.Velocity.X, 2)));
        Assert.Equal((true, false, 4), (smoke.IsActiveSelf, unusedSmoke.IsActiveSelf, shelves.currentNumber));
        Assert.All(animators, animator => Assert.True(animator.IsEnabled));
    }

    [Fact]
    public void A_falling_flask_stops_and_turns_into_its_effect_where_it_lands()
    {
        SceneObject.Spawn("Floor").Add<BoxCollider>().Transform.Position = Vector3.Down * 3f;
        var flask = Body();
        var magic = new LabEnableMagicFX { meshRenderer = flask.SceneObject.Add<MeshView>(), fx = Hidden("Puff") };
        // A trigger collider does not hold the flask up, so it is the effect component that has to
        // stop it.
        flask.SceneObject.With(new SphereCollider { IsTrigger = true }, magic);

        flask.IsKinematic = false;
        Rig.Wait(2);

        // The floor's centre is at -3, so the flask must halt near its surface; two seconds of
        // free fall under earth gravity would take it almost 20 units down.
        Assert.InRange(flask.Transform.Position.Y, -2.5f, -2f);
        Assert.Equal((false, true), (magic.meshRenderer.IsEnabled, magic.fx.IsActiveSelf));
    }

    [Fact]
    public void A_clicked_item_leaves_the_next_effect_and_comes_back()
    {
        // The collider's centre is one unit ahead of the item, so the effect is expected at 6
        // although the item stands at 5.
        var item = SceneObject.Spawn("Gem").With(new SphereCollider { Center = Vector3.Forward });
        (item.Tag, item.Transform.Position) = (ClickItem.ItemTag, Vector3.Forward * 5f);
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.SceneObject.Add(new ClickItem { camera = camera, CollectedEffect = [Effect("Stars"), Effect("Hearts")] });

        // A click in the corner misses the item and must change nothing.
        Rig.Click(Vector2.One);
        Assert.True(item.IsActiveSelf);

        // Two effects and three clicks show that the choice starts over after the last one.
        foreach (var expected in new[] { "Stars", "Hearts", "Stars" })
        {
            Rig.Click(Display.Size / 2f);
            // The effect templates are never spawned, so the search finds the copy. The previous
            // one must be gone by then, or it could be found instead.
            var effect = Scenes.Find<MeshView>()!;
            Assert.Equal((false, expected, Vector3.Forward * 6f), (item.IsActiveSelf, effect.Name, effect.Transform.Position));
            Rig.Wait(1);
            Assert.Equal((true, false), (item.IsActiveSelf, effect.IsAlive()));
        }

        static SceneObject Effect(string name) => new SceneObject(name).With(new MeshView());
    }

    private static PhysicsBody Body() => SceneObject.Spawn("Flask").Add<PhysicsBody>();

    private static SceneObject Hidden(string name)
    {
        var hidden = SceneObject.Spawn(name);
        hidden.SetActive(false);
        return hidden;
    }
}
