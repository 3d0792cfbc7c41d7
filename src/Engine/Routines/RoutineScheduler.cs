using System.Collections;
using Engine.Async;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Steps every routine of a host, whichever <see cref="IRoutineHost"/> started it, in start order. The frame loop
/// calls <see cref="Step"/> once per frame after the dispatcher's drain and <see cref="ResumeEndOfFrame"/> after
/// the draw. A routine started during a step takes its second step in the next frame. A routine that throws, or
/// yields a value that is no yield form, ends and is reported; one whose owner is inactive ends silently.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly IClock _clock;
    private readonly MainThread _mainThread;
    private readonly Action<Exception> _onFailure;
    private readonly List<Routine> _routines = new();
    private List<Routine> _endOfFrame = new();
    private readonly Dictionary<RoutineHandle, List<Routine>> _waiters = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> _frameWaits = new();
    private bool _stepping;
    private long _frame;

    /// <param name="clock">Gives the frame count and the engine and unscaled times the waits compare with.</param>
    /// <param name="mainThread">The only thread that may start, stop and step routines.</param>
    /// <param name="onFailure">Told of routines that threw or yielded something unknown (the host logs it).</param>
    public RoutineScheduler(IClock clock, MainThread mainThread, Action<Exception> onFailure)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(mainThread);
        ArgumentNullException.ThrowIfNull(onFailure);
        _clock = clock;
        _mainThread = mainThread;
        _onFailure = onFailure;
    }

    /// <summary>The clock the waits compare with.</summary>
    public IClock Clock => _clock;

    /// <summary>
    /// Whether the names of the routines that wait for the next frame are kept for <see cref="TakeFrameWaits"/>
    /// (the start's timeline tells with them which waits its idle frames served); off, nothing is kept.
    /// </summary>
    public bool RecordsFrameWaits { get; set; }

    /// <summary>
    /// The routines that yielded a wait for the next frame since the last call, each named by the routine that
    /// yielded it (a nested one by its own name), in the order they yielded; clears them.
    /// </summary>
    public IReadOnlyList<string> TakeFrameWaits()
    {
        var taken = _frameWaits.ToArray();
        _frameWaits.Clear();
        return taken;
    }

    /// <summary>Routines that have not ended.</summary>
    public int RunningCount => _routines.Count(r => !r.Handle.IsDone);

    /// <summary>
    /// Starts <paramref name="body"/> for <paramref name="host"/> (used by <see cref="StopAll"/>), bound to
    /// <paramref name="owner"/> when given, and runs its first segment before returning.
    /// </summary>
    public RoutineHandle Start(IEnumerator body, IRoutineOwner? owner = null, object? host = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        _mainThread.ThrowIfNotCurrent("StartRoutine");
        if (owner is not null && !owner.IsActiveAndEnabled)
        {
            throw new InvalidOperationException(
                $"Cannot start routine {NameOf(body)} on {owner}: the owner is inactive or destroyed.");
        }

        var handle = new RoutineHandle(NameOf(body), host);
        var routine = new Routine(body, handle, owner);
        handle.Routine = routine;
        _routines.Add(routine);
        Resume(routine);
        return handle;
    }

    /// <summary>Stops the routine; a routine stopping itself ends when its current segment returns.</summary>
    public void Stop(RoutineHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        _mainThread.ThrowIfNotCurrent("StopRoutine");
        var routine = handle.Routine;
        if (routine is null || handle.IsDone)
        {
            return;
        }

        if (routine.IsRunning)
        {
            routine.StopRequested = true;
            return;
        }

        Finish(routine, RoutineEnd.Stopped);
    }

    /// <summary>Stops every running routine started for <paramref name="host"/>.</summary>
    public void StopAll(object host)
    {
        ArgumentNullException.ThrowIfNull(host);
        foreach (var routine in _routines.ToArray())
        {
            if (ReferenceEquals(routine.Handle.Host, host))
            {
                Stop(routine.Handle);
            }
        }
    }

    /// <summary>
    /// Tells the scheduler that a frame begins (the frame loop calls it at step 0). A routine's frame waits count
    /// these: a yield made before this call, between frames included, resumes in this frame at the earliest.
    /// </summary>
    public void BeginFrame() => _frame++;

    /// <summary>The routine step of a frame: resumes, in start order, every routine whose wait is over.</summary>
    public void Step()
    {
        _mainThread.ThrowIfNotCurrent(nameof(RoutineScheduler) + "." + nameof(Step));
        var snapshot = _routines.ToArray();
        _stepping = true;
        try
        {
            StepAll(snapshot);
        }
        finally
        {
            _stepping = false;
        }

        _routines.RemoveAll(r => r.Handle.IsDone);
    }

    private void StepAll(Routine[] snapshot)
    {
        foreach (var routine in snapshot)
        {
            if (routine.Handle.IsDone || routine.Wait == Routine.WaitKind.EndOfFrame)
            {
                continue;
            }

            if (routine.OwnerGone)
            {
                Finish(routine, RoutineEnd.OwnerInactive);
                continue;
            }

            bool ready;
            try
            {
                ready = routine.IsReady(_frame, _clock.Time, _clock.UnscaledTime);
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
                continue;
            }

            if (ready)
            {
                Resume(routine);
            }
        }
    }

    /// <summary>Resumes the routines that yielded <see cref="Yield.EndOfFrame"/>, in the order they yielded it.</summary>
    public void ResumeEndOfFrame()
    {
        _mainThread.ThrowIfNotCurrent(nameof(RoutineScheduler) + "." + nameof(ResumeEndOfFrame));
        if (_endOfFrame.Count == 0)
        {
            return;
        }

        var waiting = _endOfFrame;
        _endOfFrame = new List<Routine>();
        foreach (var routine in waiting)
        {
            if (routine.Handle.IsDone)
            {
                continue;
            }

            if (routine.OwnerGone)
            {
                Finish(routine, RoutineEnd.OwnerInactive);
                continue;
            }

            Resume(routine);
        }

        _routines.RemoveAll(r => r.Handle.IsDone);
    }

    private void Resume(Routine routine)
    {
        routine.IsRunning = true;
        try
        {
            while (true)
            {
                var top = routine.Top;
                bool moved;
                try
                {
                    moved = top.MoveNext();
                }
                catch (Exception exception)
                {
                    routine.IsRunning = false;
                    Fail(routine, exception);
                    return;
                }

                if (routine.StopRequested)
                {
                    routine.IsRunning = false;
                    Finish(routine, RoutineEnd.Stopped);
                    return;
                }

                if (!moved)
                {
                    routine.PopFinished();
                    if (routine.Depth == 0)
                    {
                        routine.IsRunning = false;
                        Finish(routine, RoutineEnd.Finished);
                        return;
                    }

                    // The nested routine ended: its parent goes on in this same step.
                    continue;
                }

                // A nested routine's first segment runs at once, in this loop; any other yield waits.
                var value = top.Current;
                if (SetWait(routine, value) != YieldResult.Nested)
                {
                    if (value is null && RecordsFrameWaits)
                    {
                        _frameWaits.Add(NameOf(top));
                    }

                    return;
                }
            }
        }
        finally
        {
            routine.IsRunning = false;
        }
    }

    private enum YieldResult
    {
        Waiting,
        Nested,
        Ended,
    }

    /// <summary>Records what the routine waits for, pushes a nested routine, or ends the routine on a bad value.</summary>
    private YieldResult SetWait(Routine routine, object? value)
    {
        routine.YieldFrame = _frame;
        routine.WaitObject = value;
        switch (value)
        {
            case null:
                routine.Wait = Routine.WaitKind.NextFrame;
                return YieldResult.Waiting;
            case WaitSeconds wait:
                routine.Wait = Routine.WaitKind.EngineSeconds;
                routine.WaitTarget = _clock.Time + wait.Seconds;
                return YieldResult.Waiting;
            case WaitSecondsRealtime wait:
                routine.Wait = Routine.WaitKind.RealSeconds;
                routine.WaitTarget = _clock.UnscaledTime + wait.Seconds;
                return YieldResult.Waiting;
            case WaitUntil:
                routine.Wait = Routine.WaitKind.Until;
                return YieldResult.Waiting;
            case WaitWhile:
                routine.Wait = Routine.WaitKind.While;
                return YieldResult.Waiting;
            case EndOfFrameWait:
                routine.Wait = Routine.WaitKind.EndOfFrame;
                _endOfFrame.Add(routine);
                return YieldResult.Waiting;
            case RoutineHandle other when ReferenceEquals(other, routine.Handle):
                Fail(routine, new InvalidOperationException($"Routine {routine.Handle.Name} waits for its own handle and would never resume."));
                return YieldResult.Ended;
            case RoutineHandle awaited:
                routine.Wait = Routine.WaitKind.Handle;
                if (!awaited.IsDone)
                {
                    if (!_waiters.TryGetValue(awaited, out var list))
                    {
                        _waiters[awaited] = list = new List<Routine>();
                    }

                    list.Add(routine);
                }

                return YieldResult.Waiting;
            case IAsyncOperation:
                routine.Wait = Routine.WaitKind.Operation;
                return YieldResult.Waiting;
            case IEnumerator nested:
                routine.Wait = Routine.WaitKind.NextFrame;
                routine.Push(nested);
                return YieldResult.Nested;
            default:
                Fail(routine, new InvalidOperationException(
                    $"Routine {routine.Handle.Name} yielded {value} of type {value.GetType().FullName}, which is no yield form; the routine was ended."));
                return YieldResult.Ended;
        }
    }

    private void Fail(Routine routine, Exception exception)
    {
        Finish(routine, RoutineEnd.Failed);
        _onFailure(exception);
    }

    private void Finish(Routine routine, RoutineEnd end)
    {
        if (routine.Handle.IsDone)
        {
            return;
        }

        routine.Handle.IsDone = true;
        routine.Handle.End = end;
        routine.DisposeAll(_onFailure);
        routine.Handle.Routine = null;
        ResumeWaitersOf(routine.Handle);
    }

    // Within the routine step, a routine waiting for a handle goes on in the step where that routine ends,
    // whichever of the two started first; outside the step the waiter resumes at the next step.
    private void ResumeWaitersOf(RoutineHandle ended)
    {
        if (!_waiters.Remove(ended, out var waiters) || !_stepping)
        {
            return;
        }

        foreach (var waiter in waiters)
        {
            if (!waiter.Handle.IsDone && !waiter.IsRunning && waiter.Wait == Routine.WaitKind.Handle &&
                ReferenceEquals(waiter.WaitObject, ended) && !waiter.OwnerGone)
            {
                Resume(waiter);
            }
        }
    }

    private static string NameOf(IEnumerator body)
    {
        while (body is IRoutineWrapper wrapper)
        {
            body = wrapper.Inner;
        }

        var name = body.GetType().Name;
        var local = name.IndexOf("g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            var end = name.IndexOf('|', local);
            return end > local + 3 ? name[(local + 3)..end] : name;
        }

        if (name.StartsWith('<'))
        {
            var close = name.IndexOf('>');
            if (close > 1)
            {
                return name[1..close];
            }
        }

        return name;
    }
}
