using Tarvo.AssetRefs;
using Tarvo.GameWorld.View;
using TarvoGame.Core.UI;

namespace TarvoGame.Core;

/// <summary>The run as a state of the game. Its scene is the active one from its load on.</summary>
public sealed class Runner_CoreGameState_Service : GameStateService<Runner_CoreView>
{
    private const double SettleSeconds = 0.1;

    [Authored] internal AssetRef_Scene _coreGameScene;

    private Match? _match;

    public override EGameState Type => EGameState.Core;

    protected override AssetRef_Scene StateScene => _coreGameScene;

    protected override (float From, float To) LoaderShare => (0.2f, 1f);

    protected override Component? Anchor => _match;

    protected override void FindInScenes()
    {
        _match = Scenes.Find<Match>();
        base.FindInScenes();
    }

    // Set twice, because the lobby makes its own scene the active one in its first frame.
    protected override async Task OnLoaded(Scene scene)
    {
        Scenes.Active = scene;
        await Frame.Delay(SettleSeconds);
        Scenes.Active = scene;
    }
}
