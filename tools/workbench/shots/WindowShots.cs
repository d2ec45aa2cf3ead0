namespace Zumbleroo.Workbench;

/// <summary>The game's windows, each as a new player and as a rich one sees it.</summary>
internal static class WindowShots
{
    /// <summary>The group of the visits whose names begin like this.</summary>
    public static Action<Studio> Of(string prefix) => studio =>
    {
        foreach (var visit in WindowVisits.All.Where(visit => visit.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            Take(studio, visit, rich: false);
            Take(studio, visit, rich: true);
        }
    };

    private static void Take(Studio studio, WindowVisit visit, bool rich)
    {
        using var game = Harness.AtMainMenu(rich, adjust: studio.Equip);
        visit.Go(game);
        studio.Shoot($"{visit.Name}-{(rich ? "rich" : "fresh")}");
    }
}
