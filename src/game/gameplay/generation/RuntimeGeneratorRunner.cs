using TarvoGame.Common.View;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;

namespace TarvoGame.Core;

/// <summary>
/// Drives the endless road: it holds the road's settings and runs the loops that lay it ahead and recycle it behind.
/// </summary>
public sealed partial class RuntimeGeneratorRunner : BehaviourEx
{
    public float AheadGeneratorLength = 50f;
    public int UniqueChunksCount = 3;
    public float BehindDestroyLength = 10f;

    /// <summary>The skin that new chunks are laid in.</summary>
    public ESkin Skin;

    public bool RandomizeSeed = true;
    public int Seed;
    public Chunk[] RunOnboardingParts = [];
    public Chunk[] RunStartParts = [];
    public SpeedGroup[] ChunkGroups = [];
    public BaseItem FlyCoinTemplate = null!;

    /// <summary>The last chunk of the forest and the first of the city.</summary>
    public Chunk Transition1 = null!, Transition2 = null!;

    public ChunkStreamList? ChunksStream;

    private Match _match = null!;
    private AsyncGenerator _generator = null!;
    private PlayerController _playerController = null!;
    private MatchesGdInfoSection _generatorInfo = null!;
    private CancellationTokenSource? _autoGeneratingCancel;
    private ESkin _startSkin;
    private int _scoreToTransfer;

    public bool IsOnboardingInProgress { get; set; }

    /// <summary>The score at which the road turns to the city, set as each run begins.</summary>
    public int ScoreToTransfer => _scoreToTransfer;

    /// <summary>Setting it, to whatever value, records in the profile that the onboarding is done.</summary>
    public bool IsOnboardingCompleted
    {
        get => RunOnboardingParts.Length == 0 || Game.Profile.Cache.Stats.IsOnboardingCompleted;
        set => Game.Profile.Api.Stats.SetOnboardingCompleted().Forget();
    }

    public SpeedGroup CurrentChunkGroup => ChunkGroups[0];

    public IReadOnlyList<Chunk> GeneratedChunks => _generator.GeneratedRunChunks;

    private Player Runner => _playerController.Player;

    protected override void OnCreate()
    {
        if (ChunkGroups[0].Chunks[0].Get<ChunkEditorSupport>() is not { IsStream: true })
            ResolveStreams();
    }

    protected override void OnDestroy() => EndAutoGenerate();

    public Task PrepareCache(Match match, PlayerController controller)
    {
        (_match, _playerController) = (match, controller);
        match.StateChanged += MatchOnStateChanged;
        _generatorInfo = Game.Info.Get<MatchesGdInfoSection>();
        _generator = Require<AsyncGenerator>();
        _startSkin = Skin;
        CreateRunSeed();
        ChunkGroups[0].Chunks[0].SkinsContainer.PrepareCache(Seed, SceneObject.Scene!);
        return _generator.PrepareChunksCache();
    }

    public void BeginRunFirstTime(Match match, PlayerController player)
    {
        _generator.BeginGenerate(Seed, this, match, player);
        BeginAutoGenerate();
    }

    /// <summary>Lays a fresh road from where the runner stands, and returns its start chunk.</summary>
    public Chunk Restart()
    {
        EndAutoGenerate();
        Clear();
        Skin = _startSkin;
        CreateRunSeed();
        var start = _generator.BeginGenerate(Seed, this, _match, _playerController);
        BeginAutoGenerate();
        return start;
    }

    public void BeginAutoGenerate()
    {
        SetScoreToTransfer();
        _autoGeneratingCancel = new CancellationTokenSource();
        ProcessRunGenerating(_autoGeneratingCancel.Token).Forget();
        ProcessDestroying(_autoGeneratingCancel.Token).Forget();
    }

    public void EndAutoGenerate()
    {
        _autoGeneratingCancel?.Cancel();
        _autoGeneratingCancel?.Dispose();
        _autoGeneratingCancel = null;
    }

    /// <summary>Returns the whole road to the pools.</summary>
    public void Clear()
    {
        while (GeneratedChunks.Count > 0)
            _generator.DisposeChunk(GeneratedChunks[0]);
        while (_generator.GeneratedItems.Count > 0)
            _generator.DisposeItem(_generator.GeneratedItems[0]);
        foreach (var group in ChunkGroups)
            group.IsFlyMode = false;

        (_flyStart, _flyFinish) = (0f, 0f);
        IsOnboardingInProgress = false;
    }

    public void CreateRunSeed()
    {
        if (RandomizeSeed)
            Seed = EngineRandom.NextSeed();
    }

    /// <summary>Reports chunks in a group whose speed they were not made for, and makes the last group endless.</summary>
    public void Validate()
    {
        foreach (var group in ChunkGroups)
        {
            foreach (var chunk in group.Chunks.Where(chunk => group.Speed < chunk.MinSpeed || group.Speed > chunk.MaxSpeed))
            {
                EngineLog.Error(
                    $"[ChunkGroup] speed is {group.Speed} but chunk {chunk.Name} has different speed range "
                    + $"{chunk.MinSpeed}-{chunk.MaxSpeed}. REMOVE IT !!!",
                    chunk);
            }

            if (group == ChunkGroups[^1])
                group.RunTime = float.PositiveInfinity;
            else if (float.IsPositiveInfinity(group.RunTime))
                group.RunTime = SpeedGroup.DefaultRunTime;
        }
    }

    private void MatchOnStateChanged(Match.EState oldState, Match.EState newState)
    {
        if (newState == Match.EState.Run)
            SetScoreToTransfer();
    }

    private void SetScoreToTransfer() => _scoreToTransfer = _generatorInfo.ScoreToNextSkin(_match.ConstScoreMult);

    private void ResolveStreams()
    {
        EngineLog.Info("[RuntimeGeneratorRunner]-[Awake] Replacing chunk references to streams");
        foreach (var group in ChunkGroups)
        {
            foreach (var whole in group.Chunks)
            {
                ResolveInPlace(whole._allowedNext);
                ResolveInPlace(whole._disallowedNext);
            }

            ResolveInPlace(group.Chunks);
        }
    }

    private void ResolveInPlace(Chunk[] chunks)
    {
        for (var i = 0; i < chunks.Length; i++)
            chunks[i] = ChunksStream?.Resolve(chunks[i]) ?? chunks[i];
    }
}
