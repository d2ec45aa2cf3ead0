using TarvoGame.Core;
using TarvoGame.Gdi.Skins;
using TarvoGame.Meta.View;
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Workbench;

public sealed class ProgramTourTests
{
    // The tour's growth is measured once the road has met all it keeps: a chunk left out, or laid in the wrong skin, would
    // be met later in the sitting and counted as growth.
    [Fact]
    public void The_tours_first_pass_lays_every_run_chunk_in_both_skins_and_leaves_the_game_in_the_lobby_ready_to_play()
    {
        using var game = Harness.AtMainMenu(rich: true, seed: 7);
        var generator = game.Match.Generator;
        var (groups, templates) = (generator.ChunkGroups, generator.ChunkGroups.SelectMany(group => group.Chunks).Distinct());
        var met = new HashSet<(int, ESkin)>();
        game.Stepped += () => met.UnionWith(generator.GeneratedChunks.Select(chunk => (chunk.Id, chunk.Skin)));

        ProgramTour.MeetEveryChunk(game);

        Assert.Empty(templates.SelectMany(chunk => (ESkin[])[ESkin.Forest, ESkin.City], (chunk, skin) => (chunk.Id, skin))
            .Except(met));
        Assert.Same(groups, generator.ChunkGroups);
        Assert.IsType<MainMenu>(game.TopWindow);
        game.Play();
        game.Autopilot.RunFor(20);
        Assert.Equal(ESkin.Forest, generator.Skin);
    }

    // Compared over two minutes that overlap, or the same minute, the memory would seem not to grow at all.
    [Theory]
    [InlineData(20.0, 4.0, 5.0)]
    [InlineData(60.0, 4.0, 15.0)]
    [InlineData(6.0, 4.0, 5.0)]
    [InlineData(5.9, 4.0, null)]
    [InlineData(5.0, 4.0, null)]
    [InlineData(3.0, 4.0, null)]
    public void The_growth_is_measured_from_a_quarter_of_the_sitting_or_the_minute_after_the_first_pass_and_over_a_minute_at_least(
        double sittingMinutes, double firstPassMinutes, double? fromMinutes)
    {
        var from = ProgramTour.GrowthFrom(TimeSpan.FromMinutes(sittingMinutes), TimeSpan.FromMinutes(firstPassMinutes));
        Assert.Equal(fromMinutes, from?.TotalMinutes);
    }
}
