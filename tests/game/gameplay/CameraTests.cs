using Tarvo.Engine.Toolkit;
using TarvoGame.Common;
using TarvoGame.Core;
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
        var lastMove = Vector3.Forward * (float)(7 * road.Game.FrameTime);

        road.Controller.EnableJumper();
        Watch(() => road.Game.Swipe(Up), 2);
        Watch(() => road.Game.Swipe(Up), 0.5);
        Watch(road.Controller.BearForm, 0.1);
        Watch(() => road.Game.Swipe(Left), 12);
        Watch(() => road.Game.Swipe(Up), 0.4);
        Watch(road.Controller.FlyPickable, 14);
        Assert.Equal(EHeroType.Hare, road.Form);

        void Watch(Action act, double seconds)
        {
            act();
            for (var end = road.Game.Now + seconds; road.Game.Now < end;)
            {
                var before = camera.Transform.Position;
                road.Game.Step();
                var move = camera.Transform.Position - before;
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
        var tunnel = new SceneObject("Tunnel") { Layer = Layers.CameraTonnel }.With(new BoxCollider { Size = new(8f, 14f, 10f) });
        using var road = new TestRoad(tunnel.At(0f, 0f, 25f));
        var (cameras, director) = (road.Runner.Require<PlayerCameras>(), road.Controller.Camera.Require<CameraDirector>());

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
        using var road = new TestRoad(Obstacles.Arch().At(0f, 0f, 20f), Obstacles.Wall().At(2f, 0f, 20f));
        var looks = road.Generator.GeneratedChunks[0].GetAllInChildren<BaseObstacleSkin>();

        road.SwipeAt(16.5f, Down);
        road.RunTo(19.5f);
        Assert.Equal([1f, 1f], Opacities());
        road.RunTo(21.5f);
        Assert.Equal([0f, 1f], Opacities());
        road.Restart();
        Assert.Equal([1f, 1f], Opacities());

        IEnumerable<float> Opacities() => looks.Select(look => look.Require<MeshView>().Tint.A);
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
        Assert.Equal((hasConsole, hasConsole), (camera.Position == parked, Clock.TimeScale < 1f));

        game.Press(Key.T);
        game.Press(Key.P);
        game.StepUntil(() => Clock.TimeScale == 1f && camera.Position != parked);
    }
}
