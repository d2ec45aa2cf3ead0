/*
 * Builds the scrolling page with one card for each booster that can be upgraded. Each card is
 * bound to its own Boost_UpgradeLine, from which it reads level, progress, duration and price by
 * member name. Described fills in a line's icon and text keys, and Line finishes the object and
 * lays out the card.
 */
using Tarvo.Engine.Toolkit;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static TarvoGame.Meta.View.Boost_UpgradeLine;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The page of booster upgrades, the cheapest first.</summary>
internal static class UpgradesLayout
{
    /// <summary>
    /// The cards stand in the order written here, and nothing sorts them. The last two lines are
    /// given only their booster, with no icon, name or description set on them here.
    /// </summary>
    public static SceneObject Page() => Window<SkinsBoostUpgradesWindow>(
        Scroll(
            10f,
            Line(Tone.Mint, Described(EUpgradeBooster.Jumper, Icons.Sneakers, "Sneakers")),
            Line(Tone.Rose, Described(EUpgradeBooster.Magnet, Icons.Magnet, "Magnet")),
            Line(Tone.Sky, Described(EUpgradeBooster.Ult, Icons.Ultimate, "Ultimate")),
            Line(Tone.Sand, new Boost_UpgradeLine { _boost = EUpgradeBooster.Bear }),
            Line(Tone.Lilac, new Boost_UpgradeLine { _boost = EUpgradeBooster.FlyMode })).Fill());

    /// <summary>
    /// The key names the texts and may differ from the booster: Jumper with "Sneakers" reads
    /// "Boosts/Sneakers/Name" and "Boosts/Sneakers/Description".
    /// </summary>
    private static Boost_UpgradeLine Described(EUpgradeBooster boost, Sprite icon, string key) =>
        new() { _boost = boost, _icon = icon, _name = $"Boosts/{key}/Name", _description = $"Boosts/{key}/Description" };

    private static SceneObject Line(Tone tone, Boost_UpgradeLine line)
    {
        // Set here and not in Described, so that the lines made without it have the sound too.
        line._upgradeSound = Sounds.Upgrade;
        var digits = Small.Sized(15f);
        // Two texts side by side make up the level, the second with a slash, as in 2/5. The
        // negative spacing draws them together so that they read as one.
        var level = Row(-3f, Value(nameof(line.Upgrades), digits), Blank(digits).ShowsNumber(nameof(line.MaxUpgrade), "/"));
        var duration = Timed(Blank(Caption).ShowsPhrase("Upgrades/Seconds", nameof(line.CurrentValue)));
        var price = PriceButton(Icons.Coin, Figure(nameof(line.Price), Small));

        // The button and the "Maxed" text have the same size and opposite conditions, so the card
        // keeps its shape at the last level. UpgradeBoostUlt is the handler for every booster
        // here, whatever its name suggests; the bound line decides which one is raised. The card's
        // name comes from the booster, such as "JumperLine".
        return Card(
                Slot(tone, 80f, Icon(null, 66f).Shows(nameof(line.Icon))),
                Lines(
                    Blank(Name.Left.Sized(20f)).ShowsKey(nameof(line.Name)),
                    Blank(Note.Left.Sized(14f)).ShowsKey(nameof(line.Description)),
                    Bar(Tone.Gold, 100f, 22f, level).Fills(nameof(line.Progress)).Wide()).Gap(2f),
                Column(
                    4f,
                    duration,
                    price.Named("Upgrade").Size(118f, 48f).Calls(nameof(line.UpgradeBoostUlt)).HiddenIf(nameof(line.IsMaxed)),
                    Text("Upgrades/Maxed", Large.Sized(28f).Golden).Size(118f, 48f).VisibleIf(nameof(line.IsMaxed))))
            .Named($"{line._boost}Line").Padded(12f, 8f, 12f, 10f).Height(119f).BoundTo(line);
    }
}
