/*
 * Checks how the camera director moves the real camera between virtual ones that follow a runner.
 * Follow makes a shot at a given height above the runner, so the camera's Y tells which shot is
 * live or how far a blend has come. Run moves the runner before each frame, and the rig drives the
 * frames.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Transform _runner = SceneObject.Spawn("Runner").Transform;
    private readonly Camera _camera = SceneObject.Spawn("Camera").With(new Animator(), new CameraDirector()).Add<Camera>();

    private Vector3 Position => _camera.Transform.Position;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_change_of_camera_blends_and_keeps_pace_with_the_runner_although_the_old_one_is_gone()
    {
        var low = Follow(height: 2f);
        Run(frames: 3);
        Assert.Equal(2f, Position.Y);

        low.SceneObject.DestroyNow();
        Follow(height: 6f).FieldOfView = 70f;
        // The shot at 50 must lose to the one at 6, which keeps its default priority.
        Follow(height: 50f).Priority = 9;
        for (var i = 0; i < 25; i++)
        {
            var before = Position;
            Run(frames: 1);
            // The runner moves 0.5 a frame and the blend may not lag behind it. The climb from 2
            // to 6 must be spread out: a cut would rise by 4 in one frame, where 0.4 is allowed.
            Assert.Equal(0.5f, Position.Z - before.Z, 1e-3f);
            Assert.InRange(Position.Y - before.Y, 0f, 0.4f);
        }

        Assert.Equal((6f, 70f), (Position.Y, _camera.FieldOfView));
    }

    [Fact]
    public void Damping_trails_by_axis_and_a_shake_leaves_no_trace()
    {
        var follow = Follow(height: 0f).Require<CameraFollow>();
        var shake = follow.SceneObject.Add(new CameraShake { Amplitude = 1f });
        // Damping is set for each axis: X trails, Y hardly moves and Z follows at once. So the
        // runner's jump to 10 on all three gives about 9, 0 and 10 after half a second. Any shake
        // that leaked into the followed position would stay visible in Y.
        follow.Damping = new Vector3(1f, 9999f, 0f);
        _rig.Step();
        Assert.NotEqual(Vector3.Zero, Position);

        (shake.Amplitude, _runner.Position) = (0f, new Vector3(10f));
        _rig.Wait(0.5);

        Assert.Equal(0f, Vector3.Distance(new Vector3(9f, 0f, 10f), Position), 0.01f);
        Assert.Equal(Quaternion.Identity, _camera.Transform.Rotation);
    }

    [Fact]
    public void A_timeline_flies_the_camera_and_the_director_blends_on_from_where_it_ends()
    {
        Follow(height: 2f);
        var flight = AnimationClip.Once("Flight", 0.5f).Place(AnimationClip.Root, (0f, 0f, 20f, 0f), (1f, 0f, 9f, 0f));
        var intro = SceneObject.Spawn("Intro").Add(new TimelinePlayer { Timeline = new Timeline(0.5f).Play("Camera", flight) });
        intro.Bind("Camera", _camera.Require<Animator>()).Play();

        _rig.StepUntil(() => !intro.IsPlaying);
        _rig.Step();
        // The flight ends at a height of 9. One frame later the camera must have only just left
        // it, not jumped to the shot at 2.
        Assert.InRange(Position.Y, 8.8f, 9f);
        _rig.Wait(1);
        Assert.Equal(2f, Position.Y);
    }

    private VirtualCamera Follow(float height) =>
        SceneObject.Spawn("Shot").With(new CameraFollow { Target = _runner, Offset = new Vector3(0f, height, 0f) })
            .Add<VirtualCamera>();

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The runner moves first, so the frame already sees its new place.
            _runner.LocalZ += 0.5f;
            _rig.Step();
        }
    }
}
