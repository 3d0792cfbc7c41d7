using System.Threading.Tasks.Sources;

namespace Vuzizo.Benchmarks.Net;

/// <summary>
/// Counts echoes set from the client's reader thread and lets one awaiter take them one at a time, without
/// allocating. The awaiter resumes on the reader thread that delivered the echo, as the app's message handlers run
/// there: the client reads on a thread of its own, which nothing else waits on, so the message's consumer needs no
/// thread of its own to be woken.
/// </summary>
internal sealed class EchoSignal : IValueTaskSource
{
    private readonly object _gate = new();
    private ManualResetValueTaskSourceCore<bool> _core = new() { RunContinuationsAsynchronously = false };
    private int _available;
    private bool _waiting;

    public void Set()
    {
        lock (_gate)
        {
            if (!_waiting)
            {
                _available++;
                return;
            }

            _waiting = false;
        }

        // Outside the gate: the awaiter runs on here, and waits again.
        _core.SetResult(true);
    }

    public ValueTask WaitAsync()
    {
        lock (_gate)
        {
            if (_available > 0)
            {
                _available--;
                return ValueTask.CompletedTask;
            }

            _core.Reset();
            _waiting = true;
            return new ValueTask(this, _core.Version);
        }
    }

    void IValueTaskSource.GetResult(short token) => _core.GetResult(token);

    ValueTaskSourceStatus IValueTaskSource.GetStatus(short token) => _core.GetStatus(token);

    void IValueTaskSource.OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        _core.OnCompleted(continuation, state, token, flags);
}
