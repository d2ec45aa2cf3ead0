/*
 * Lays out the HUD as one window bound to a single Hud object, whose members are named in the
 * bindings and button calls. Build makes the counter and the prompts, hands them to the Hud, and
 * then places those same objects in the tree. The Play and x3 buttons stand beside the in-run
 * layer, each with its own visibility condition. The private methods build the parts of that
 * layer: coins and score, running timers, boosts and debug values.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The HUD: the Play button before a run, and during one the figures around the edges of the road.</summary>
internal static class HudLayout
{
    /// <summary>
    /// Also sets the width of the box that holds the two starting boosts: 2 × 78 + 48 = 204.
    /// </summary>
    private const float BoostSize = 78f;
    private const float BoostGap = 48f;

    /// <summary>About how late a player's tap follows what they saw.</summary>
    private const float ReactionSeconds = 0.35f;

    public static SceneObject Build()
    {
        // Made ahead of the Hud, which keeps references to both. The very same objects must go
        // into the layer below, or the Hud would steer ones that are not on screen.
        var (counter, prompts) = (Countdown.ReadyCounter(), OnboardingPrompts.Build());
        // StartLayout.Build is passed as a method and does not run here. The boost kinds are
        // turned into entity types once, so the Hud holds them ready for use.
        var hud = new Hud
        {
            ReadyCounter = counter.Require<ReadyCounter>(),
            _tutorsContainer = prompts,
            _startWindow = new() { _build = StartLayout.Build },
            _ult = EBoost.Ultimate.ToEntityType(),
            _boostSpeed = EBoost.Speed.ToEntityType(),
            _boostScore = EBoost.Score.ToEntityType(),
        };

        // The touch panel is the first child of the layer, with the buttons after it. Everything
        // in here shares the one IsInRun condition set on the layer, and some parts add a narrower
        // condition of their own.
        var inRun = Layer(
            Layer().Named("TouchPanel").With(new HitArea(), new HudTouchPanel(), new HudInputController()),
            IconButton(Icons.Pause, Tone.Blue, 60f).At(Align.TopLeft, 16f, -16f).Calls(nameof(Hud.Pause)),
            Balance().At(Align.TopLeft, 88f, -30f),
            HudNews.RoadAhead().At(Align.TopLeft, 16f, -92f),
            Figures(),
            HudNews.Fruits().At(Align.Top, 0f, -193f),
            HudNews.Key().At(Align.Top, 0f, -141f),
            Timers(),
            Boosts(),
            Value(nameof(Hud.StartTimer), Countdown.Digits).On(Align.Center, 0f, 250f).VisibleIf(nameof(Hud.StartTimer)),
            counter,
            prompts,
            DebugReadOuts().VisibleIf(nameof(Hud.ShowDebugHud)));

        // The two buttons are siblings of the in-run layer and not its children, so they can show
        // while that layer is hidden.
        return Window(
            hud,
            MainMenuLayout.PlayButton().Calls(nameof(Hud.StartRun)).Popping(fromScale: 0.9f).VisibleIf(nameof(Hud.CanStartRun)),
            StartLayout.Button().Calls(nameof(Hud.OpenStartWindow)).Popping().VisibleIf(nameof(Hud.CanBuyX3)),
            inRun.Named("InRun").VisibleIf(nameof(Hud.IsInRun)));
    }

    /// <summary>
    /// Shows the coins of the profile, while the coins picked up in the run stand with the score on
    /// the other side.
    /// </summary>
    private static SceneObject Balance() =>
        Pill(30f, Icon(Icons.CoinPacks[2], 30f), Figure(nameof(Hud.ProfileCoins), Small.Sized(16f))).Padded(6f, 0f, 14f, 0f);

    private static SceneObject Figures()
    {
        var multiplier = ButtonFace(Tone.Plum, Blank(Large.Sized(28f)).ShowsNumber(nameof(Hud.ScoreMult), "×").Fill(5f, 0f));
        var score = Figure(nameof(Hud.Score), Large.Right);
        // The left padding of 42 keeps the score clear of the tilted multiplier, which sits on the
        // pill's left edge. The key counter is shown or hidden by the same member that gives its
        // number.
        return Column(
                10f,
                Pill(52f, score.Wide(), multiplier.Size(70f, 52f).On(Align.Left, 2f).Turned(8f))
                    .Width(216f).Padded(42f, 0f, 16f, 0f),
                Counter(Icons.Coin, Value(nameof(Hud.ScoreCoins), Normal.Golden.Right), 128f),
                Counter(Icons.Key, Value(nameof(Hud.BoxesPickedUp), Normal.Right), 90f).VisibleIf(nameof(Hud.BoxesPickedUp)))
            .Aligned(Align.Right).At(Align.TopRight, -16f, -18f);
    }

    /// <summary>
    /// Each row takes three members of the Hud in a fixed order: whether it runs, the share that
    /// fills its bar, and the alpha of its icon. Swapping two of them would still compile, since
    /// all are passed as strings.
    /// </summary>
    private static SceneObject Timers() => Column(
            8f,
            Timer(Icons.Wings, "Hud/Owl", nameof(Hud.FlyModeTimerEnabled), nameof(Hud.FlyModeTimerNormalized),
                nameof(Hud.FlyModeTimerAlpha)),
            Timer(Icons.Honey, "Hud/Bear", nameof(Hud.BearTimerEnabled), nameof(Hud.BearTimerNormalized),
                nameof(Hud.BearTimerAlpha)),
            Timer(Icons.Sneakers, "Hud/Sneakers", nameof(Hud.JumperTimerEnabled), nameof(Hud.JumperTimerNormalized),
                nameof(Hud.JumperTimerAlpha)),
            Timer(Icons.Magnet, "Hud/Magnet", nameof(Hud.MagnetTimerEnabled), nameof(Hud.MagnetTimerNormalized),
                nameof(Hud.MagnetTimerAlpha)))
        .At(Align.BottomLeft, 16f, 20f);

    /// <summary>
    /// The member that switches the row on also serves as the object's name, which gives each timer
    /// a name of its own. Only the icon follows the alpha, so the bar and the words stay steady.
    /// </summary>
    private static SceneObject Timer(Sprite icon, string hint, string isRunning, string share, string alpha) => Box(
            212f,
            62f,
            Bar(Tone.Gold, 166f, 24f).At(Align.Right, 0f, -12f).Fills(share),
            Text(hint, Small.Left).Size(220f, 26f).At(Align.TopLeft, 64f, -4f),
            Medal(Tone.Blue, 60f, Icon(icon, 44f).Blinking(alpha)).At(Align.Left))
        .Named(isRunning).Popping().VisibleIf(isRunning);

    private static SceneObject Boosts()
    {
        // The badge shows how many are left, and the plaque names the key that can be used in
        // place of a tap.
        var bubble = BoostButton(Icons.Ultimate, Tone.Blue, nameof(Hud.UltsCountLeft)).Calls(nameof(Hud.DoUltimate))
            .With(Plaque(24f, Text("Onboarding/Space", Name.Sized(14f))).Padded(9f, 0f).On(Align.Bottom));
        // The dial and the bubble both follow UltTimerAlpha, but they are not on screen together:
        // UltTimerIsActive shows the medal that carries the dial and hides the layer that holds
        // the bubble.
        var timeLeft = Dial(Tone.Gold, 102f).Fills(nameof(Hud.UltTimerNormalized)).Blinking(nameof(Hud.UltTimerAlpha));
        var inUse = Medal(Tone.Blue, 80f, Icon(Icons.Ultimate, 56f)).With(timeLeft).VisibleIf(nameof(Hud.UltTimerIsActive));

        // Each keeps its place when the other goes, so that quick taps on one never land on the other.
        var offers = Box(
                (2f * BoostSize) + BoostGap,
                BoostSize,
                StartBoost(Icons.ScoreBoost, Tone.Green, "Boosts/Score/Name", nameof(Hud.RunShop_BoostScoreCount))
                    .Calls(nameof(Hud.Use_BoostScore)).At(Align.Left).VisibleIf(nameof(Hud.ShowRunShop_Score)),
                StartBoost(Icons.SpeedBoost, Tone.Gold, "Boosts/Speed/Name", nameof(Hud.RunShop_BoostSpeedCount))
                    .Calls(nameof(Hud.Use_BoostSpeed)).At(Align.Right).VisibleIf(nameof(Hud.ShowRunShop_Speed)))
            .VisibleIf(nameof(Hud.IsRunShopOpen));

        // They share the corner below the lanes: the bubble's button is only shown while none of the others is. It comes on
        // where the player may still be tapping the last boost, and lets the taps already on their way go by.
        bubble.Require<Button>().SettleSeconds = ReactionSeconds;
        // This is the first of two conditions on the bubble. The second sits on the layer wrapped
        // around it below, so the bubble appears only if UltTimerEnabled holds and
        // UltTimerIsActive does not. With both true, the medal stands in the corner alone.
        bubble.Blinking(nameof(Hud.UltTimerAlpha)).At(Align.BottomRight, -26f, 26f).VisibleIf(nameof(Hud.UltTimerEnabled));
        return Layer(
            Column(16f, inUse, offers).Aligned(Align.Right).At(Align.BottomRight, -26f, 26f),
            Layer(bubble).HiddenIf(nameof(Hud.UltTimerIsActive)));
    }

    /// <summary>
    /// Adds the boost's name to the round button. The stock member goes on to the badge, and the
    /// caller adds the call, the place and the condition.
    /// </summary>
    private static SceneObject StartBoost(Sprite icon, Tone tone, string name, string stock) =>
        BoostButton(icon, tone, stock).With(Text(name, Small.Sized(17f)).Size(122f, 24f).On(Align.Bottom, 0f, 2f));

    private static SceneObject BoostButton(Sprite icon, Tone tone, string stock) =>
        IconButton(icon, tone, BoostSize, isRound: true).With(Badge(stock, Tone.Green).On(Align.TopLeft, 6f, -6f).Pulsing(0f));

    /// <summary>
    /// Borrows the plate art of a round button for a plain box. It has no call attached, so it only
    /// informs.
    /// </summary>
    private static SceneObject Medal(Tone tone, float size, SceneObject icon) =>
        Box(size, size, icon.On(Align.Center, 0f, 2f))
            .With(new PlatePicture { Art = art => Plates.Button(tone, art, isRound: true) });

    /// <summary>
    /// Starts the item fully opaque, then lets the named member drive the alpha of its canvas
    /// group. The item fades as a whole, with its children.
    /// </summary>
    private static SceneObject Blinking(this SceneObject item, string alpha) =>
        item.Faded(1f).Bind(new CanvasGroupAlphaBinder(), alpha);

    /// <summary>
    /// Each name serves twice, as the literal label and as the member to bind, so adding a member
    /// of the Hud to the list is enough for a new row.
    /// </summary>
    private static SceneObject DebugReadOuts()
    {
        string[] members =
        [
            nameof(Hud.RunTime), nameof(Hud.RunLength), nameof(Hud.CurrentSpeed), nameof(Hud.Seed),
            nameof(Hud.CurrentChunkName), nameof(Hud.PrevChunkName),
        ];
        return Column(2f, members.Select(member => Row(8f, Literal(member, Small), Value(member, Small.Golden))))
            .Aligned(Align.Left).At(Align.Left, 16f);
    }
}
