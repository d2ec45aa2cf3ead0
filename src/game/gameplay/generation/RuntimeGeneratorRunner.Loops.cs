/*
 * Lays the road ahead of the runner and recycles what lies behind, in two loops that run side by
 * side until their shared token is cancelled. The laying loop takes the speed groups in order and,
 * once the score is near enough, changes the skin between two transition chunks. Both loops read
 * the generator's chunk list, which must hold a start chunk before they begin.
 */
namespace TarvoGame.Core;

// The work is spread over frames: at most one part is laid, and one chunk or item recycled, in each.
public sealed partial class RuntimeGeneratorRunner
{
    /// <summary>Only short chunks are laid then, so that the portal stands close to the score that earns it.</summary>
    private bool _prepareForTransfer;

    private float RoadAhead => GeneratedChunks[^1].Finish.Z - Runner.Transform.Position.Z;

    private async Task ProcessRunGenerating(CancellationToken cancellation)
    {
        if (!IsOnboardingCompleted)
        {
            IsOnboardingInProgress = true;
            _generator.GenerateTutor(ChunkGroups[0]);
            CheckForOnboardingCompleted(_generator.GeneratedLength, cancellation).Forget();
        }

        _prepareForTransfer = false;
        while (_match.IsFinished)
            await Frame.Next(cancellation);

        foreach (var group in ChunkGroups)
            await LayGroup(group, cancellation);
    }

    /// <summary>A chunk that is still streaming when the group ends stays cut short.</summary>
    private async Task LayGroup(SpeedGroup group, CancellationToken cancellation)
    {
        var groupStart = _generator.GeneratedLength;
        Chunk? streaming = null;
        var nextPart = 0;

        // The last group has no end, so only cancellation stops it. The others count the road laid
        // since they began, not the whole road.
        while (group == ChunkGroups[^1] || _generator.GeneratedLength - groupStart < group.RoadLength)
        {
            while (RoadAhead > AheadGeneratorLength)
                await Frame.Next(cancellation);

            // With 1000 to reach, 50 of road ahead, a distance of 30 and a multiplier of 2, this
            // turns true at a score of 1000 - 80 * 2 = 840. It then stays true, even into the next
            // group, until the transfer clears it.
            _prepareForTransfer |= IsTransferWithin(_generatorInfo.PrepareTransferDistance);
            // A chunk of three parts takes four passes: its base, then parts 0 to 2. One without
            // parts is complete at once.
            if (streaming is null)
                (streaming, nextPart) = (_generator.GenerateRunChunkBase(group, _prepareForTransfer), 0);
            else
                _generator.GenerateRunChunkStream(streaming, nextPart++);

            if (nextPart == streaming.StreamParts.Length)
                streaming = null;
            if (Runner.State == Player.EState.Fly)
                DisableItems(GeneratedChunks[^1], _flyStart, _flyFinish);

            if (streaming is null && IsTransferWithin(0f))
                await TransferToCity(group, cancellation);
            await Frame.Next(cancellation);
        }
    }

    /// <summary>Whether the city's score is reached within a distance past the road's end, at the present multiplier.</summary>
    private bool IsTransferWithin(float distance) =>
        Skin == ESkin.Forest && _match.State == Match.EState.Run
        && _scoreToTransfer - ((RoadAhead + distance) * _match.ScoreMult) <= _match.Score;

    /// <summary>
    /// Leaving the forest skin makes IsTransferWithin false, so the transfer is not repeated until
    /// the skin is set back.
    /// </summary>
    private async Task TransferToCity(SpeedGroup group, CancellationToken cancellation)
    {
        await _generator.GenerateCustomChunk(Transition1, group, cancellation);
        await Frame.Next(cancellation);
        (Skin, _prepareForTransfer) = (ESkin.City, false);
        await _generator.GenerateCustomChunk(Transition2, group, cancellation);
    }

    private async Task ProcessDestroying(CancellationToken cancellation)
    {
        while (true)
        {
            if (!_match.IsFinished)
                RecycleOne();
            await Frame.Next(cancellation);
        }
    }

    private void RecycleOne()
    {
        // The pattern needs two chunks, so the last one stays for RoadAhead to measure from. Items
        // wait for a pass with no chunk due.
        if (GeneratedChunks is [var chunk, _, ..] && IsPassed(chunk.Finish))
            _generator.DisposeChunk(chunk);
        else if (_generator.GeneratedItems is [var item, ..] && IsPassed(item.Transform.Position))
            _generator.DisposeItem(item);
    }

    private bool IsPassed(Vector3 point)
    {
        var offset = (point - Runner.Transform.Position).XZ;
        return Vector2.Dot(Runner.Transform.Forward.XZ, offset) < 0f && offset.Length() > BehindDestroyLength;
    }

    private async Task CheckForOnboardingCompleted(float onboardingEndLength, CancellationToken cancellation)
    {
        await Frame.Until(() => Runner.RunLength > onboardingEndLength, cancellation);
        IsOnboardingInProgress = false;
        IsOnboardingCompleted = true;
    }
}
