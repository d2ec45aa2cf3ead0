/*
 * Starts a lobby with the developer console switched on and shoots it after each round of clicks;
 * all the shots share one game, so each builds on the state that the earlier clicks left.
 */
namespace Zumbleroo.Workbench;

/// <summary>The developer console over the lobby, in each of its places.</summary>
internal static class ConsoleShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: options => studio.Equip(options) with { HasConsole = true });
        game.ClosePopups();
        ShootAfter("top");
        ShootAfter("bottom", "Expand", "DockBtn");
        ShootAfter("full", "Expand", "DockBtn");
        ShootAfter("minimised", "FPSMisc/Switch", "MinimizeBtn");

        void ShootAfter(string name, params string[] clicks)
        {
            foreach (var click in clicks)
                game.Click($"Console/{click}");
            game.Wait(2.5);
            studio.Shoot($"console-{name}");
        }
    }
}
