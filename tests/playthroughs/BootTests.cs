using Tarvo.Integrations;

namespace Zumbleroo.Tests.Playthroughs;

public class BootTests
{
    [Fact]
    public void The_game_boots_to_the_lobby_with_its_services_and_again_after_a_restart()
    {
        using var game = Harness.InLobby();
        game.Restart();

        Assert.True(game.View.GameStateMeta.IsActive);
        Assert.Equal(1, game.Lobby.MetaEnterCount);
        Assert.Equal((255, 1f), (game.World.Stage, game.World.OverallProgress));
        Assert.NotEmpty(game.Info.ShopInfo.Coins);
        Assert.NotNull(game.World.GetService<AppsFlyerIntegration>());
        Assert.NotNull(game.World.GetService<IAds>());
    }
}
