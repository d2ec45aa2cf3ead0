namespace TarvoGame.Core.UI;

/// <summary>Brings every chunk that was placed in a scene by hand to life as a piece of road.</summary>
public sealed class DebugChunksInitializer : Component
{
    [Authored] internal ESkin _skin;

    protected override void OnStart() => InitChunks().Forget(Debug.LogException);

    private async Task InitChunks()
    {
        await Frame.Next();
        var (match, controller) = (Scenes.Find<Match>()!, Scenes.Find<PlayerController>()!);
        foreach (var chunk in Scenes.FindAll<Chunk>(includeInactive: true))
        {
            try
            {
                chunk.InitInstance(chunk, match, controller, seed: 0, match.Generator.CurrentChunkGroup, _skin, out _, out _);
            }
            catch (Exception exception)
            {
                Debug.LogException(exception);
            }
        }
    }
}

/// <summary>Marks the point that the world's bend is set up around.</summary>
public sealed class DebugCurvedWorldSetupPivot : Component;
