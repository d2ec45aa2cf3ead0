/*
 * Checks the window before a run, where triple score is sold for coins. One test buys it and
 * starts by a tap on the screen, the other shows which keys and buttons leave the match unstarted.
 */
using TarvoGame.Core;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Playthroughs;

public class StartWindowTests
{
    [Fact]
    public void A_player_with_coins_to_spare_buys_x3_once_and_taps_to_start()
    {
        using var game = Harness.AtMainMenu();
        game.SkipOnboarding();
        game.Profile.ResourcesMut.Soft = game.Info.BaseMetaInfo.X3Price;
        game.Settle();
        // Holding just the price is not enough to be let in: one coin more is needed, and that one
        // is left after buying.
        Assert.False(game.CanClick("OpenStartWindow"));

        game.Profile.ResourcesMut.Soft++;
        game.Settle();
        game.Tap("OpenStartWindow");
        game.Click("BuyX3");
        game.Press(Key.Return);
        game.Settle();
        // The Return pressed right after buying must not start the run, so the match is still
        // Ready.
        Assert.Equal((Match.EState.Ready, 1), (game.Match.State, game.Coins));
        Assert.False(game.CanClick("BuyX3"));

        game.Click(Display.Size / 2f);
        game.AwaitWindow<Hud>();
        Assert.Equal((Match.EState.Run, 3f), (game.Match.State, game.Match.ScoreMult));
    }

    [Fact]
    public void Its_buttons_and_the_back_key_start_nothing_but_Return_does()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Tap("OpenStartWindow", "OpenSettings", "Close");
        game.Press(Key.Escape);
        game.Settle();
        game.Tap("Home");
        Assert.IsType<MainMenu>(game.TopWindow);
        Assert.Equal(Match.EState.Ready, game.Match.State);

        game.Tap("OpenStartWindow");
        game.Press(Key.Return);
        game.AwaitWindow<Hud>();
        // Starting with Return buys nothing on the way.
        Assert.Equal((Match.EState.Run, false), (game.Match.State, game.Match.X3Buyed));
    }
}
