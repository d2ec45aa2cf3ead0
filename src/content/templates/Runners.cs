using Tarvo.Engine.Toolkit;
using TarvoGame;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Core;
using TarvoGame.Gdi.Skins;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Heroes;

namespace Zumbleroo.Content;

/// <summary>The runner's three forms. The numbers here are what the game feels like in the hand.</summary>
internal static class Runners
{
    private const int HareOnly = 1 << Layers.Player;

    public const float JumpTime = 1f;
    public const float JumpHeight = 3f;
    public const float RollTime = 0.9f;
    public const float StartRunTime = 1.2f;

    /// <summary>The parabola 4t(1 - t), carried on far enough down for the longest fall.</summary>
    public static readonly Curve JumpForm =
        new(new CurveKey(0f, 0f, 4f, 4f), new CurveKey(0.5f, 1f), new CurveKey(2f, -8f, -12f, -12f));

    /// <summary>Leaves the lane at once and settles gently into the next.</summary>
    private static readonly Curve StrafeCurve = new(new CurveKey(0f, 0f, 0f, 1.7f), new CurveKey(1f, 1f));

    /// <summary>What the hare's preview camera films, for windows to show.</summary>
    public static TargetTexture Preview { get; } = new(540, 640);

    /// <summary>A camera that films nothing but the hare.</summary>
    public static Camera PortraitCamera(TargetTexture target) => new()
    {
        Target = target,
        Background = Color.Clear,
        Lighting = new Lighting(),
        LayerMask = HareOnly,
        FieldOfView = 30f,
        SeesBend = false,
        OutlineWidth = 0.003f,
    };

    public static SceneObject Hare()
    {
        var hare = Form(EHeroType.Hare, new HarePlayerView { BubbleUltFailed = Sounds.Refused });
        hare.GetInChildren<PlayerView>()!.SceneObject.Add<CharacterSkin>();
        hare.Require<Player>().BubbleUltimate = hare.Adopt<BubbleUltimate>(Bubble());
        return hare.With(PreviewStand());
    }

    public static SceneObject Bear()
    {
        var view = new BearPlayerView();
        var bear = Form(EHeroType.Bear, view, Cast.Bear.Template()).With(new MightyPlayer());

        view.HitWallVFX = bear.Adopt(Effects.WallHit());

        // Far enough for the paw to be up by the time the wall is reached.
        view.CheckWallPoint = bear.Child("Paw").At(0f, 0.8f, 2.2f).Transform;

        // The bear shrugs off what would floor the hare, and so does the camera.
        var player = bear.Require<Player>();
        (player.FailShake_Amplitude, player.FailShake_Duration, player.InteractWallTime) = (1f, 0.3f, 0.25f);
        return bear;
    }

    public static SceneObject Owl()
    {
        var owl = Form(EHeroType.Owl, new PlayerView(), Cast.Owl.Template()).With(new FlyPlayer());
        var player = owl.Require<Player>();
        player.EnableJump = player.EnableRoll = false;
        return owl;
    }

    private static SceneObject Form(EHeroType type, PlayerView view, params SceneObject[] model)
    {
        var form = new SceneObject($"{type}") { Layer = Layers.Player };
        var body = new CapsuleCollider { Center = new Vector3(0f, 0.8f, 0f), Radius = 0.45f, Height = 1.6f };
        form.With(body, new TrackMover(), RunCameras.For(form), new Player
        {
            MobType = type,
            EnableJump = true,
            JumpForm = JumpForm,
            JumpTime = JumpTime,
            JumpHeight = JumpHeight,
            BonusJumpTime = 1.4f,
            BonusJumpHeight = 6f,
            JumpFromFallTimeWindow = 0.2f,
            JumpSwipeAllowOn = 0.05f,
            TouchdownSpeed = 16f,
            SlideTime = RollTime,
            StrafeSpeed = 3.5f,
            StrafeCurve = StrafeCurve,
            FlyUpSpeed = 10f,
            StartRunTime = StartRunTime,

            // The run probe is below a hurdle's top and above an arch's underside; the roll probe is below both.
            RunHitCheck = form.Child("Run probe").At(0f, 0.8f, 0.5f).Transform,
            RollHitCheck = form.Child("Roll probe").At(0f, 0.3f, 0.5f).Transform,
            JumpHitCheck = form.Child("Body probe").At(0f, 0.8f, 0.3f).Transform,
            JumpStumbleCheck = form.Child("Feet probe").At(0f, 0.05f, 0f).Transform,

            StumbleShake_Amplitude = 1.2f,
            StumbleShake_Duration = 0.4f,
            FailShake_Amplitude = 2.5f,
            FailShake_Duration = 0.6f,
            TouchDownShake_Amplitude = 0.5f,
            TouchDownShake_Duration = 0.2f,
            HighLandingDownShake_Amplitude = 0.4f,
            HighLandingDownShake_Duration = 0.2f,
        });
        return form.With(RunnerViews.Dress(new SceneObject("View").With(view).With(model), view));
    }

    private static SceneObject Bubble()
    {
        var bubble = new SceneObject("Bubble").At(0f, 1.1f, 0f);
        bubble.Transform.LocalScale = new Vector3(1.1f, 1.35f, 1.1f);
        return bubble.With(new BubbleUltimate
        {
            Bubble = bubble.Adopt(Effects.Bubble()),
            BubblePopVFX = bubble.Adopt(Effects.BubblePop()),
            BubbleActivateSFX = Sounds.BubbleOn,
            BubblePopSFX = Sounds.BubblePop,
            DefaultScaleAmplitude = 0.06f,
            DefaultScaleFreq = 2.5f,
            DefaultDisplaceAmplitude = 0.04f,
            DefaultDisplaceFreq = 2f,
            RollLocalPosition = new Vector3(0f, 0.55f, 0f),
            RollScale = new Vector3(1.15f, 0.75f, 1.15f),
            JumpLocalPosition = new Vector3(0f, 1.1f, 0f),
            JumpScale = new Vector3(1f, 1.5f, 1f),
            StrafeLeftLocalPosition = new Vector3(0.15f, 1.1f, 0f),
            StrafeLeftScale = new Vector3(1.3f, 1.25f, 1.05f),
            StrafeRightLocalPosition = new Vector3(-0.15f, 1.1f, 0f),
            StrafeRightScale = new Vector3(1.3f, 1.25f, 1.05f),
        });
    }

    /// <summary>Films the standing hare, which faces back down the road, against a clear background.</summary>
    private static SceneObject PreviewStand()
    {
        var lens = new SceneObject("Preview camera").At(0f, 1.5f, -5.6f);
        lens.Transform.LookAt(new Vector3(0f, 1.25f, 0f));
        lens.SetActive(false);
        return new SceneObject("Preview").With(lens).With(new CharacterPreview
        {
            PreviewCamera = lens.Add(PortraitCamera(Preview)),
            SummaryLayerMask = HareOnly,
        });
    }
}
