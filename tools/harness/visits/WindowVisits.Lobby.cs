/*
 * Lists the visits to the lobby's own screens, each a name with the taps that lead there, in
 * order, from the main menu.
 */
namespace Zumbleroo.Testing;

public static partial class WindowVisits
{
    private static WindowVisit[] Lobby =>
    [
        new("lobby-menu", game => game.Settle()),
        new("lobby-daily-bonus", game => game.Tap("OpenDailyBonus")),
        new("lobby-fruit-hunt", game => game.Tap("OpenQuests")),
        new("lobby-missions", game => game.Tap("OpenQuests", "MissionsTab")),
        new("lobby-top-score", game => game.Tap("OpenTopScore")),
        new("lobby-dailies", game => game.Tap("OpenQuests", "DailysTab")),
    ];
}
