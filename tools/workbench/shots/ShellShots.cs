/*
 * Shoots the splash, the loading screens, a banner with an error, and a blackout, all through one
 * harness. Restarting between them clears away what the earlier scene left on the screen.
 */
using Tarvo.GameWorld.View;
using Tarvo.Template.View;

namespace Zumbleroo.Workbench;

/// <summary>The boot and what the world's view lays over the game.</summary>
internal static class ShellShots
{
    public static void Take(Studio studio)
    {
        using var game = new Harness(adjust: studio.Equip);
        game.Start();
        game.Wait(1);
        studio.Shoot("shell-splash");

        game.Restart();
        TakeLoaders(studio, game);

        game.View.Log(GameNotificationType.Warning, "Error/ServerMaintenance");
        game.View.Error(GameErrorType.OutdatedVersion);
        game.Wait(1);
        studio.Shoot("shell-banner-and-error");

        game.Restart();
        game.View.ShowBlackoutWithMessage(2f, "One moment", out _);
        game.Step();
        studio.Shoot("shell-blackout");
    }

    /// <summary>
    /// The loader is shown first because it is then looked up in the scene. Its picture is set
    /// directly, one after another, and the picture's file name without its extension goes into the
    /// name of the shot.
    /// </summary>
    private static void TakeLoaders(Studio studio, Harness game)
    {
        game.View.LoaderShow(0, 0.62f);
        var loader = Scenes.Find<LoaderView>()!;
        foreach (var picture in new[] { loader._screen1, loader._screen2, loader._screen3 })
        {
            loader._image.Texture = picture;
            game.Wait(0.5);
            studio.Shoot($"shell-loader-{Path.GetFileNameWithoutExtension(picture.Name)}");
        }

        game.View.LoaderHide();
    }
}
