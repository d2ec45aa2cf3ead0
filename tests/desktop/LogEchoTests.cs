/*
 * Launches the game with TARVO_LOG_ECHO set to one message and checks that this entry is all it
 * prints.
 */
namespace Zumbleroo.Tests.RealWindow;

public sealed class LogEchoTests
{
    [WindowFact]
    public void A_player_launch_echoes_only_the_entries_asked_for()
    {
        const string mark = "Match Loading Done";
        using var screen = new VirtualScreen();
        screen.SeatReturningPlayer().Dispose();

        var game = screen.StartGame([("TARVO_LOG_ECHO", mark)]);
        game.WaitUntil(() => game.Errors.Any(line => line.Contains(mark, StringComparison.Ordinal)));
        // Sent only once the entry was seen, as the signal could otherwise end the game before it.
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        Assert.Equal($"Info: [Startup] - {mark}", Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}
