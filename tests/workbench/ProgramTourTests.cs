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
}
