using System.Reactive.Concurrency;
using Engine.Timing;

namespace Engine.Threading;

/// <summary>
/// The reactive scheduler of the main thread. <see cref="Now"/> is the clock's UTC. Immediate work goes through
/// the dispatcher and runs at its next drain, also when scheduled from the main thread; timed work waits in a
/// list that <see cref="RunDueWork"/> (called by the frame loop right after the drain) checks against the clock,
/// so a fake clock drives time-outs and windows. Any thread may schedule.
/// </summary>
public sealed class MainThreadScheduler : IScheduler, IServiceProvider, IStopwatchProvider
{
    private readonly object _gate = new();
    private readonly IClock _clock;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly Action<Exception> _onWorkFailed;
    private readonly List<TimedWork> _timed = new();

    /// <param name="clock">Gives <see cref="Now"/>.</param>
    /// <param name="dispatcher">Runs the immediate work.</param>
    /// <param name="onWorkFailed">Told of every exception timed work throws (immediate work fails inside the drain, which reports it).</param>
    public MainThreadScheduler(IClock clock, MainThreadDispatcher dispatcher, Action<Exception> onWorkFailed)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(onWorkFailed);
        _clock = clock;
        _dispatcher = dispatcher;
        _onWorkFailed = onWorkFailed;
    }

    /// <summary>The dispatcher that runs this scheduler's immediate work.</summary>
    public MainThreadDispatcher Dispatcher => _dispatcher;

    public DateTimeOffset Now => new(DateTime.SpecifyKind(_clock.UtcNow, DateTimeKind.Utc));

    /// <summary>Timed work not yet run (cancelled work included until it falls due).</summary>
    public int TimedCount
    {
        get { lock (_gate) { return _timed.Count; } }
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var work = new Work(() => action(this, state));
        _dispatcher.Enqueue(work.Run);
        return work;
    }

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (dueTime <= TimeSpan.Zero)
        {
            return Schedule(state, action);
        }

        return AddTimed(Now + dueTime, new Work(() => action(this, state)));
    }

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return AddTimed(dueTime, new Work(() => action(this, state)));
    }

    /// <summary>Runs the timed work due at the clock's current UTC, earliest first. Main thread only.</summary>
    public void RunDueWork()
    {
        _dispatcher.MainThread.ThrowIfNotCurrent(nameof(MainThreadScheduler) + "." + nameof(RunDueWork));
        var now = Now;
        List<TimedWork> due;
        lock (_gate)
        {
            if (_timed.Count == 0 || _timed[0].Due > now)
            {
                return;
            }

            var count = 0;
            while (count < _timed.Count && _timed[count].Due <= now)
            {
                count++;
            }

            due = _timed.GetRange(0, count);
            _timed.RemoveRange(0, count);
        }

        foreach (var item in due)
        {
            try
            {
                item.Work.Run();
            }
            catch (Exception exception)
            {
                _onWorkFailed(exception);
            }
        }
    }

    public object? GetService(Type serviceType) =>
        serviceType == typeof(IStopwatchProvider) ? this : null;

    /// <summary>A stopwatch on the clock's UTC, so the reactive operators that measure time follow the clock too.</summary>
    public System.Reactive.Concurrency.IStopwatch StartStopwatch() => new UtcStopwatch(this);

    private IDisposable AddTimed(DateTimeOffset due, Work work)
    {
        lock (_gate)
        {
            var item = new TimedWork(due, work);
            var index = _timed.Count;
            while (index > 0 && _timed[index - 1].Due > due)
            {
                index--;
            }

            _timed.Insert(index, item);
        }

        return work;
    }

    private sealed record TimedWork(DateTimeOffset Due, Work Work);

    /// <summary>One scheduled action; disposing it cancels it and whatever it scheduled in turn.</summary>
    private sealed class Work : IDisposable
    {
        private readonly object _gate = new();
        private readonly Func<IDisposable> _run;
        private IDisposable? _inner;
        private bool _disposed;

        public Work(Func<IDisposable> run)
        {
            _run = run;
        }

        public void Run()
        {
            lock (_gate)
            {
                if (_disposed)
                {
                    return;
                }
            }

            var inner = _run();
            bool disposeNow;
            lock (_gate)
            {
                disposeNow = _disposed;
                _inner = inner;
            }

            if (disposeNow)
            {
                inner.Dispose();
            }
        }

        public void Dispose()
        {
            IDisposable? inner;
            lock (_gate)
            {
                _disposed = true;
                inner = _inner;
                _inner = null;
            }

            inner?.Dispose();
        }
    }

    private sealed class UtcStopwatch : System.Reactive.Concurrency.IStopwatch
    {
        private readonly MainThreadScheduler _scheduler;
        private readonly DateTimeOffset _start;

        public UtcStopwatch(MainThreadScheduler scheduler)
        {
            _scheduler = scheduler;
            _start = scheduler.Now;
        }

        public TimeSpan Elapsed
        {
            get
            {
                var elapsed = _scheduler.Now - _start;
                return elapsed < TimeSpan.Zero ? TimeSpan.Zero : elapsed;
            }
        }
    }
}
