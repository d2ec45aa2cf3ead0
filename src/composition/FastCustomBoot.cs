using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using TarvoGame.Common;
using TarvoGame.Gdi;

namespace Runner.GameWorld;

/// <summary>
/// A bare world for a custom scene, with nothing but the design data. It gives way to a world that is already
/// there.
/// </summary>
[CallOrder(ExecutionOrder.GameWorldBoot)]
public sealed class FastCustomBoot : GameWorldBase
{
    public GameSettings.SerializeData SerializedSettings = new();

    protected override void OnCreate()
    {
        if (this.GetGameWorld() is not null)
        {
            SceneObject.SetActive(false);
            return;
        }

        base.OnCreate();
        var info = new GDInfo();
        info.Init();
        SetService(info);
    }

    protected override Task StartUp() => throw new NotImplementedException("A custom scene's world has nothing to start up.");
}
