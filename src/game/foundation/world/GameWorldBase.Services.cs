using System.Reflection;
using Tarvo.Gdi;

namespace Tarvo.GameWorld;

public abstract partial class GameWorldBase
{
    // Naming one of these at registration says nothing about the service.
    private static readonly Type[] BaseTypes = [typeof(Component), typeof(EngineObject), typeof(DataAsset), typeof(object)];

    private readonly List<object> _registeredServices = [];
    private readonly Dictionary<Type, object> _registeredServicesDict = [];

    /// <summary>Every service once, in the order of registration.</summary>
    public IReadOnlyList<object> Services => _registeredServices;

    /// <summary>The design data.</summary>
    public GDInfoBase? Info => GetService<GDInfoBase>();

    public ushort InfoVersion => Info!.Version;

    /// <summary>The service registered under exactly this type; a base class does not find it.</summary>
    public T? GetService<T>() where T : class => _registeredServicesDict.GetValueOrDefault(typeof(T)) as T;

    /// <summary>
    /// Registers a service under its class, under <typeparamref name="T"/> and under the type that its
    /// <see cref="ServiceInterfaceAttribute"/> names. A second live service of one class throws.
    /// </summary>
    public void SetService<T>(T? service) where T : class
    {
        if (service is null)
            return;

        ForgetDestroyedServices();
        var concrete = service.GetType();
        _registeredServices.Add(service);
        Register(concrete, concrete.Name, service);

        if (typeof(T) != concrete && !BaseTypes.Contains(typeof(T)))
            Guarded(() => Register(typeof(T), typeof(T).Name, service));

        if (concrete.GetCustomAttribute<ServiceInterfaceAttribute>()?.InterfaceType is { } named
            && named.IsAssignableFrom(concrete))
            Register(named, named.FullName, service);
    }

    public void AddServicesFromObject(SceneObject go, bool allHierarchy)
    {
        foreach (var component in allHierarchy ? go.GetAllInChildren<Component>() : go.GetAll<Component>())
        {
            if (component.OrNull() is ServiceProvider provider)
                provider.ProvideServices(this);
            else
                SetService(component.OrNull());
        }
    }

    /// <summary>A service that another registers while it initialises is not itself initialised.</summary>
    public void InitializeServices(EWorkMode workMode)
    {
        AddServicesFromObject(_services, allHierarchy: true);
        foreach (var service in _registeredServices.OfType<IService>().ToArray())
            Guarded(() => service.OrderedInit(this));
        Guarded(CustomInitServices);
    }

    private static void Guarded(Action step) => step.Raise();

    private static bool IsGone(object service) => service is EngineObject engineObject && !engineObject.IsAlive();

    private void Register(Type type, string? typeName, object service)
    {
        Debug.Log($"[GameWorldBase] - SetService: {typeName} → {service.GetType().Name}");
        _registeredServicesDict.Add(type, service);
    }

    // A scene that is loaded again brings new services in place of those that went with it.
    private void ForgetDestroyedServices()
    {
        if (_registeredServices.RemoveAll(IsGone) == 0)
            return;

        foreach (var (type, service) in _registeredServicesDict)
        {
            if (IsGone(service))
                _registeredServicesDict.Remove(type);
        }
    }
}
