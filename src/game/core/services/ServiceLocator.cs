/*
 * Keeps one instance per interface type, registered by the static constructor, which runs each
 * Init in turn. During that start-up a service's Init can therefore look up only itself and those
 * added earlier.
 */
namespace AppCore;

/// <summary>The game's services by interface. It fills itself on first use.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, IService> _services = [];

    static ServiceLocator()
    {
        AddService<ITimeController>(new TimeController());
        AddService<IAgeController>(new AgeController());
        AddService<IDebugController>(new DebugController());
        AddService<IDataController>(new DataController());
        // Last, because it subscribes to the time service.
        AddService<ILevelController>(new LevelController());
    }

    public static void AddService<T>(object serviceInstance) where T : IService
    {
        if (serviceInstance is not T service)
            throw new ArgumentException("Service is not inherited from the given interface");
        if (!_services.TryAdd(typeof(T), service))
            throw new InvalidOperationException("Service already available.");
        service.Init();
    }

    /// <summary>
    /// The key is the exact type used at registration, so asking for TimeController instead of
    /// ITimeController throws, although the instance is there.
    /// </summary>
    public static T GetService<T>() where T : IService =>
        _services.TryGetValue(typeof(T), out var service) ? (T)service : throw new KeyNotFoundException("Service not found exception.");

    public static void RemoveService<T>() where T : IService => _services.Remove(typeof(T));
}
