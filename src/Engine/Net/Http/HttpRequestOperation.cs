using Engine.Async;

namespace Engine.Net.Http;

/// <summary>
/// The handle of a request in flight. <see cref="IsDone"/> flips once, from the thread pool, when the
/// request has ended; routines poll it. <see cref="WhenDone"/> serves tests and tools that await it.
/// </summary>
public sealed class HttpRequestOperation : IAsyncOperation
{
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _isDone;
    private long _received;
    private long _expected;

    public bool IsDone => _isDone;

    /// <summary>1 when done; before that the share of the body received when its length is known, else 0.</summary>
    public float Progress
    {
        get
        {
            if (_isDone)
            {
                return 1f;
            }

            var expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Min(0.99f, (float)Interlocked.Read(ref _received) / expected) : 0f;
        }
    }

    /// <summary>Completes when <see cref="IsDone"/> becomes true; never fails.</summary>
    public Task WhenDone => _done.Task;

    internal void Report(long received, long expected)
    {
        Interlocked.Exchange(ref _expected, expected);
        Interlocked.Exchange(ref _received, received);
    }

    internal void Complete()
    {
        _isDone = true;
        _done.TrySetResult();
    }
}
