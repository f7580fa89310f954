using Infrastructure.Utils;

namespace Infrastructure.Services;

/// <summary>The shell's process-wide services, one per type.</summary>
public static class Services
{
    /// <summary>The registered services by their run-time type.</summary>
    public static Dictionary<Type, IService> AllServices { get; } = new();

    /// <summary>Stores <paramref name="service"/> under its own run-time type, replacing one of that type, and
    /// returns it.</summary>
    public static TService RegisterService<TService>(TService service) where TService : IService
    {
        ArgumentNullException.ThrowIfNull(service);
        AllServices[service.GetType()] = service;
        return service;
    }

    /// <summary>The service registered under exactly <typeparamref name="TService"/>, or none.</summary>
    public static TService? Get<TService>() where TService : class, IService
    {
        if (AllServices.TryGetValue(typeof(TService), out var service))
        {
            return (TService)service;
        }
        InternalLogger.Error(typeof(TService).Name + ". " + ErrorDefinations.SERVICE_NOT_FOUND);
        return null;
    }
}
