using Tarvo.AssetRefs;

namespace Tarvo.GameWorld.View;

/// <summary>Creates the world's view, which then registers itself and what it holds.</summary>
public sealed class GameWorldView_ServiceProvider : ServiceProvider
{
    [Authored] internal AssetRef<SceneObject> _worldView;

    public override void ProvideServices(GameWorldBase world)
    {
        var template = _worldView.LoadAssetSync()
            ?? throw new InvalidOperationException($"No view has the address '{_worldView}'.");
        world.SceneObject.Scene!.Add(template.CopyAsTemplate()).SetActive(true);
    }
}
