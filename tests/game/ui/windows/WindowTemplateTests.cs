using Tarvo.UI;
using TarvoGame.Core.UI;

namespace Zumbleroo.Tests.Windows;

public sealed class WindowTemplateTests
{
    [Fact]
    public void Every_window_is_built_behind_the_loader_so_that_its_first_opening_only_copies_it()
    {
        using var game = Harness.AtMainMenu();

        var builds = WindowTemplates.BuildsOf(game.Service<UIWindowsCore>());

        Assert.True(builds.Count > 20, $"Only {builds.Count} windows are known.");
        Assert.All(builds, build => Assert.True(WindowTemplates.IsBuilt(build), $"{build.Method.Name} is not built."));
    }
}
