namespace TarvoGame.Core;

/// <summary>Marks a streamed chunk for level-design tools; it holds nothing.</summary>
public sealed class ChunkStream;

/// <summary>Maps the names of whole chunks to their streamed versions.</summary>
public sealed class ChunkStreamList : DataAsset
{
    public const string Path = "Assets/ChunkStreaming/!ChunkStreamList.asset";

    public List<ChunkRecord> ChunkStreams = [];

    /// <summary>The streamed version of a chunk, or the chunk itself when it has none.</summary>
    public Chunk Resolve(Chunk chunk) => ChunkStreams.Find(record => record.Name == chunk.Name)?.Chunk ?? chunk;

    /// <summary>A chunk template's name and its streamed version.</summary>
    public sealed record ChunkRecord(string Name, Chunk Chunk);
}
