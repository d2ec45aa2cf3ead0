/*
 * Plays clips on a small model, a body with two arms, and compares joint positions with values
 * worked out by hand. The rig advances time by 0.1 seconds a frame, so a fade of 0.4 seconds is
 * half done after two steps. Clip heights add to a joint's rest position, which is 1 for the body
 * and 0 for the arms: Hold("Body", 4f) shows as 5. The model is a copy of a template, and the
 * joints are looked up in the copy.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class AnimationTests : IDisposable
{
    private readonly Rig _rig = new() { FrameTime = 0.1 };
    private readonly SceneObject _model;
    private readonly Transform _body;
    private readonly Transform _arm;
    private readonly ClipPlayer _player;

    public AnimationTests()
    {
        var body = new SceneObject("Body").With(new SceneObject("ArmL"), new SceneObject("ArmR"));
        body.Transform.LocalY = 1f;
        _model = new SceneObject("Model").With(body).With(new ClipPlayer()).Copy();
        (_body, _arm) = (_model.Transform.Find("Body")!, _model.Transform.Find("Body/ArmL")!);
        _player = _model.Require<ClipPlayer>();
    }

    private Animator Animator => _model.Require<Animator>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_cross_fade_cut_short_never_jumps_and_joints_that_are_let_go_return_to_rest()
    {
        _player.Play(Hold("Body", 4f));
        _rig.Step();
        Assert.Equal(5f, _body.LocalY);

        // Two of four frames take the body halfway from 5 to 9, to 7. The next fade sets out from
        // that 7 and is halfway to the rest of 1 after one frame, at 4.
        _player.Play(new ClipEntry(Hold("Body", 8f), fadeSeconds: 0.4f));
        _rig.Step(2);
        Assert.Equal(7f, _body.LocalY, 1e-4f);

        _player.Play(new ClipEntry(Hold("ArmL", 1f), fadeSeconds: 0.2f));
        _rig.Step();
        Assert.Equal(4f, _body.LocalY, 1e-4f);
        _rig.Step(2);
        Assert.Equal(1f, _body.LocalY);

        // Once the fade is over, no clip moves the body, so a height set by hand must survive the
        // next frame.
        _body.LocalY = 9f;
        _rig.Step();
        Assert.Equal(9f, _body.LocalY);
    }

    [Fact]
    public void Replaying_the_current_clip_does_not_restart_it_until_it_has_ended_and_its_events_come_once()
    {
        var heard = new List<string>();
        var clip = AnimationClip.Once("Jump", 0.5f)
            .At<Animator>(0f, _ => heard.Add("start"))
            .At<Animator>(0.5f, _ => heard.Add("top"));
        var jump = new ClipEntry(clip) { Ended = () => heard.Add("end") };
        _player.Play(jump);
        _rig.Step(2);
        _player.Play(jump);
        _rig.Step();
        // Three frames of 0.1 in a clip of 0.5 seconds make 0.6 cycles; a restart by the second
        // Play would give 0.2.
        Assert.Equal(0.6f, _player.CyclesOf(jump)!.Value, 1e-4f);

        _rig.Step(9);
        _player.Play(jump);
        _rig.Step();
        // The clip had ended, so playing it again brings a second "start". It is then faded out
        // after one frame, and no further "top" or "end" may be heard during the fade.
        _player.Play(new ClipEntry(Hold("Body", 1f), fadeSeconds: 2f));
        _rig.Step(9);

        Assert.Equal(["start", "top", "end", "start"], heard);
    }

    [Fact]
    public void A_masked_layer_covers_only_its_joints_and_fades_away()
    {
        _player.Play(Hold("Body", 1f).Including(Hold("ArmL", 2f)));
        _player.Layer(1).Mask = new JointMask("ArmL");
        _player.Play(Hold("Body", 50f).Including(Hold("ArmL", 6f)), layer: 1);
        _rig.Step(3);
        // The mask keeps the upper layer's 50 off the body, which stays at 1 + 1. With that layer
        // half faded, the arm is midway between 6 and the lower layer's 2.
        Assert.Equal((2f, 6f), (_body.LocalY, _arm.LocalY));

        _player.Layer(1).FadeTo(0f, 0.2f);
        _rig.Step();
        Assert.Equal(4f, _arm.LocalY, 1e-4f);
    }

    [Fact]
    public void Tracks_add_up_mirror_and_close_their_loop()
    {
        var wave = AnimationClip.Loop("Wave", 1f).Turn("ArmR", (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, 40f))
            .Swing("ArmR", new(0f, 0f, 10f));
        // At 0.75 the turn is halfway back from 40 to its first key, at 20, and the swing is at
        // its lowest, -10. The sum of 10 is mirrored onto the other arm as -10, which reads as
        // 350.
        Animator.Sample(wave.Mirrored("Other"), 0.75f);
        Assert.Equal(350f, _arm.LocalEulerAngles.Z, 0.01f);

        // A last key at 1 is kept as it is: 360 is a whole turn, not the same as 0, so a tenth of
        // it is 36.
        Animator.Sample(AnimationClip.Loop("Spin", 1f).Turn("Body", (0f, 0f, 0f, 0f), (1f, 0f, 360f, 0f)), 0.1f);
        Assert.Equal(36f, _body.LocalEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_graph_follows_its_parameters_and_starts_afresh_on_reactivation()
    {
        var (shut, ajar, open) = (Hold("Body", 0f), Hold("Body", 1f), Hold("Body", 2f));
        Animator.Graph = new AnimatorGraph(shut).When("isOpen", true, ajar, from: shut).OnTrigger("push", open, from: ajar);
        Animator.SetBool("isOpen", true);
        _rig.Step(2);
        Assert.Same(ajar, Animator.Current);

        Animator.SetTrigger("push");
        _rig.Step(3);
        _rig.Step(3);
        Assert.Equal(3f, _body.LocalY);

        // Reactivation must forget isOpen as well as the state, or the graph would be in ajar
        // again within the five frames.
        _model.SetActive(false);
        _model.SetActive(true);
        _rig.Step(5);
        Assert.Equal((shut, 1f), (Animator.Current, _body.LocalY));
    }

    [Fact]
    public void A_timeline_overrides_its_bound_model_then_hands_back_the_joints_but_leaves_the_root()
    {
        var walk = AnimationClip.Once("Walk", 0.5f).Move(AnimationClip.Root, (0f, 0f, 0f, 0f), (1f, 0f, 0f, 6f));
        // The walk runs from 0.45 to 0.95 on the model's own transform. "Bear" is bound to
        // nothing, and its track must do no harm.
        var timeline = new Timeline(1f).Play("Hare", Hold("Body", 7f)).Play("Hare", walk, atSeconds: 0.45f).Play("Bear", walk);
        var director = SceneObject.Spawn("Director").Add(new TimelinePlayer { Timeline = timeline, PlaysOnEnable = true });
        _player.Play(Hold("Body", 1f));
        director.Bind("Hare", Animator);
        _rig.Step();
        Assert.Equal(8f, _body.LocalY);

        _rig.Step(14);
        // After 1.5 seconds the timeline is over: the body is back at the player's 1 + 1, while
        // the root stays where the walk left it.
        Assert.Equal((false, 2f, 6f), (director.IsPlaying, _body.LocalY, _model.Transform.LocalZ));
    }

    [Fact]
    public void A_feedback_acts_on_its_own_copy_and_leaves_no_drift_however_often_it_is_restarted()
    {
        var template = new SceneObject("Badge");
        var pulse = new PoseFeedback(template.Transform) { Scale = new Vector3(2f), Delay = 0.15f, Duration = 0.5f };
        var player = template.Add(new FeedbackPlayer { Feedbacks = [pulse] }).Copy();
        for (var i = 0; i < 3; i++)
        {
            // Each replay cuts into the pulse 0.3 seconds after the last start. If it took the
            // enlarged scale for the resting one, the scale would pass 2 or not end at exactly 1.
            player.Play();
            _rig.Step(3);
            Assert.InRange(player.Transform.LocalScale.X, 1.5f, 2f);
        }

        _rig.StepUntil(() => !player.IsPlaying, seconds: 0.5);
        Assert.Equal(Vector3.One, player.Transform.LocalScale);
    }

    /// <summary>
    /// A single key holds the joint at one offset from its rest. Each call makes a new clip, so a
    /// test that compares clips by reference must keep the one it made.
    /// </summary>
    private static AnimationClip Hold(string joint, float height) =>
        AnimationClip.Loop("Hold", 1f).Move(joint, (0f, 0f, height, 0f));
}
