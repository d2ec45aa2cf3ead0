/*
 * Ties the lobby to the game's states: it reports the Meta state, names the authored scene for it
 * and gives its loader share, 0 to 0.2.
 */
using Tarvo.AssetRefs;
using Tarvo.GameWorld.View;
using TarvoGame.Meta.View;

namespace TarvoGame.Meta;

/// <summary>The lobby as a state of the game.</summary>
public sealed class Runner_MetaGameState_Service : GameStateService<Runner_MetaView>
{
    [Authored] internal AssetRef_Scene _metaGameScene;

    public override EGameState Type => EGameState.Meta;

    protected override AssetRef_Scene StateScene => _metaGameScene;

    protected override (float From, float To) LoaderShare => (0f, 0.2f);
}
