/*
 * Narrows the templates step by step until one can be drawn. The current chunk's own allowed list
 * decides alone if it has entries; otherwise the speed group loses the disallowed templates and
 * then the recently laid ones. If a step leaves nothing, it logs an error and draws from the wider
 * set before it, so the road can go on.
 */
namespace TarvoGame.Core;

public sealed partial class AsyncGenerator
{
    private const string NoCandidates = "[AsyncGenerator]-[GenerateRunChunkBase] There is no compatible chunks for";

    public Chunk SelectNextRunChunk(Chunk currentChunk, SpeedGroup chunksGroup, bool selectShortChunk) =>
        SelectNextChunk(chunksGroup, _generatedRunChunks, currentChunk, selectShortChunk);

    /// <summary>A template that may follow the current chunk and is not among the last few on the road.</summary>
    public Chunk SelectNextChunk(
        SpeedGroup chunksGroup, IReadOnlyList<Chunk> generatedList, Chunk currentChunk, bool selectShortChunk)
    {
        // This list bypasses the speed group, the check for repeats and selectShortChunk.
        if (currentChunk.AllowedNextChunks.Count > 0)
            return Draw(currentChunk.AllowedNextChunks);

        var allowed = chunksGroup.Chunks.Where(chunk => !currentChunk.DisallowedNextChunks.Contains(chunk)).ToList();
        if (allowed.Count == 0)
        {
            EngineLog.Error($"{NoCandidates} disallow list of chunk {currentChunk.Name}. Select any compatible");
            return Draw(chunksGroup.Chunks);
        }

        // Ids are compared because laid chunks are copies of the templates. With a count of 3, ids
        // 5, 7, 9, 4 on the road rule out 7, 9 and 4.
        var recent = generatedList.TakeLast(_settings.UniqueChunksCount).Select(chunk => chunk.Id).ToList();
        var fresh = allowed.FindAll(chunk => !recent.Contains(chunk.Id));
        if (fresh.Count == 0)
        {
            EngineLog.Error($"{NoCandidates} last {_settings.UniqueChunksCount} generated chunks. Select any allowed compatible");
            return Draw(allowed);
        }

        // The short choice is not random: of equally short templates the first in the group wins.
        return selectShortChunk ? fresh.MinBy(chunk => chunk.Length)! : Draw(fresh);
    }

    private Chunk Draw(IReadOnlyList<Chunk> chunks) =>
        chunks.Random(_rnd) ?? throw new InvalidOperationException("A speed group has no chunks.");
}
