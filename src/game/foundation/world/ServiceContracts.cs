namespace Tarvo.GameWorld;

/// <summary>A service that is initialised once all are registered, in the order they were.</summary>
public interface IService
{
    void OrderedInit(GameWorldBase gameWorld);
}

/// <summary>A component that registers services instead of being one.</summary>
public abstract class ServiceProvider : Component
{
    public abstract void ProvideServices(GameWorldBase world);
}

/// <summary>Registers data assets as services, each under its own class.</summary>
public sealed class ScriptableObjectServices : ServiceProvider
{
    public DataAsset[] Services = [];

    public override void ProvideServices(GameWorldBase world)
    {
        foreach (var service in Services)
            world.SetService(service);
    }
}

/// <summary>Names a further type under which a service of this class is found.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ServiceInterfaceAttribute(Type interfaceType) : Attribute
{
    public Type InterfaceType { get; } = interfaceType;
}
