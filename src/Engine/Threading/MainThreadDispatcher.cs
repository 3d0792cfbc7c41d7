namespace Engine.Threading;

/// <summary>
/// A locked FIFO of actions for the main thread. Any thread may <see cref="Enqueue"/>; the frame loop calls
/// <see cref="Drain"/> once per frame. A drain takes a snapshot of the queue under the lock, releases it and runs
/// the actions in order, so an action that enqueues another (or itself) is run at the next drain, never in a spin.
/// A throwing action is reported to the failure handler and the drain goes on with the next one.
/// </summary>
public sealed class MainThreadDispatcher : IMainThreadDispatcher
{
    private readonly object _gate = new();
    private readonly MainThread _mainThread;
    private readonly Action<Exception> _onActionFailed;
    private List<Action> _pending = new();

    /// <param name="mainThread">The thread allowed to drain.</param>
    /// <param name="onActionFailed">Told of every exception a queued action throws (the host logs it).</param>
    public MainThreadDispatcher(MainThread mainThread, Action<Exception> onActionFailed)
    {
        ArgumentNullException.ThrowIfNull(mainThread);
        ArgumentNullException.ThrowIfNull(onActionFailed);
        _mainThread = mainThread;
        _onActionFailed = onActionFailed;
    }

    public bool IsMainThread => _mainThread.IsCurrent;

    /// <summary>The thread that drains this dispatcher.</summary>
    public MainThread MainThread => _mainThread;

    /// <summary>Actions waiting for the next drain.</summary>
    public int PendingCount
    {
        get { lock (_gate) { return _pending.Count; } }
    }

    public void Enqueue(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (_gate)
        {
            _pending.Add(action);
        }
    }

    /// <summary>Runs every action queued before the call, in order. Main thread only.</summary>
    public void Drain()
    {
        _mainThread.ThrowIfNotCurrent(nameof(MainThreadDispatcher) + "." + nameof(Drain));
        List<Action> batch;
        lock (_gate)
        {
            if (_pending.Count == 0)
            {
                return;
            }

            batch = _pending;
            _pending = new List<Action>();
        }

        foreach (var action in batch)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                _onActionFailed(exception);
            }
        }
    }
}
