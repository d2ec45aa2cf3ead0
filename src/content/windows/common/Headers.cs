using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The counters along the top of the display.</summary>
internal static class Headers
{
    /// <summary>The coins and the settings button.</summary>
    public static SceneObject Coins() => Layer(
            TopRow(Stock(Icons.Coin, nameof(WindowHeader.Money))),
            SettingsButton().Calls(nameof(WindowHeader.OpenSettings)))
        .Named("Header").BoundTo(new WindowHeader());

    /// <summary>Every stock and the multiplier, with the ways to the shop unless the bar is in the shop.</summary>
    public static SceneObject HeadBar(bool leadsToShop = true)
    {
        var boosts = Boosts();
        return Layer(
                Purse(leadsToShop),
                leadsToShop ? boosts.With(TapArea().Calls(nameof(Window_HeadBar.OpenShopBoosters))) : boosts,
                SettingsButton().Calls(nameof(Window_HeadBar.OpenSettings)))
            .Named("HeadBar").BoundTo(new Window_HeadBar());
    }

    /// <summary>Coins and revives. The main menu names these members as the head bar does.</summary>
    public static SceneObject Purse(bool leadsToShop) => TopRow(
        Stock(Icons.Coin, nameof(Window_HeadBar.Coins), 196f, leadsToShop ? More("MoreCoins") : null),
        Stock(Icons.Revive, nameof(Window_HeadBar.Revive), 138f, leadsToShop ? More("MoreRevives") : null));

    /// <summary>The multiplier and the boosts in stock, as a second row below <see cref="Purse"/>.</summary>
    public static SceneObject Boosts() => Row(
            8f,
            Chip(Icons.Star, Blank(Small.Golden).ShowsNumber(nameof(Window_HeadBar.ScoreMultiplier), "×"))
                .Named("Multiplier")
                .With(Blank(Small.Sized(14f)).ShowsNumber(nameof(Window_HeadBar.PermanentMultiplier), "(+", ")")
                    .VisibleIf(nameof(Window_HeadBar.PermanentMultiplier))),
            Chip(Icons.Ultimate, Value(nameof(Window_HeadBar.Ult), Small)),
            Chip(Icons.SpeedBoost, Value(nameof(Window_HeadBar.BoostSpeed), Small)),
            Chip(Icons.ScoreBoost, Value(nameof(Window_HeadBar.BoostScore), Small)))
        .Named("Boosts").At(Align.TopLeft, 16f, -66f);

    public static SceneObject SettingsButton() => IconButton(Icons.Settings, Tone.Blue).At(Align.TopRight, -18f, -16f);

    public static SceneObject TopRow(params IEnumerable<SceneObject> counters) =>
        Row(26f, counters).At(Align.TopLeft, 28f, -14f);

    public static SceneObject Stock(Sprite icon, string member, float width = 186f, SceneObject? button = null) =>
        Counter(icon, Figure(member), width, button);

    private static SceneObject More(string name) => PlusButton().Named(name).Calls(nameof(Window_HeadBar.OpenShop));

    private static SceneObject Chip(Sprite icon, SceneObject text) => Pill(28f, Icon(icon, 30f), text).Padded(2f, 0f, 12f, 0f);
}
