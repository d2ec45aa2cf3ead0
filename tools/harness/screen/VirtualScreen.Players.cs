namespace Zumbleroo.Testing;

// The real program's files are written and read by the same game without a window.
public sealed partial class VirtualScreen
{
    /// <summary>
    /// Leaves the files of a player whom no lesson and no gift stands before today, and gives that player's game.
    /// </summary>
    public Harness SeatReturningPlayer(Func<LaunchOptions, LaunchOptions>? adjust = null)
    {
        var today = new WallClock { UtcNow = DateTimeOffset.UtcNow, Zone = TimeZoneInfo.Local };
        var game = Harness.AtMainMenu(wallClock: today, adjust: adjust);
        game.SkipOnboarding();
        game.Await(game.Api.Quests.ClaimDailyReward());
        Preferences.Save();
        CopyFiles(game.DataFolder, DataFolder);
        return game;
    }

    /// <summary>Boots on a copy of what the real program has stored.</summary>
    public Harness OpenWithoutWindow()
    {
        var game = new Harness();
        CopyFiles(DataFolder, game.DataFolder);
        game.Restart();
        return game;
    }

    private static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
