namespace Framework.Core.V1;

/// <summary>Keeps the services to dispose at shutdown, in registration order.</summary>
public interface IDisposableServiceManager
{
    void Register(IDisposableService service);
}
