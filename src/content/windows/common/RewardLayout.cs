/*
 * Builds the reward windows in two families. Plain, FruitHunt and Missions go through Gift, which
 * differs only in headline and tone and shows the prize at once; Chest puts a tap and an opening
 * animation before the same Prize tree. Character has a window class of its own and takes its
 * words from that window's members. Prize binds to GainedRewardWindow by member name, so it works
 * only inside that window, while Backdrop, Headline and Dismiss carry no such tie.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The windows that show what the player has just gained, in front of turning rays.</summary>
internal static class RewardLayout
{
    private const string View = nameof(GainedRewardWindow.RewardView);

    public static SceneObject Plain() => Gift("Reward/Title", Tone.Gold);

    public static SceneObject FruitHunt() => Gift("Reward/FruitHunt", Tone.Green);

    public static SceneObject Missions() => Gift("Reward/Missions", Tone.Plum);

    public static SceneObject Chest(CrateLook look)
    {
        // The prize starts hidden and becomes the crate's item below. The opening clip calls
        // ShowItem on the crate at its Reveal phase, so without that hand-over the clip would have
        // no prize to bring in.
        var (crate, prize) = (new FxLootBox(), Prize().Hidden());
        var tap = TapArea().Named("OpenCrate").Calls(nameof(GainedRewardWindow.MakeSecondTap));
        var (shut, open) = (Icon(look.Shut, 280f), Icon(look.Open, 280f));
        // CrateMoves finds these parts by the names Crate, Shut, Open and Hint, so a rename here
        // needs the same rename there. The starting fades of 1, 0 and 1 equal what the waiting
        // clip sets, so nothing jumps when it begins.
        var stage = Layer(
            Box(280f, 280f, shut.Named("Shut").Faded(1f), open.Named("Open").Faded(0f)).Named("Crate"),
            Text("Reward/TapToOpen", Large).Named("Hint").Width(480f).On(Align.Center, 0f, -220f).Faded(1f).Pulsing());
        (crate.lootBoxAnimator, crate.item) = (stage.Add(new Animator { Graph = CrateMoves(), IsUnscaled = true }), prize);

        // The window gets both the crate and the tap area, and the tap area in turn calls the
        // window's MakeSecondTap. The crate component itself is added to the stage, beside the
        // animator whose clips address it as FxLootBox.
        var window = new GainedRewardWindow
        {
            _showSound = Sounds.WindowShow,
            _secondTapObject = crate,
            _secondTapObjectActivator = tap,
        };
        return Window(window, Backdrop(), stage.With(crate), Headline("Reward/Chest", Tone.Gold), tap, prize);
    }

    public static SceneObject Character() => Window(
        new GainedCharacterRewardWindow { _showSound = Sounds.Fanfare },
        Backdrop(),
        Preview(Runners.Preview, 405f, 480f).On(Align.Center, 0f, 50f).Popping(),
        Headline(Blank(Heading).ShowsKey(nameof(GainedCharacterRewardWindow.Headline)), Tone.Plum),
        Blank(Huge.Golden).ShowsKey(nameof(GainedCharacterRewardWindow.SkinName)).Width(480f).On(Align.Center, 0f, -220f),
        Dismiss("Reward/Collect").On(Align.Center, 0f, -330f));

    /// <summary>Golden rays on a ground that hides the road.</summary>
    public static SceneObject Backdrop() =>
        Dim().Tinted(0x4A2A9C).With(Sunburst(820f).Tinted(0xFFD25A).On(Align.Center, 0f, 30f));

    public static SceneObject Headline(string key, Tone tone) => Headline(Text(key, Heading), tone);

    private static SceneObject Headline(SceneObject words, Tone tone) =>
        Ribbon(tone, 390f, 76f, words).On(Align.Center, 0f, 340f).Popping();

    public static SceneObject Dismiss(string key) =>
        ButtonOf(Tone.Green, Text(key, Large)).Named("Collect").Size(300f, 76f).Calls(nameof(UIWindow.Close)).Shining();

    private static SceneObject Gift(string titleKey, Tone tone) =>
        Window(new GainedRewardWindow { _showSound = Sounds.Reward }, Backdrop(), Headline(titleKey, tone), Prize());

    /// <summary>
    /// Holds three arrangements in the same spot, and RewardView picks which one is visible. Three
    /// cells of 156 with gaps of 14 make a row 496 wide; four cells go into a two by two grid, 364
    /// each way. The multiply button depends on HaveXnAndAdsAvailable, while the collect button
    /// below it stays whatever that says.
    /// </summary>
    private static SceneObject Prize()
    {
        var multiply = ButtonOf(
            Tone.Plum,
            Icon(Icons.Advert, 50f),
            Text("Reward/Multiply", Large.Sized(28f)),
            Blank(Large.Golden).ShowsNumber(nameof(GainedRewardWindow.xN), "×"));

        return Layer(
            Row(0f, Cells(1, 240f)).On(Align.Center, 0f, 20f).VisibleWhen(View, ERewardView.Single),
            Row(14f, Cells(3, 156f)).On(Align.Center, 0f, 20f).VisibleWhen(View, ERewardView.Triple),
            Grid(2, 170f, 170f, 24f, Cells(4, 170f)).On(Align.Center, 0f, 20f).VisibleWhen(View, ERewardView.Quadro),
            Column(
                    18f,
                    multiply.Named("Multiply").Size(360f, 76f).Calls(nameof(GainedRewardWindow.LookRewardedVideo))
                        .VisibleIf(nameof(GainedRewardWindow.HaveXnAndAdsAvailable)),
                    Dismiss("Reward/Collect"))
                .On(Align.Center, 0f, -310f).Ticking());
    }

    /// <summary>
    /// Takes the first count slots in order, so a single prize reads only Reward_01. A slot whose
    /// Exists member is false is hidden, and the others pop in at delays of 0, 0.1, 0.2 and 0.3.
    /// </summary>
    private static IEnumerable<SceneObject> Cells(int count, float size)
    {
        (string Reward, string Exists)[] slots =
        [
            (nameof(GainedRewardWindow.Reward_01), nameof(GainedRewardWindow.Reward_01Exists)),
            (nameof(GainedRewardWindow.Reward_02), nameof(GainedRewardWindow.Reward_02Exists)),
            (nameof(GainedRewardWindow.Reward_03), nameof(GainedRewardWindow.Reward_03Exists)),
            (nameof(GainedRewardWindow.Reward_04), nameof(GainedRewardWindow.Reward_04Exists)),
        ];
        return slots.Take(count).Select((slot, index) =>
            Row(0f, RewardCell.Of(slot.Reward, size)).Popping(delay: 0.1f * index, fromScale: 0.2f).VisibleIf(slot.Exists));
    }

    // The crate rocks until it is tapped; then it strains, bursts open and fades away behind its prize.
    private static AnimatorGraph CrateMoves()
    {
        // Both are phases of the opening clip. The lid swap and the sound share Burst, and the
        // open crate's fade and ShowItem share Reveal, so moving either constant keeps its pair
        // together.
        const float Burst = 0.4f;
        const float Reveal = 0.62f;
        var waiting = Lids(AnimationClip.Loop("Waiting", 1.6f), _ => 1f, _ => 0f, hint: 1f)
            .Swing("Crate", new Vector3(0f, 0f, 4f));
        // The shut and open pictures swap outright at Burst, where the last turn key is back at 0,
        // so the open crate appears upright. From Reveal to 0.8 the open one fades: at phase 0.71
        // its alpha is 1 - 0.09 / 0.18, or 0.5.
        var opening = Lids(
                AnimationClip.Once("Opening", 1.1f),
                shut: phase => phase < Burst ? 1f : 0f,
                open: phase => phase < Burst ? 0f : 1f - Maths.InverseLerp(Reveal, 0.8f, phase),
                hint: 0f)
            .Turn("Crate", (0f, 0, 0, 0), (0.1f, 0, 0, 9), (0.2f, 0, 0, -12), (0.3f, 0, 0, 11), (Burst, 0, 0, 0))
            .Squash("Crate", (0f, 1f), (0.36f, 0.78f), (0.46f, 1.2f), (0.6f, 1f))
            .At<FxLootBox>(Burst, crate => Sounds.ChestOpen.PlayOneShot(crate))
            .At<FxLootBox>(Reveal, crate => crate.ShowItem());
        return new AnimatorGraph(waiting).When(nameof(FxLootBox.isOpen), true, opening, from: waiting);

        // Both clips set all three fades through this helper, so neither depends on values that
        // the other left behind.
        static AnimationClip Lids(AnimationClip clip, Func<float, float> shut, Func<float, float> open, float hint) => clip
            .Drive<FadeGroup>("Shut", (group, phase) => group.Alpha = shut(phase))
            .Drive<FadeGroup>("Open", (group, phase) => group.Alpha = open(phase))
            .Drive<FadeGroup>("Hint", (group, _) => group.Alpha = hint);
    }
}
