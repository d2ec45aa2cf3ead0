/*
 * Checks the run's camera on a live game: smooth movement, the choice of camera, fading of what
 * blocks the view, and the console's camera keys. Most tests place obstacles on a TestRoad and
 * steer the runner by swipes or distance; the others start a whole game through Harness. What they
 * compare is read between frames, so the game must be stepped before a change can be seen.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
using TarvoGame.Core.Items;
using TarvoGame.Gdi.Skins;
using Zumbleroo.Content;
using static Zumbleroo.Tests.Gameplay.TestRoad;

namespace Zumbleroo.Tests.Gameplay;

public sealed class CameraTests
{
    [Fact]
    public void The_camera_glides_through_every_change_of_form_and_keeps_the_runner_in_view()
    {
        using var road = new TestRoad();
        var camera = road.Controller.Camera.Require<Camera>();
        road.Game.Wait(1);
        // The first comparison needs an earlier move, so this is one frame of steady running at 7
        // units a second.
        var lastMove = Vector3.Forward * (float)(7 * road.Game.FrameTime);

        road.Controller.EnableJumper();
        Watch(() => road.Game.Swipe(Up), 2);
        Watch(() => road.Game.Swipe(Up), 0.5);
        Watch(road.Controller.BearForm, 0.1);
        Watch(() => road.Game.Swipe(Left), 12);
        Watch(() => road.Game.Swipe(Up), 0.4);
        Watch(road.Controller.FlyPickable, 14);
        Assert.Equal(EHeroType.Hare, road.Form);

        // Starts a change and then checks each frame for the given number of seconds. lastMove is
        // carried from one call to the next, so the seams between the changes are checked too.
        void Watch(Action act, double seconds)
        {
            act();
            for (var end = road.Game.Now + seconds; road.Game.Now < end;)
            {
                var before = camera.Transform.Position;
                road.Game.Step();
                var move = camera.Transform.Position - before;
                // Compares this frame's move with the one before, not the move with a limit.
                // Steady speed therefore passes at any pace, while a jump of the camera in a
                // single frame fails.
                Assert.True(
                    Vector3.Distance(move, lastMove) < 0.6f, $"{lastMove}, then {move}, as {road.Form} at {road.Position}");
                lastMove = move;
                var seenAt = camera.WorldToScreen(road.Position).XY;
                Assert.True(new Rect(Vector2.Zero, Display.Size).Contains(seenAt), $"{road.Form} at {road.Position}: {seenAt}");
            }
        }
    }

    [Fact]
    public void The_lobby_the_road_and_a_tunnel_each_have_their_camera()
    {
        // Centred at 25 and 10 long, so the tunnel reaches from 20 to 30.
        var tunnel = new SceneObject("Tunnel") { Layer = Layers.CameraTonnel }.With(new BoxCollider { Size = new(8f, 14f, 10f) });
        using var road = new TestRoad(tunnel.At(0f, 0f, 25f));
        var (cameras, director) = (road.Runner.Require<PlayerCameras>(), road.Controller.Camera.Require<CameraDirector>());

        // One unit beyond the tunnel's end its camera is still expected to be live; by 45 the
        // running camera has taken over.
        road.RunTo(31f);
        Assert.Same(cameras.Tonnel, director.Live);
        road.RunTo(45f);
        Assert.Same(cameras.Run, director.Live);

        road.Match.ResetMatch();
        road.Game.Step();
        Assert.Same(cameras.Idle, director.Live);
    }

    [Fact]
    public void Only_what_comes_between_camera_and_runner_fades_and_it_is_back_for_the_next_run()
    {
        // The arch stands in the runner's lane and the wall beside it at the same distance, so
        // only the arch can come between.
        using var road = new TestRoad(Obstacles.Arch().At(0f, 0f, 20f), Obstacles.Wall().At(2f, 0f, 20f));
        var looks = road.Generator.GeneratedChunks[0].GetAllInChildren<BaseObstacleSkin>();

        road.SwipeAt(16.5f, Down);
        road.RunTo(19.5f);
        Assert.Equal([1f, 1f], Opacities());
        // The runner has now passed the arch at 20, so the camera behind looks through it.
        road.RunTo(21.5f);
        Assert.Equal([0f, 1f], Opacities());
        road.Restart();
        Assert.Equal([1f, 1f], Opacities());

        // The query runs anew on each call, so it reads the current tints of the same objects, the
        // arch first and then the wall.
        IEnumerable<float> Opacities() => looks.Select(look => look.Require<MeshView>().Tint.A);
    }

    // In both the runner jumps past the top of a coin arc, and in seed 5 the camera goes through coins left on a roof.
    [Theory]
    [InlineData(5)]
    [InlineData(20)]
    public void No_pickup_is_drawn_over_the_runner_from_between_it_and_the_camera(int seed)
    {
        const float ClearlyBehind = 1.5f;
        const float RunnerHalfWidth = 0.4f, RunnerHeight = 1.3f;
        using var game = Harness.InLobby(seed: seed);
        game.BeginRun();
        var camera = game.Controller.Camera.Require<Camera>();
        // How many pixels one unit covers at distance 1; dividing by the depth gives the size
        // further away. At 1080 pixels and 60 degrees, for example, it is 540 / 0.577, about 935.
        var pixelsAtOne = Display.Height / 2f / MathF.Tan(camera.FieldOfView / 2f * Maths.DegreesToRadians);

        game.Autopilot.TryRunUntil(
            () =>
            {
                var runner = game.Runner.Transform.Position;
                // Projects the corners of an upright rectangle, 0.8 wide and 1.3 high, at the
                // runner. low and high then bound it on the screen, and low.Z is its nearest
                // depth.
                var corners = new[] { -RunnerHalfWidth, RunnerHalfWidth }.SelectMany(x => new[] { 0f, RunnerHeight }
                    .Select(y => camera.WorldToScreen(runner + new Vector3(x, y, 0f)))).ToList();
                var (low, high) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
                foreach (var view in Scenes.FindAll<BaseItem>().SelectMany(item => item.SceneObject.GetAllInChildren<MeshView>()))
                {
                    // Pickups that are fully transparent, and shadows, cover nothing.
                    if (view.Tint.A <= 0f || view.Get<ItemShadow>() is not null)
                        continue;

                    // Half the diagonal of the bounds encloses the mesh however it is turned. Only
                    // the X scale is used, so this relies on even scaling.
                    var reach = view.Drawn!.Bounds.Extents.Length() * view.Transform.WorldScale.X;
                    var seen = camera.WorldToScreen(view.Transform.Position);
                    var radius = reach * pixelsAtOne / seen.Z;
                    // A pickup counts as in the way when it is in front of the camera, more than
                    // 1.5 units behind the runner, and its circle overlaps the runner's rectangle.
                    var overRunner = seen.Z > 0f && view.Transform.Position.Z < runner.Z - ClearlyBehind
                        && seen.X + radius > low.X && seen.X - radius < high.X
                        && seen.Y + radius > low.Y && seen.Y - radius < high.Y;
                    var fromLens = Vector3.Distance(view.Transform.Position, camera.Transform.Position);
                    // A pickup this near to the camera may be cut open by the near plane or fill
                    // the picture, even if it does not cover the runner.
                    var atTheLens = fromLens < camera.NearClip + reach;
                    Assert.False(
                        overRunner || atTheLens,
                        $"{view.SceneObject.Parent!.Parent!.Name} at {view.Transform.Position}, {seen.Z:F1} from the camera, " +
                        $"over the runner at {runner}, {low.Z:F1} from it, at {game.Match.Score} points");
                }

                // Never done, so the autopilot plays on and the check runs for the whole time.
                return false;
            },
            seconds: 130);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spectator_and_slow_motion_keys_work_only_with_the_console(bool hasConsole)
    {
        using var game = Harness.InLobby(adjust: options => options with { HasConsole = hasConsole });
        game.BeginRun();

        game.Press(Key.T);
        game.Press(Key.LeftBracket);
        var camera = game.Controller.Camera.Transform;
        var parked = camera.Position;
        game.Wait(1);
        // With the console the camera stands still and time is slowed; without it the same keys
        // change neither.
        Assert.Equal((hasConsole, hasConsole), (camera.Position == parked, Clock.TimeScale < 1f));

        // A second T lets the camera go again and P brings back normal speed.
        game.Press(Key.T);
        game.Press(Key.P);
        game.StepUntil(() => Clock.TimeScale == 1f && camera.Position != parked);
    }
}
