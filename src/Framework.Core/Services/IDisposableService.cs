namespace Framework.Core.V1;

/// <summary>A service disposed by the <see cref="IDisposableServiceManager"/> when the container shuts down.</summary>
public interface IDisposableService
{
    void Dispose();
}
