using Engine.Logging;

using EngineDispatcher = Engine.Threading.IMainThreadDispatcher;

namespace Vuzizo.App.EngineSide;

/// <summary>
/// The app's way onto the main thread for the callbacks of other threads (a vendor's plug-in): a facade over the
/// engine's dispatcher, whose drain runs a snapshot of the queue in order at the next frame (an action queued from a
/// queued action runs one frame later, never in a spin). The composition binds one per app and hands it to whoever
/// needs it; it keeps no instance of its own. Once it is disposed with its app, <see cref="ExecuteInUpdate"/> drops
/// actions with a warning. Any thread.
/// </summary>
public sealed class MainThreadDispatcher : IDisposable
{
    private readonly EngineDispatcher _engine;
    private readonly IConsoleLog _console;
    private volatile bool _disposed;

    public MainThreadDispatcher(EngineDispatcher engine, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(console);
        _engine = engine;
        _console = console;
    }

    /// <summary>Queues <paramref name="action"/> for the next frame.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _engine.Enqueue(action);
    }

    /// <summary>Queues <paramref name="value"/> for the next frame; once disposed, it is dropped with a warning.</summary>
    public void ExecuteInUpdate(Action value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_disposed)
        {
            _console.LogWarning("MainThreadDispatcher ## Already destroyed!");
            return;
        }

        Enqueue(value);
    }

    public void Dispose() => _disposed = true;
}
