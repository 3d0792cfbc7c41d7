using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Core.V1;

namespace Framework.Core.Tests.Services;

public class DisposableServiceManagerTests
{
    private readonly RecordingConsole _console = RecordingConsole.Install();
    private readonly List<string> _disposed = [];

    [Fact]
    public void Dispose_DisposesInRegistrationOrderOnce()
    {
        var manager = new DisposableServiceManager();
        manager.Register(new Service("auth", _disposed));
        manager.Register(new Service("rest", _disposed));

        manager.Dispose();
        manager.Dispose();

        Assert.Equal(["auth", "rest"], _disposed);
        Assert.Equal(["Disposing service: auth", "Disposing service: rest"], _console.Texts(LogType.Log));
    }

    [Fact]
    public void ServiceRegisteredWhileDisposing_WaitsForTheNextDispose()
    {
        var manager = new DisposableServiceManager();
        manager.Register(new Service("first", _disposed, () => manager.Register(new Service("late", _disposed))));

        manager.Dispose();
        Assert.Equal(["first"], _disposed);

        manager.Dispose();
        Assert.Equal(["first", "late"], _disposed);
    }

    private sealed class Service(string name, List<string> disposed, Action? onDispose = null) : IDisposableService
    {
        public void Dispose()
        {
            disposed.Add(name);
            onDispose?.Invoke();
        }

        public override string ToString() => name;
    }
}
