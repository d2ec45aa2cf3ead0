namespace Zumbleroo.Testing;

/// <summary>A way from <see cref="Harness.AtMainMenu"/> to a window, which must work for a fresh and for a rich player.</summary>
public sealed record WindowVisit(string Name, Action<Harness> Go);

/// <summary>Every window of the game. The window check and the screenshots both walk this list.</summary>
public static partial class WindowVisits
{
    public static IReadOnlyList<WindowVisit> All =>
    [
        .. Lobby,
        .. Run,
        .. Common,
        .. Shop,
    ];
}
