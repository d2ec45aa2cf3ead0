/*
 * Starts a game up to the main menu and checks that the window templates and the Hare's skins have
 * been made by then, before any window asks for them.
 */
using Tarvo.AssetRefs;
using Tarvo.UI;
using TarvoGame.Core.UI;
using TarvoGame.Gdi.Skins;

namespace Zumbleroo.Tests.Windows;

public sealed class WindowTemplateTests
{
    [Fact]
    public void Every_window_is_built_behind_the_loader_so_that_its_first_opening_only_copies_it()
    {
        using var game = Harness.AtMainMenu();

        var builds = WindowTemplates.BuildsOf(game.Service<UIWindowsCore>());

        // Checked first, because Assert.All passes on an empty list.
        Assert.True(builds.Count > 20, $"Only {builds.Count} windows are known.");
        Assert.All(builds, build => Assert.True(WindowTemplates.IsBuilt(build), $"{build.Method.Name} is not built."));
    }

    [Fact]
    public void Every_skin_is_made_behind_the_loader_so_that_the_first_window_to_show_it_finds_it_meshed()
    {
        using var game = Harness.AtMainMenu();

        var skins = game.Info.Characters[EHeroType.Hare].Skins;

        Assert.True(skins.Length > 1);
        Assert.All(skins, skin => Assert.True(
            Assets.IsMade(ResourceRef.PathOf(skin.Template.ToString())), $"{skin.Name} is not made."));
    }
}
