namespace Tarvo.GameWorld.Cheats;

/// <summary>Gives the world a console, but only in a launch that has asked for one.</summary>
public sealed class CheatsHostProvider : ServiceProvider
{
    public override void ProvideServices(GameWorldBase world)
    {
        if (App.Options.HasConsole)
            world.SetService(new CheatsHost());
    }
}
