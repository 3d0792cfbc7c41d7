/*
 * Holds the state of one routine between steps: its nested enumerators, the wait it is in and the
 * flags its driver sets. Push and PopFinished follow nesting, IsReady tells whether the current
 * wait is over, and DisposeAll unwinds what is left. Wait decides how WaitObject and WaitTarget
 * are read, so they must be set to match it before IsReady is called.
 */
using System.Collections;
using Engine.Async;

namespace Engine.Routines;

/// <summary>One running routine: a stack of enumerators (the top one is the innermost nested routine) and what it waits for.</summary>
internal sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    public Routine(IEnumerator body, RoutineHandle handle, IRoutineOwner? owner)
    {
        _stack.Push(body);
        Handle = handle;
        Owner = owner;
    }

    public RoutineHandle Handle { get; }

    public IRoutineOwner? Owner { get; }

    public bool IsRunning { get; set; }

    public bool StopRequested { get; set; }

    public WaitKind Wait { get; set; }

    /// <summary>
    /// IsReady casts this without a check: a WaitUntil, WaitWhile, RoutineHandle or
    /// IAsyncOperation, according to Wait. The other kinds do not read it.
    /// </summary>
    public object? WaitObject { get; set; }

    /// <summary>
    /// A point in time, not a length: compared with time for EngineSeconds and with unscaledTime
    /// for RealSeconds.
    /// </summary>
    public double WaitTarget { get; set; }

    public long YieldFrame { get; set; }

    /// <summary>
    /// Throws when the stack is empty, so check Depth after a pop.
    /// </summary>
    public IEnumerator Top => _stack.Peek();

    public int Depth => _stack.Count;

    public void Push(IEnumerator nested) => _stack.Push(nested);

    public void PopFinished() => (_stack.Pop() as IDisposable)?.Dispose();

    /// <summary>Disposes every enumerator still on the stack, innermost first, so their finally blocks run.</summary>
    public void DisposeAll(Action<Exception> onFailure)
    {
        while (_stack.Count > 0)
        {
            // Popped before disposal, so the loop advances even when Dispose throws; the failure
            // is reported and the outer enumerators are still disposed.
            var enumerator = _stack.Pop();
            try
            {
                (enumerator as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                onFailure(exception);
            }
        }
    }

    /// <summary>
    /// A routine without an owner is never gone.
    /// </summary>
    public bool OwnerGone => Owner is not null && !Owner.IsActiveAndEnabled;

    internal enum WaitKind
    {
        NextFrame,
        EngineSeconds,
        RealSeconds,
        Until,
        While,
        EndOfFrame,
        Handle,
        Operation,
    }

    /// <summary>True when the wait is over at a routine step of frame number <paramref name="frame"/>.</summary>
    public bool IsReady(long frame, double time, double unscaledTime)
    {
        // A wait begun in frame 10 is not over at another step of frame 10, only from 11 on, and
        // its predicate is not called before then. Handle skips this test and can end in the same
        // frame; EndOfFrame never ends through this method.
        var laterFrame = frame > YieldFrame;
        return Wait switch
        {
            WaitKind.NextFrame => laterFrame,
            WaitKind.EngineSeconds => laterFrame && time >= WaitTarget,
            WaitKind.RealSeconds => laterFrame && unscaledTime >= WaitTarget,
            WaitKind.Until => laterFrame && ((WaitUntil)WaitObject!).Predicate(),
            WaitKind.While => laterFrame && !((WaitWhile)WaitObject!).Predicate(),
            WaitKind.Handle => ((RoutineHandle)WaitObject!).IsDone,
            WaitKind.Operation => laterFrame && ((IAsyncOperation)WaitObject!).IsDone,
            WaitKind.EndOfFrame => false,
            _ => throw new InvalidOperationException($"Unknown wait kind {Wait}."),
        };
    }
}
