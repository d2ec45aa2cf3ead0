/*
 * Builds the road by linking the start of each chunk to the finish of the last one. BeginGenerate
 * must run first, because it sets the random source, settings, match and controller that the other
 * methods use. A chunk chosen during the run is laid in steps: its base counts one part length,
 * and each GenerateRunChunkStream call adds another. Onboarding and custom chunks count their
 * whole length at once. DisposeChunk moves a chunk from the road to the cache, where GetOrCreate
 * looks before it copies a template.
 */
using Tarvo.Utils.Logger;

namespace TarvoGame.Core;

/// <summary>The road's factory: it lays chunks and loose items, and keeps the passed ones for reuse.</summary>
public sealed partial class AsyncGenerator : Component
{
    public bool LogCreateChunkTiming;

    /// <summary>
    /// The order of adding is the order on the road; LastChunk and the check for repeats rely on
    /// it.
    /// </summary>
    private readonly List<Chunk> _generatedRunChunks = [];
    private readonly List<Chunk> _chunksCache = [];
    private Random _rnd = null!;
    private RuntimeGeneratorRunner _settings = null!;
    private Match _match = null!;
    private PlayerController _controller = null!;

    /// <summary>Counted from where the runner started, so its run length meets this where the road ends.</summary>
    public float GeneratedLength { get; set; }

    /// <summary>The chunks on the road, oldest first.</summary>
    public IReadOnlyList<Chunk> GeneratedRunChunks => _generatedRunChunks;

    /// <summary>
    /// Throws on an empty road, so GenerateStart has to come before anything that appends.
    /// </summary>
    private Chunk LastChunk => _generatedRunChunks[^1];

    /// <summary>The pool starts empty: chunks are made as the road first needs them.</summary>
    public Task PrepareChunksCache() => Task.CompletedTask;

    /// <summary>Starts a road and returns its start chunk.</summary>
    public Chunk BeginGenerate(int seed, RuntimeGeneratorRunner settings, Match match, PlayerController controller)
    {
        (_rnd, _settings, _match, _controller) = (new Random(seed), settings, match, controller);
        var start = GenerateStart();
        // Height is left out. A runner at z 5 and a finish at z 60 on the same x give 55.
        GeneratedLength = Vector2.Distance(controller.Player.Transform.Position.XZ, start.Finish.XZ);
        return start;
    }

    public Chunk GenerateStart()
    {
        var template = _settings.RunStartParts[_rnd.Next(0, _settings.RunStartParts.Length)];
        // GetOrCreate adds the same offset again, so the two cancel out and the chunk's origin
        // lands on this object's position.
        var chunk = InstantiateChunk(template, _settings.ChunkGroups[0], Transform.Position - Chunk.StartToOriginOffset);
        // Append cannot be used here, as there is no last chunk to link to yet. The length is not
        // counted either; BeginGenerate measures it.
        _generatedRunChunks.Add(chunk);
        return chunk;
    }

    public void GenerateTutor(SpeedGroup chunkGroup)
    {
        foreach (var template in _settings.RunOnboardingParts)
            Append(template, chunkGroup, template.Length);
    }

    /// <summary>Chooses the next chunk and lays its base part.</summary>
    public Chunk GenerateRunChunkBase(SpeedGroup currentChunkGroup, bool selectShortChunk) =>
        Append(SelectNextRunChunk(LastChunk, currentChunkGroup, selectShortChunk), currentChunkGroup, RoadLayout.PartLength);

    /// <summary>Lays a chunk without stream parts whole. Where some frames are not drawn, that work waits for one.</summary>
    public async Task GenerateCustomChunk(Chunk template, SpeedGroup currentChunkGroup, CancellationToken cancellation)
    {
        // The test of the interval keeps this from waiting without end where each frame is drawn.
        while (App.DrawInterval > 1 && Frame.IsDrawn)
            await Frame.Next(cancellation);

        // The link point is read after the wait, so the chunk joins whatever is last on the road
        // by then.
        Append(template, currentChunkGroup, template.Length);
    }

    public void GenerateRunChunkStream(Chunk baseChunk, int partIndex)
    {
        long instantiateTime = 0, initTime, skinTime;
        var part = baseChunk.StreamParts[partIndex].OrNull();
        // A part that is already set up came with a recycled chunk and only needs a reset.
        // Otherwise the slot is copied under this chunk, and the copy takes its place in
        // StreamParts for the next use.
        if (part is { IsInited: true })
        {
            baseChunk.InitRecycledPart(part, partIndex, out initTime, out skinTime);
        }
        else
        {
            var lap = Lap.Start();
            baseChunk.StreamParts[partIndex] = part = part?.Copy(baseChunk.Transform);
            instantiateTime = lap.Milliseconds;
            baseChunk.InitPart(part, partIndex, out initTime, out skinTime);
        }

        // Counted for an empty slot too, since the road's length does not depend on what stands on
        // it. A base and three stream parts add four part lengths.
        GeneratedLength += RoadLayout.PartLength;
        if (LogCreateChunkTiming)
        {
            EngineLog.Info(
                $"[AsyncGenerator]-[GenerateRunChunkStream] Generated part <b>{part?.Name ?? "null"}</b> "
                + $"chunk <b>{baseChunk.Name}</b> (childs {CountObjects(part)}, frame {Clock.FrameCount}): "
                + $"instantiate {instantiateTime} msec + init items {initTime} msec + apply skin {skinTime} msec "
                + $"= {instantiateTime + initTime + skinTime} msec");
        }
    }

    /// <summary>An instance of the template whose start meets <paramref name="linkPosition"/>.</summary>
    public Chunk InstantiateChunk(Chunk template, SpeedGroup chunkGroup, Vector3 linkPosition)
    {
        // Zero means that no id has been given. It must be set before GetOrCreate, which finds
        // pooled copies by it, and it is also what the selection compares to avoid repeats.
        if (template.Id == 0)
            template.Id = template.InstanceId;

        var chunk = GetOrCreate(template, chunkGroup, linkPosition, out var instantiateTime, out var initTime, out var skinTime);
        if (LogCreateChunkTiming)
        {
            Debug.Log(
                Modules.Core,
                $"[AsyncGenerator]-[InstantiateChunk] Chunk <b>{chunk.Name}</b> (childs {CountObjects(chunk)}, "
                + $"frame {Clock.FrameCount}), length {chunk.Length}: instantiate time {instantiateTime} msec "
                + $"+ init time {initTime} msec + skin time {skinTime} msec "
                + $"= total create time {instantiateTime + initTime + skinTime} msec",
                chunk);
        }

        return chunk;
    }

    /// <summary>A pooled chunk is reused only in the skin it was made in, because its obstacles keep their look.</summary>
    public Chunk GetOrCreate(
        Chunk template, SpeedGroup chunkGroup, Vector3 linkPosition,
        out long instantiateTime, out long initTime, out long skinTime)
    {
        var position = linkPosition + Chunk.StartToOriginOffset;
        var lap = Lap.Start();
        if (_chunksCache.Find(pooled => pooled.Id == template.Id && pooled.Skin == _settings.Skin) is { } recycled)
        {
            _chunksCache.Remove(recycled);
            // Placed before the reset, so that InitRecycled works at the new position.
            recycled.Transform.Position = position;
            // The separate times are dropped; the whole lap, search included, is reported as init
            // time.
            recycled.InitRecycled(_settings.Skin, chunkGroup, out _, out _);
            (instantiateTime, initTime, skinTime) = (0, lap.Milliseconds, 0);
            return recycled;
        }

        var chunk = template.Copy(position, Quaternion.Identity, Transform);
        instantiateTime = lap.Milliseconds;
        // The seed is drawn for a new copy but not for a recycled chunk, so the state of the pool
        // also affects what _rnd yields afterwards.
        chunk.InitInstance(template, _match, _controller, _rnd.Next(), chunkGroup, _settings.Skin, out initTime, out skinTime);
        return chunk;
    }

    public void DisposeChunk(Chunk chunk)
    {
        chunk.DisposeInstance();
        // GeneratedLength stays as it is, because it measures the road laid so far and not what is
        // still standing.
        _generatedRunChunks.Remove(chunk);
        _chunksCache.Add(chunk);
    }

    /// <summary>
    /// Walks the whole hierarchy, so it is called only when timing is logged.
    /// </summary>
    private static int CountObjects(Component? root) => root?.GetAllInChildren<Transform>(includeInactive: true).Count ?? 0;

    private Chunk Append(Chunk template, SpeedGroup group, float laidLength)
    {
        // Only laidLength is counted, which for a base is one part even though Finish already
        // marks the end of the chunk to link to.
        var chunk = InstantiateChunk(template, group, LastChunk.Finish);
        GeneratedLength += laidLength;
        _generatedRunChunks.Add(chunk);
        return chunk;
    }
}
