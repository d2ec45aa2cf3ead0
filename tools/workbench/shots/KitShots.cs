/*
 * Lays an overlay over the lobby and shows one window after another on it, each built from the kit
 * by a method of its own. Take copies each template onto that stage, lets it run for a moment,
 * shoots it and hides it before the next. The dialog stays up, because the last two pictures press
 * one of its buttons and then close it. Bound pieces read their values from Sample, so its few
 * defaults decide what the counters, bars, badges and switches show.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Workbench;

/// <summary>
/// Every piece of the interface kit on made-up windows. Their texts are no keys, so each shows as it is written.
/// </summary>
internal static class KitShots
{
    private static readonly Sprite[] Fruits = [Icons.Cherry, Icons.Apple, Icons.OrangeBack, Icons.StrawberryBack];
    private static readonly Tone[] ButtonTones = [Tone.Green, Tone.Blue, Tone.Gold, Tone.Red, Tone.Plum];

    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: studio.Equip);
        // The copy's transform serves as the parent for each window below, and the name Gallery
        // begins the path by which the button is looked up later.
        var stage = Overlay("Gallery", 1000, Layer().With(new Picture()).Tinted(0x62B8E8)).Copy().Transform;
        Show("menu", Menu()).SetActive(false);
        Show("goods", Goods()).SetActive(false);
        Show("rows", Rows()).SetActive(false);
        Show("icons", IconSheet()).SetActive(false);
        // Unlike the windows before it, this one is not hidden at once, since the pressed button
        // is searched for among what is shown.
        var dialog = Show("dialog", Dialog());

        // The pointer goes down without coming up again, so the button is still held when the
        // picture is taken.
        game.PointerDown(game.FindShown("Gallery/Leave")[0].WorldBounds.Center);
        game.Wait(0.2);
        studio.Shoot("kit-pressed");

        // Only two steps pass between hiding the dialog and the shot, where the other pictures
        // wait 0.6; a longer wait would miss the leaving.
        dialog.SetActive(false);
        game.Step(2);
        studio.Shoot("kit-leaving");

        // Returns the window still active, so the caller has to hide it or it stays in the
        // pictures that follow.
        SceneObject Show(string name, SceneObject template)
        {
            var window = template.Copy(stage);
            window.SetActive(true);
            game.Wait(0.6);
            studio.Shoot($"kit-{name}");
            return window;
        }
    }

    /// <summary>
    /// Binds its coin counter to Sample.Coins by name, so it belongs inside a Window of Sample, as
    /// in the menu and the shop.
    /// </summary>
    private static SceneObject Header() => Layer(
        Row(26f,
            Counter(Icons.Coin, Blank().ShowsNumber(nameof(Sample.Coins)), 186f, PlusButton()),
            Counter(Icons.Revive, Literal("5"), 128f, PlusButton())).At(Align.TopLeft, 26f, -22f),
        IconButton(Icons.Settings, Tone.Blue).At(Align.TopRight, -18f, -16f));

    /// <summary>
    /// The dial and the bar both fill from Sample.Progress, and the pill repeats the header's
    /// coins, so one property can be compared across several pieces.
    /// </summary>
    private static SceneObject Menu() => Window<Sample>(
        Header(),
        Art(Icons.Logo, 524f, 150f).At(Align.Top, 0f, -84f),
        Column(22f,
            Row(16f,
                ButtonOf(Tone.Plum, Literal("x4", Normal.Golden)).Size(60f, 48f).Turned(8f),
                Pill(52f, Value(nameof(Sample.Coins), Large.Right).Wide()).Width(206f),
                Box(76f, 76f, Dial(Tone.Gold, 76f).Fills(nameof(Sample.Progress)), Icon(Icons.Ultimate, 56f))),
            Bar(Tone.Gold, 184f, 32f).Fills(nameof(Sample.Progress))
                .With(IconButton(Icons.Magnet, Tone.Blue, 62f, isRound: true).On(Align.Left, -14f)),
            Box(170f, 170f, Sunburst(260f), Icon(Icons.Chest, 140f))),
        Column(14f,
            Plaque(42f, Icon(Icons.Trophy, 54f).On(Align.Left, 10f), Space(20f), Text("BEST", Caption), Literal("48,210", Name)),
            ButtonOf(Tone.Green, Icon(Icons.Play, 56f), Text("PLAY", Huge)).Size(332f, 94f).Shining(),
            Space(8f),
            Row(19f,
                MenuButton(Icons.Quests, "Quests", Tone.Blue).With(Badge(nameof(Sample.Count))),
                MenuButton(Icons.Hare, "Heroes", Tone.Plum),
                MenuButton(Icons.Shop, "Shop", Tone.Gold).With(Badge()))).At(Align.Bottom, 0f, 20f));

    /// <summary>
    /// The grid takes a tile for each entry in CoinPacks and RevivePacks, with the crate between
    /// them, so it grows with those lists and no count needs changing here.
    /// </summary>
    private static SceneObject Goods() => Window<Sample>(
        Dim(),
        Header(),
        Page(
            Title("SHOP"),
            CloseButton(),
            Row(12f, Tab("Goods").ChosenIf(nameof(Sample.IsOn)), Tab("Boosts"), Tab("Outfits").With(Badge())),
            Scroll(14f,
                Banner(Tone.Plum,
                    Icon(Icons.Gift, 84f),
                    Lines(Text("Daily Gift", Large.Sized(28f).Golden), Text("A new surprise every day", Note.Light.Left)),
                    TextButton("FREE", Tone.Green).Size(112f, 52f).With(Badge())),
                Grid(3, TileWidth, TileHeight, 12f,
                [
                    .. Icons.CoinPacks.Select(pack => Sale(Tone.Sky, pack, "3,000")),
                    Sale(Tone.Mint, Icons.RareCrate, "A very rare crate").With(Tag(Tone.Red, Text("BEST", Small))),
                    .. Icons.RevivePacks.Select(pack => Sale(Tone.Rose, pack, "3 Revives")),
                ]))));

    private static SceneObject Sale(Tone tone, Sprite goods, string caption) =>
        Tile(tone, Icon(goods, 90f), Text(caption, Small), PriceButton(Icons.Coin, Literal("1,000", Small)));

    /// <summary>
    /// Sample.IsOn marks the first tab as chosen and also disables the last button; turning it off
    /// would change both. The "3/5" on the bar is fixed text that agrees with Progress only while
    /// that is 0.6.
    /// </summary>
    private static SceneObject Rows() => Window<Sample>(
        Dim(),
        Page(
            Title("QUESTS", Tone.Blue),
            CloseButton(),
            Row(10f,
                Tab("Hunt", Icons.FruitHunt).ChosenIf(nameof(Sample.IsOn)),
                Tab("Missions", Icons.Target),
                Tab("Scores", Icons.Trophy)),
            Scroll(16f,
                Card(
                    Slot(Tone.Sky, 76f, Icon(Icons.Magnet, 62f)),
                    Lines(
                        Text("Pick up magnets", Name),
                        Bar(Tone.Green, 200f, 28f, Literal("3/5", Small)).Fills(nameof(Sample.Progress)).Wide()),
                    PriceButton(Icons.Coin, Literal("900", Small)).Size(104f, 48f)),
                Card(
                    Slot(Tone.Sand, 76f, Icon(Icons.Honey, 62f)),
                    Lines(Text("Honey", Name), Text("Turns you into a bear who smashes through walls.", Note.Left)),
                    PriceButton(Icons.Advert, Text("Free", Small), Tone.Plum).Size(104f, 48f)).With(Halo()),
                Section("Today"),
                Well(
                    Row(8f, Fruits.Select(fruit => Icon(fruit, 70f))),
                    Literal("<color=#E82850>250</color><sprite=\"currency\" name=\"MoneySoft\"> for all four", Name)),
                Row(10f, ButtonTones.Select(tone => TextButton("Go", tone).Wide())),
                TextButton("Not now", Tone.Green, Icons.Advert).DisabledIf(nameof(Sample.IsOn)))));

    /// <summary>
    /// The first card's switch and slider are tied to Sample, while the second card's are left
    /// unbound and its slider runs to 5. Take finds the red button by the name Leave, so a new text
    /// here needs a new path there.
    /// </summary>
    private static SceneObject Dialog() => Window<Sample>(
        Dim(),
        Panel(
            Title("SETTINGS"),
            CloseButton(),
            Card(
                Icon(Icons.Sound, 44f),
                Switch().Edits(nameof(Sample.IsOn)),
                SliderBar(0f, 1f).Edits(nameof(Sample.Progress)).Wide()),
            Card(Icon(Icons.Music, 44f), Switch(), SliderBar(0f, 5f).Wide()),
            TextInput("Your name"),
            Text("Do you really want to leave? The coins of this run are yours to keep.", Body),
            Row(16f, TextButton("Leave", Tone.Red, Icons.Home).Wide(), TextButton("Keep on running", Tone.Green).Wide())));

    /// <summary>
    /// Built from Icons.All, so an icon added there appears without an edit here; WindowIcon is
    /// appended separately.
    /// </summary>
    private static SceneObject IconSheet() => Window<Sample>(
        Grid(8, 62f, 62f, 5f, Icons.All.Values.Append(Icons.WindowIcon).Select(icon => Icon(icon, 62f))));

    /// <summary>
    /// Holds the values that the windows bind to by nameof. The defaults are picked up as they
    /// stand: a Progress of 0.6 fills a bar to three fifths, and a Count of 3 feeds the badge on
    /// the quests button.
    /// </summary>
    private sealed class Sample : UIWindow
    {
        [Bindable] public int Coins { get; set; } = 12480;

        [Bindable] public int Count { get; set; } = 3;

        [Bindable] public float Progress { get; set; } = 0.6f;

        [Bindable] public bool IsOn { get; set; } = true;
    }
}
