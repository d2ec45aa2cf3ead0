using Tarvo.AssetRefs;
using Tarvo.GameWorld;
using Tarvo.Utils;
using TarvoGame;
using TarvoGame.Common;

namespace Runner.GameWorld;

/// <summary>Lets a game scene start without the boot scene, by finding a world for it or making one.</summary>
[CallOrder(ExecutionOrder.GameWorldBoot)]
public sealed class FastBoot : Component
{
    [Authored] internal EWorkMode _workMode = EWorkMode.Online;

    /// <summary>A template that is stored inactive, so that the world is created only once it is in its own scene.</summary>
    [Authored] internal AssetRef<GameWorldBase> _gameWorld;

    protected override void OnCreate()
    {
        if (this.GetGameWorld() is not null)
        {
            StepAside();
            return;
        }

        if (Clock.TimeScale == 0f)
            Clock.TimeScale = 1f;

        if (Scenes.ByName(Runner_GameWorld.SceneName) is { } worldScene)
            Join(worldScene);
        else
            CreateWorld();
    }

    private void StepAside()
    {
        foreach (var child in Transform.Children.ToArray())
            SceneObject.Scene!.Add(child.SceneObject);
        SceneObject.Destroy();
    }

    private void Join(Scene worldScene)
    {
        worldScene.FindOnRoots<Runner_GameWorld>()!.RegisterGameScene(SceneObject.Scene!);
        Scenes.Active = worldScene;
    }

    private void CreateWorld()
    {
        var active = Scenes.Active;
        var root = _gameWorld.LoadAssetSync()!.SceneObject.CopyAsTemplate();
        var world = root.Require<GameWorldBase>();
        world.RegisterGameScene(active);
        Scenes.Create(Runner_GameWorld.SceneName, root);
        root.SetActive(true);
        world.FastBoot(_workMode);
        Scenes.Active = active;
    }
}
