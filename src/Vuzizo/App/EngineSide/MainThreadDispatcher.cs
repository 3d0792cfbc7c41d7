using Engine.Logging;
using Engine.Threading;

using EngineDispatcher = Engine.Threading.IMainThreadDispatcher;

namespace Vuzizo.App.EngineSide;

/// <summary>
/// The app's registered way onto the main thread: a facade over the engine's dispatcher, whose drain runs a
/// snapshot of the queue in order at the next frame (an action queued from a queued action runs one frame later,
/// never in a spin). The first dispatcher made registers itself; <see cref="Dispose"/> clears the registration, after
/// which <see cref="ExecuteInUpdate"/> drops actions with a warning. The registration is kept per asynchronous
/// flow, like the engine's ambient context, and reaches the threads and tasks started from it (they carry the flow).
/// </summary>
public sealed class MainThreadDispatcher : IDisposable
{
    private static readonly AsyncLocal<MainThreadDispatcher?> Ambient = new();

    private readonly EngineDispatcher _engine;

    public MainThreadDispatcher(EngineDispatcher engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _engine = engine;
        if (Ambient.Value is null)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>The registered dispatcher, or none before the first one was made and after it was disposed.</summary>
    public static MainThreadDispatcher? Instance => Ambient.Value;

    /// <summary>Queues <paramref name="action"/> for the next frame. Any thread.</summary>
    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _engine.Enqueue(action);
    }

    /// <summary>Queues <paramref name="value"/> on the registered dispatcher; without one it is dropped with a warning. Any thread.</summary>
    public static void ExecuteInUpdate(Action value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (Instance is not { } dispatcher)
        {
            EngineConsole.LogWarning("MainThreadDispatcher ## Already destroyed!");
            return;
        }

        dispatcher.Enqueue(value);
    }

    public void Dispose()
    {
        if (ReferenceEquals(Ambient.Value, this))
        {
            Ambient.Value = null;
        }
    }
}
