using Engine.Timing;

namespace Engine.Memory;

/// <summary>
/// Gives the C heap's free pages back to the system every <see cref="Interval"/> of real time, off the main thread.
/// glibc keeps what a thread once allocated and freed in that thread's arena, counted in the resident memory: over a
/// long session the driver's, the sockets' and the runtime's threads leave tens of megabytes there that nothing uses,
/// which a trim gives back at once. One trim at a time: a tick that finds one still running waits for the next interval.
/// </summary>
public sealed class NativeHeapTrimming
{
    /// <summary>How often the heap is trimmed.</summary>
    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(30);

    private readonly IClock _clock;
    private readonly INativeHeap _heap;
    private readonly Action<Action> _inBackground;
    private double _nextAt;
    private int _running;

    /// <param name="clock">The program's clock; its real time paces the trims.</param>
    /// <param name="heap">The heap trimmed.</param>
    /// <param name="inBackground">Runs a trim on a thread other than the main one.</param>
    public NativeHeapTrimming(IClock clock, INativeHeap heap, Action<Action> inBackground)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _heap = heap ?? throw new ArgumentNullException(nameof(heap));
        _inBackground = inBackground ?? throw new ArgumentNullException(nameof(inBackground));
        _nextAt = clock.RealTimeSinceStart + Interval.TotalSeconds;
    }

    /// <summary>Called once a frame on the main thread: starts a trim when the interval has passed and none is running.</summary>
    public void Tick()
    {
        var now = _clock.RealTimeSinceStart;
        if (now < _nextAt)
        {
            return;
        }

        _nextAt = now + Interval.TotalSeconds;
        if (Interlocked.CompareExchange(ref _running, 1, 0) != 0)
        {
            return;
        }

        try
        {
            _inBackground(() =>
            {
                try
                {
                    _heap.GiveBackFreePages();
                }
                finally
                {
                    Volatile.Write(ref _running, 0);
                }
            });
        }
        catch
        {
            // Nothing started: the next interval tries again.
            Volatile.Write(ref _running, 0);
            throw;
        }
    }
}
