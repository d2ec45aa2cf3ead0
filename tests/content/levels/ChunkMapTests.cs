/*
 * Tests the way from a map's text to the road: reading, building, and the chunks that ship with
 * the game. MapText writes small maps for this class and for FairnessTests, so that a test names
 * only the rows it cares about. Faulty maps go to the reader alone, and its message is checked. A
 * good one is built, laid in a running game and probed with rays.
 */
using TarvoGame.Core;
using TarvoGame.Core.Items;
using Zumbleroo.Content;

namespace Zumbleroo.Tests.Levels;

public sealed class ChunkMapTests
{
    /// <summary>An empty map with its first landing, but for some rows, given as "2: . L .; 9: W . W" counting from 1.</summary>
    internal static string MapText(string changes, int parts = 1, string header = "speeds 7-14")
    {
        // Row 1 is where the runner enters and stands at index 0.
        var rows = Enumerable.Repeat(". . .", parts * ChunkMap.RowsInPart).ToArray();
        // The landing comes first in the list, so a change that names row 2 again replaces it: "2:
        // . . ." gives a map without one.
        foreach (var change in $"2: . L .; {changes}".Split(';', StringSplitOptions.TrimEntries).Where(text => text != ""))
            rows[int.Parse(change.Split(':')[0], null) - 1] = change.Split(':')[1];

        var blocks = Enumerable.Reverse(rows).Chunk(ChunkMap.RowsInPart).Select(block => string.Join("\r\n", block));
        return $"# a comment\r\n{header}\r\n\r\n{string.Join("\r\n\r\n", blocks)}";
    }

    [Theory]
    [InlineData("15: . X .", 1, 4, "not \"X\"")]
    [InlineData("15: . oH .", 1, 4, "not \"oH\"")]
    [InlineData("14: . .", 1, 5, "3 cells, not 2")]
    [InlineData("14: . . . o", 1, 5, "a trigger")]
    [InlineData("15:", 1, 5, "15 rows, not 14")]
    [InlineData("2: . . .", 1, 17, "a landing in this row")]
    [InlineData("", 3, 17, "a landing in this row")]
    [InlineData("3: L . .", 1, 16, "only in the second row")]
    [InlineData("7: W . .", 1, 17, "lane 1 to be free")]
    [InlineData("9: . H .", 1, 17, "lane 2 to be free")]
    [InlineData("10: / . .; 11: / . .; 12: R . .", 1, 9, "a ramp of 3 rows")]
    [InlineData("10: / . .; 11: / . .; 12: / . .", 1, 9, "then a roof")]
    [InlineData("10: R . .; 11: -^ . .", 1, 8, "either side of the gap")]
    [InlineData("15: _ . .; 16: _ . .", 2, 20, "within its part")]
    [InlineData("10: M . .; 18: W . .", 2, 25, "8 free rows")]
    [InlineData("10: Wo . .", 1, 9, "no item inside a wall")]
    [InlineData("10: _o . .", 1, 9, "only a coin arc")]
    [InlineData("10: ? . .", 1, 9, "only in rows 11 to 30")]
    public void A_mistake_stops_with_its_file_its_line_and_what_was_expected(string changes, int parts, int line, string expected)
    {
        var mistake = Assert.Throws<InvalidDataException>(() => ChunkMapReader.Read("odd.chunk", MapText(changes, parts)));

        Assert.StartsWith($"odd.chunk, line {line}: expected ", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(expected, mistake.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("speeds 7-8")]
    [InlineData("speeds 10-7\n. . .")]
    [InlineData("speed 7\n. . .")]
    public void A_map_needs_its_speeds_and_then_rows(string text) => Assert.StartsWith(
        "odd.chunk, line 1: expected ",
        Assert.Throws<InvalidDataException>(() => ChunkMapReader.Read("odd.chunk", text)).Message,
        StringComparison.Ordinal);

    [Fact]
    public void A_chunk_stands_on_the_road_as_its_map_draws_it()
    {
        using var game = Harness.InLobby();
        var text = MapText("10: / . .; 11: /o . .; 12: / . .; 13: R . .; 14: Ro . .; 20: . . _^; 21: . . _", parts: 2);
        new ChunkTrials(game).Lay(ChunkBuilder.Build(ChunkMapReader.Read("drawn.chunk", text)), 7f);
        game.Step(3);
        var chunk = game.Match.Generator.GeneratedChunks[1];

        // Row r covers 2(r - 1) to 2r along the road, so the ramp of rows 10 to 12 climbs from 18
        // to 24. Its middle, 21, is at half the roof's 2.2, and the roofs of rows 13 and 14 end at
        // 28.
        Assert.Equal([0f, 1.1f, 2.2f, 2.2f, 0f], new[] { 17f, 21f, 24.1f, 27.9f, 28.1f }.Select(z => HeightAt(-2f, z)));
        // Rows 20 and 21 are open from 38 to 42, and null means that the ray met no ground.
        Assert.Equal([0f, null, null, 0f], new[] { 37.9f, 38.1f, 41.9f, 42.1f }.Select(z => HeightAt(2f, z)));
        Assert.Equal(0f, HeightAt(0f, 40f));
        Assert.Equal(new Vector3(2f, 0f, 40f), chunk.GetInChildren<CoinsArc>()!.Transform.Position - chunk.Start);
        // Coins hang 0.8 above what they stand on: 1.1 + 0.8 halfway up the ramp, 2.2 + 0.8 on the
        // roof.
        Assert.Equal([1.9f, 3f], chunk.GetAllInChildren<CoinItem>().Take(2).Select(coin => Round(coin.Transform.Position.Y)));

        float? HeightAt(float x, float z) =>
            Physics.CastRay(chunk.Start + new Vector3(x, 5f, z), Vector3.Down, out var hit, 10f, RunMasks.Ground)
                ? Round(hit.Point.Y)
                : null;

        static float Round(float value) => MathF.Round(value, 2);
    }

    [Fact]
    public void The_shipped_road_is_varied_at_every_speed_and_wastes_no_map()
    {
        // The run scene validates each chunk and the groups as it is built; what they find fails this through the log.
        using var game = Harness.InLobby();
        var generator = game.Match.Generator;
        var maps = ChunkMapReader.LoadAll("chunks/run").ToList();
        var cells = maps.SelectMany(map => map.Rows).SelectMany(row => row.Cells).ToList();

        Assert.Equal([7f, 8f, 10f, 12f, 14f], generator.ChunkGroups.Select(group => group.Speed));
        // A chunk may belong to several groups, so it is counted once; an equal count means that
        // no map is left out.
        Assert.Equal(maps.Count, generator.ChunkGroups.SelectMany(group => group.Chunks).Distinct().Count());
        // Except leaves the kinds that no cell uses, so a new piece or item must appear in some
        // shipped map.
        Assert.Empty(Enum.GetValues<Piece>().Except(cells.Select(cell => cell.Piece)));
        Assert.Empty(Enum.GetValues<Item>().Except(cells.Select(cell => cell.Item)));
        Assert.All(maps, map => Assert.InRange(map.PartCount, 1, 3));

        // Only the shortest chunks are laid before the city's gate, and none of them twice in a row.
        Assert.All(generator.ChunkGroups, group => Assert.True(
            group.Chunks.Count(chunk => chunk.Length == RoadLayout.PartLength) > generator.UniqueChunksCount));
    }
}
