/*
 * Holds the state, the outcome and the waiting listeners of one promise. While the promise is
 * pending, Listen and OnProgress store callbacks; Resolve or Reject records the outcome, detaches
 * the stored lists and calls the listeners synchronously. After that, Listen answers directly from
 * the stored value or error. Rejections without a listener go to the PromiseRuntime, which can ask
 * later whether one has arrived.
 */
namespace Engine.Promises;

/// <summary>
/// The settling and listening shared by <see cref="Promise"/> and <see cref="Promise{T}"/>: one settlement,
/// listeners called in attachment order, at once when the promise is already settled.
/// </summary>
internal sealed class PromiseCore<T>
{
    /// <summary>
    /// Fixed at construction, so a promise keeps its runtime even if the current one is replaced
    /// later.
    /// </summary>
    private readonly PromiseRuntime _runtime;
    private readonly string _name;
    private T? _value;
    private Exception? _error;
    private List<(Action<T> Resolved, Action<Exception> Rejected)>? _listeners;
    private List<Action<float>>? _progressListeners;
    /// <summary>
    /// Turns true once a rejection has met a listener, either at Reject or through a later Listen.
    /// </summary>
    private bool _taken;

    public PromiseCore(string name)
    {
        _runtime = PromiseRuntime.Current;
        _name = name;
    }

    public PromiseState State { get; private set; }

    public void Resolve(T value)
    {
        _runtime.CheckThread("Resolve");
        EnsurePending("resolve");
        // State and value are set before any listener runs, so a listener that attaches another
        // one gets it called at once instead of changing the list being walked.
        State = PromiseState.Resolved;
        _value = value;
        foreach (var listener in TakeListeners())
        {
            listener.Resolved(value);
        }
    }

    public void Reject(Exception error)
    {
        ArgumentNullException.ThrowIfNull(error);
        _runtime.CheckThread("Reject");
        EnsurePending("reject");
        State = PromiseState.Rejected;
        _error = error;
        var listeners = TakeListeners();
        if (listeners.Count == 0)
        {
            // The runtime gets a delegate and not the flag's present value, so a handler attached
            // after this call still shows.
            _runtime.NoteUntaken(error, () => _taken);
            return;
        }

        _taken = true;
        foreach (var listener in listeners)
        {
            listener.Rejected(error);
        }
    }

    public void ReportProgress(float progress)
    {
        _runtime.CheckThread("ReportProgress");
        EnsurePending("report progress on");
        if (_progressListeners is null)
        {
            return;
        }

        // Walks a copy because a listener may attach another one, which would break enumeration of
        // the live list; the new one hears the next report.
        foreach (var listener in _progressListeners.ToArray())
        {
            listener(progress);
        }
    }

    public void OnProgress(Action<float> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _runtime.CheckThread("Progress");
        // A settled promise reports no more progress, so a late listener is dropped without an
        // error.
        if (State == PromiseState.Pending)
        {
            (_progressListeners ??= new()).Add(listener);
        }
    }

    /// <summary>Adds a listener pair; the listeners must not throw (callers wrap user handlers).</summary>
    public void Listen(Action<T> onResolved, Action<Exception> onRejected)
    {
        _runtime.CheckThread("Then");
        switch (State)
        {
            case PromiseState.Pending:
                (_listeners ??= new()).Add((onResolved, onRejected));
                break;
            case PromiseState.Resolved:
                onResolved(_value!);
                break;
            default:
                // Covers the late handler: Reject found no listeners, and this flips the flag its
                // delegate reads.
                _taken = true;
                onRejected(_error!);
                break;
        }
    }

    /// <summary>
    /// Clearing both fields lets go of the handlers and whatever they capture once the promise has
    /// settled.
    /// </summary>
    private List<(Action<T> Resolved, Action<Exception> Rejected)> TakeListeners()
    {
        var listeners = _listeners ?? new();
        _listeners = null;
        _progressListeners = null;
        return listeners;
    }

    private void EnsurePending(string verb)
    {
        if (State != PromiseState.Pending)
        {
            // A second Resolve on a promise named "a promise" reads: Cannot resolve a promise: it
            // is already resolved.
            throw new InvalidOperationException($"Cannot {verb} {_name}: it is already {State.ToString().ToLowerInvariant()}.");
        }
    }
}
