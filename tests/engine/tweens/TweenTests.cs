/*
 * Drives tweens with a rig whose frames last 0.1 seconds, so the expected values can be worked out
 * step by step. Callbacks write into _seen, where -1 marks completion, and comparing the whole
 * list shows missing, extra or misplaced calls as well as wrong values.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class TweenTests : IDisposable
{
    private readonly Rig _rig = new() { FrameTime = 0.1 };
    private readonly List<float> _seen = [];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_ends_exactly_and_then_resumes_its_awaiter()
    {
        var value = 0f;
        var tween = Tween.To(() => value, next => _seen.Add(next), 0.7f, 0.2f).WithEase(Ease.Linear).Delayed(0.15f);
        var completion = tween.OnComplete(() => _seen.Add(-1f)).Completion;
        _rig.Step();
        Assert.Empty(_seen);

        // Changed during the delay, so the tween has to start from 0.3 and not from 0. The second
        // frame ends 0.05 seconds past the delay, a quarter of the way: 0.3 + 0.4 * 0.25 = 0.4.
        // The third gives 0.6 and the fourth the end value.
        value = 0.3f;
        _rig.Await(completion);

        Assert.Equal([0.4f, 0.6f, 0.7f, -1f], _seen, (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.Equal(0.7f, _seen[^2]);
    }

    [Fact]
    public void A_yoyo_comes_back_and_only_unscaled_or_instant_tweens_move_in_a_pause()
    {
        Clock.TimeScale = 0f;
        Tween.Count(0, 10, 0.2f, count => _seen.Add(count)).WithEase(Ease.Linear).Yoyo().Unscaled();
        var (scaled, instant) = (Tween.Over(0.1f, _ => { }), Tween.Over(0f, _ => { }));

        // The way out takes two frames and the way back two more; the last two of the six must add
        // nothing.
        _rig.Step(6);

        Assert.Equal([5f, 10f, 5f, 0f], _seen);
        Assert.Equal((true, false), (scaled.IsRunning, instant.IsRunning));
    }

    [Fact]
    public void A_tween_ends_without_completing_when_killed_orphaned_or_failing()
    {
        var (killed, destroyed) = (SceneObject.Spawn("killed"), SceneObject.Spawn("destroyed"));
        Task[] quiet =
        [
            Watched().WithId("speed").Completion, Watched().For(killed).Completion, Watched().For(destroyed).Completion,
            Tween.Over(1f, _ => throw new InvalidOperationException("broken")).Completion,
        ];
        var bystander = Tween.Over(1f, _ => { });

        Tween.KillAll("speed");
        Tween.KillAll(killed);
        destroyed.DestroyNow();
        // Two frames outlast the 0.1 seconds of the watched tweens, so one that survived would
        // have left values and a -1 in _seen.
        _rig.Step(2);

        Assert.Empty(_seen);
        Assert.All(quiet, task => Assert.True(task.IsCompletedSuccessfully));
        Assert.True(bystander.IsRunning);
        // One error in two frames means that the failing tween is not run again after its
        // exception.
        Assert.Equal(1, _rig.Log.ExpectError("broken"));

        Tween Watched() => Tween.Over(0.1f, _seen.Add).OnComplete(() => _seen.Add(-1f));
    }

    [Theory]
    [InlineData(PathShape.Linear)]
    [InlineData(PathShape.CatmullRom)]
    public void A_path_passes_through_its_points(PathShape shape)
    {
        var mover = SceneObject.Spawn("mover").Transform;
        mover.TweenPath([new(1f, 1f, 0f), new(2f, 0f, 0f)], 0.4f, shape).WithEase(Ease.Linear);

        _rig.Step(2);
        Assert.True(mover.Position.IsNear(new Vector3(1f, 1f, 0f)));
        _rig.Step(2);
        Assert.Equal(new Vector3(2f, 0f, 0f), mover.Position);
    }
}
