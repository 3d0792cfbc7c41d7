using Engine.Logging;

namespace Framework.Core.V1;

/// <summary>Disposes the registered services in registration order when the container disposes it.</summary>
public sealed class DisposableServiceManager : IDisposableServiceManager, IDisposable
{
    private readonly List<IDisposableService> _services = [];

    public void Register(IDisposableService service)
    {
        ArgumentNullException.ThrowIfNull(service);
        _services.Add(service);
    }

    /// <summary>Disposes every service registered so far, once; a second call finds none.</summary>
    public void Dispose()
    {
        var services = _services.ToArray();
        _services.Clear();
        foreach (var service in services)
        {
            EngineConsole.Log($"Disposing service: {service}");
            service.Dispose();
        }
    }
}
