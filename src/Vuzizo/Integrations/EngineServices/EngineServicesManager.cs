/*
 * Collects callers in a list while one initialisation runs, then answers them all from Complete.
 * An asynchronous result goes through the dispatcher, whereas a caller arriving after success is
 * answered at once.
 */
using Engine.Threading;

namespace Vuzizo.Integrations.EngineServices;

/// <summary>
/// Initialises the engine maker's online services once, for every caller that asks meanwhile, and tells each the
/// outcome on the main thread; after a failure a later call starts again.
/// </summary>
public class EngineServicesManager : IEngineServicesManager
{
    public const string EnvironmentName = "production";

    private readonly IEngineOnlineServices _services;
    private readonly IMainThreadDispatcher _dispatcher;
    private readonly List<Action<Exception?>?> _doneActions = [];
    private bool _running;

    public EngineServicesManager(IEngineOnlineServices services, IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(services);
        ArgumentNullException.ThrowIfNull(dispatcher);
        _services = services;
        _dispatcher = dispatcher;
    }

    public virtual bool IsInitialized => _services.State == EngineServicesState.Initialized;

    public virtual void Initialize(Action<Exception?>? onDone)
    {
        if (IsInitialized)
        {
            onDone?.Invoke(null);
            return;
        }

        _doneActions.Add(onDone);
        if (!_running)
        {
            // Set before the start, because a start that throws runs Complete immediately, which
            // resets it; set afterwards it would stay true and block later attempts.
            _running = true;
            InitializeInternal();
        }
    }

    protected virtual void InitializeInternal()
    {
        Task initialization;
        try
        {
            initialization = _services.InitializeAsync(EnvironmentName);
        }
        catch (Exception e)
        {
            Complete(e);
            return;
        }

        // The continuation may run on a worker thread, hence the dispatcher. GetBaseException
        // unwraps the task's AggregateException, and success passes null.
        initialization.ContinueWith(
            task => _dispatcher.Enqueue(() => Complete(task.Exception?.GetBaseException())),
            TaskContinuationOptions.ExecuteSynchronously);
    }

    private void Complete(Exception? error)
    {
        // State is reset and the list copied before the callbacks, so one that calls Initialize
        // again can start a new attempt without disturbing this loop.
        _running = false;
        var waiting = _doneActions.ToList();
        _doneActions.Clear();
        foreach (var onDone in waiting)
        {
            onDone?.Invoke(error);
        }
    }
}
