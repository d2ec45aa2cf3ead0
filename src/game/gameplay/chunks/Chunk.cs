/*
 * Manages one chunk's life on the road: set up from a template, dressed in a skin, extended by
 * stream parts, put away and laid again. InitInstance must come first, since it stores the match,
 * controller and random sequence that the later calls use. Stream parts then arrive through
 * InitPart, or through InitRecycledPart when the chunk already owns them. DisposeInstance hides
 * everything for the pool, and InitRecycled brings the base part back with a new speed and skin.
 */
using Tarvo.Utils.Pooling;
using TarvoGame.Common;
using TarvoGame.Core.Skins;

namespace TarvoGame.Core;

/// <summary>
/// A prepared piece of road: a base part, and stream parts that are added one at a time as the road reaches them.
/// </summary>
[CallOrder(ExecutionOrder.ChunkOrder)]
public partial class Chunk : Component
{
    [Authored] internal float _speedMin = 6f;
    [Authored] internal float _speedMax = 12f;
    [Authored] internal float _speedDesign = 8f;
    [Authored] internal int _length = 1;
    [Authored] internal Chunk[] _allowedNext = [];
    [Authored] internal Chunk[] _disallowedNext = [];
    [Authored] internal EChunkVariant _chunkVariant;

    public Transform Road = null!;
    public Transform Navigation = null!;
    public ChunkSkinsManager SkinsContainer = null!;

    /// <summary>
    /// In road order. An entry is a template until the road first reaches it, and this chunk's own instance after that.
    /// </summary>
    public ChunkPart?[] StreamParts = [];

    private Match _match = null!;
    private PlayerController _controller = null!;
    private Random _rnd = null!;
    private ChunkPart _rootPart = null!;

    public event Action<Chunk>? Entered;

    public event Action<Chunk>? Exited;

    public SpeedGroup? ChunkSpeedGroup { get; set; }

    public ESkin Skin { get; set; }

    /// <summary>The same for a template and all its instances.</summary>
    public int Id { get; set; }

    /// <summary>
    /// Taken from the speed group at each laying, not from the authored speeds.
    /// </summary>
    public float Speed { get; private set; }

    public float DesignSpeed => _speedDesign;

    public float MinSpeed => _speedMin;

    public float MaxSpeed => _speedMax;

    public float Length => _length;

    public EChunkVariant Variant => _chunkVariant;

    public IReadOnlyList<Chunk> AllowedNextChunks => _allowedNext;

    public IReadOnlyList<Chunk> DisallowedNextChunks => _disallowedNext;

    public static Vector3 StartToOriginOffset => new(0f, 0f, RoadLayout.StartToOrigin);

    public Vector3 Start => Transform.Position - StartToOriginOffset;

    /// <summary>Where the chunk ends for now: before its first stream part that is not laid.</summary>
    public Vector3 Finish
    {
        get
        {
            // The base part is part 0, so entry k is part k + 1. If entry 0 is laid and entry 1 is
            // not, the chunk ends at Start + 60. Empty entries are passed over.
            for (var k = 0; k < StreamParts.Length; k++)
            {
                if (StreamParts[k].OrNull() is { } part && !(part.IsInited && part.SceneObject.IsActiveSelf))
                    return Start + (Vector3.Forward * RoadLayout.PartLength * (k + 1));
            }

            return Start + (Vector3.Forward * _length);
        }
    }

    /// <summary>
    /// Entries that are still templates are left out, as their content does not belong to this
    /// chunk.
    /// </summary>
    public IEnumerable<IPoolable> Items => _rootPart.Poolables.Concat(OwnStreamParts.SelectMany(part => part.Poolables));

    private IEnumerable<ChunkPart> OwnStreamParts => StreamParts.Where(part => part.IsAlive() && part.IsInited)!;

    protected override void OnCreate() => _rootPart = Get<ChunkPart>()!;

    public void InitInstance(
        Chunk template, Match match, PlayerController controller, int seed, SpeedGroup chunkGroup, ESkin skin,
        out long initTime, out long skinTime)
    {
        ArgumentNullException.ThrowIfNull(match);
        ArgumentNullException.ThrowIfNull(controller);
        ArgumentNullException.ThrowIfNull(chunkGroup);

        (Id, _match, _controller, _rnd) = (template.Id, match, controller, new Random(seed));
        (ChunkSpeedGroup, Speed, Skin) = (chunkGroup, chunkGroup.Speed, skin);
        // Covers a chunk whose OnCreate has not run yet.
        _rootPart ??= Require<ChunkPart>();
        // Items come before the skin because both draw from _rnd; swapping them would change what
        // a given seed produces.
        InitItems(_rootPart, out initTime);
        DressBase(out skinTime);
    }

    /// <summary>A recycled chunk goes on with its own random sequence.</summary>
    public void InitRecycled(ESkin skin, SpeedGroup chunkGroup, out long initTime, out long skinTime)
    {
        SceneObject.SetActive(true);
        (ChunkSpeedGroup, Speed, Skin) = (chunkGroup, chunkGroup.Speed, skin);
        _rootPart.InitRecycled(Speed, out initTime);
        DressBase(out skinTime);
    }

    /// <summary>
    /// Each part gets its own seed, drawn from the chunk's sequence, so the order in which parts
    /// are set up decides their content.
    /// </summary>
    public void InitItems(ChunkPart part, out long initItemsTimer) =>
        part.InitPart(_match, _controller, _rnd.Next(), Skin, Speed, out initItemsTimer);

    public void InitPart(ChunkPart? partInstance, int partIndex, out long initItemsTimer, out long applySkinTimer)
    {
        initItemsTimer = 0;
        if (partInstance.IsAlive())
            InitItems(partInstance, out initItemsTimer);
        // An entry without a part is still dressed. The + 1 is there because skin index 0 belongs
        // to the base part.
        SkinsContainer.ApplySkin(Skin, _chunkVariant, partIndex + 1, _rnd, out applySkinTimer);
    }

    public void InitRecycledPart(ChunkPart partInstance, int partIndex, out long initItemsTimer, out long applySkinTimer)
    {
        // Reuses the part's earlier setup, so unlike InitPart this draws no new seed for the
        // items.
        partInstance.InitRecycled(Speed, out initItemsTimer);
        SkinsContainer.ApplySkin(Skin, _chunkVariant, partIndex + 1, _rnd, out applySkinTimer);
    }

    /// <summary>Prepares the chunk for the pool. It keeps its stream parts for the next time it is laid.</summary>
    public void DisposeInstance()
    {
        foreach (var part in OwnStreamParts)
        {
            part.OnPutToPool();
            // The part stays inited but inactive, which Finish reads as not laid. The chunk
            // therefore measures only its base part when it is next taken out, until its parts are
            // laid again.
            part.SceneObject.SetActive(false);
        }

        SkinsContainer.DisposeSkin();
        OnPutToPool();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Reaches the base part's content only; DisposeInstance tells the stream parts itself.
    /// </summary>
    public void OnPutToPool() => TellBasePart(static poolable => poolable.OnPutToPool());

    public void OnGetFromPool() => TellBasePart(static poolable => poolable.OnGetFromPool());

    public void DoEntered() => Entered.Raise(this);

    public void DoExited() => Exited.Raise(this);

    private void TellBasePart(Action<IPoolable> tell)
    {
        foreach (var poolable in _rootPart.Poolables)
            tell.Raise(poolable);
    }

    private void DressBase(out long skinTime)
    {
        // With stream parts, only the base piece is dressed now and the others follow as their
        // parts are laid. Without them no later call would come, so the overload without an index
        // is used.
        if (StreamParts.Length > 0)
            SkinsContainer.ApplySkin(Skin, _chunkVariant, 0, _rnd, out skinTime);
        else
            SkinsContainer.ApplySkin(Skin, _chunkVariant, _rnd, out skinTime);
    }
}
