/*
 * Drives a frame from RunFrame, which alternates the loop's own steps with the actions other code
 * has registered per phase. Own steps go through Guard, while registered actions and tickables are
 * caught one by one in RunRegistered and TickAll; all three hand exceptions to the same failure
 * callback. Register and AddTickable return handles whose disposal only sets a flag, which the two
 * runners check before each call and use to purge their lists afterwards. The lists have no lock,
 * so adding and running are both checked to be on the main thread.
 */
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Frames;

/// <summary>
/// Runs one frame at a time in a fixed order: input and lifecycle, clock, dispatcher drain (with the scheduler's
/// due work), routines, tickables, components, detaching destroyed objects, layout, draw, end-of-frame waits.
/// Other subsystems plug into a phase with <see cref="Register"/>; an action that throws is reported and the
/// frame goes on. Main thread only.
/// </summary>
public sealed class FrameLoop : ITickableHost
{
    /// <summary>
    /// Serves as both array length and upper bound for phase values, so FramePhase must stay
    /// numbered from 0 without gaps: nine members give valid indexes 0 to 8.
    /// </summary>
    private static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    private readonly FrameClock _clock;
    private readonly MainThreadDispatcher _dispatcher;
    private readonly MainThreadScheduler _scheduler;
    private readonly RoutineScheduler _routines;
    private readonly ApplicationLifecycle _lifecycle;
    private readonly Action<Exception> _onFailure;
    private readonly List<Registration>[] _phases;
    private readonly List<TickableEntry> _tickables = new();
    /// <summary>
    /// Set for the whole of RunFrame, so that a call made from inside any step can be told from a
    /// new frame.
    /// </summary>
    private bool _inFrame;

    public FrameLoop(
        FrameClock clock,
        MainThreadDispatcher dispatcher,
        MainThreadScheduler scheduler,
        RoutineScheduler routines,
        ApplicationLifecycle lifecycle,
        Action<Exception> onFailure)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(lifecycle);
        ArgumentNullException.ThrowIfNull(onFailure);
        _clock = clock;
        _dispatcher = dispatcher;
        _scheduler = scheduler;
        _routines = routines;
        _lifecycle = lifecycle;
        _onFailure = onFailure;
        _phases = new List<Registration>[PhaseCount];
        for (var i = 0; i < PhaseCount; i++)
        {
            _phases[i] = new List<Registration>();
        }
    }

    /// <summary>False while the window is minimised: the frame runs without the draw phase.</summary>
    public bool DrawEnabled { get; set; } = true;

    /// <summary>The phase being run, or null between frames.</summary>
    public FramePhase? CurrentPhase { get; private set; }

    /// <summary>
    /// Adds <paramref name="action"/> to <paramref name="phase"/>, after the actions already there. It first runs
    /// the next time that phase starts; disposing the result removes it at once.
    /// </summary>
    public IDisposable Register(FramePhase phase, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        // An enum can hold any integer through a cast, so the value is checked before it indexes
        // the array.
        if ((int)phase < 0 || (int)phase >= PhaseCount)
        {
            throw new ArgumentOutOfRangeException(nameof(phase), phase, "Unknown frame phase.");
        }

        _dispatcher.MainThread.ThrowIfNotCurrent(nameof(FrameLoop) + "." + nameof(Register));
        var registration = new Registration(action);
        _phases[(int)phase].Add(registration);
        return registration;
    }

    /// <summary>Ticks <paramref name="tickable"/> every frame at step 4, after those added before it.</summary>
    public IDisposable AddTickable(ITickable tickable)
    {
        ArgumentNullException.ThrowIfNull(tickable);
        _dispatcher.MainThread.ThrowIfNotCurrent(nameof(FrameLoop) + "." + nameof(AddTickable));
        // A new entry is made per call, so a tickable added twice ticks twice a frame, and each
        // handle removes only its own entry.
        var entry = new TickableEntry(tickable);
        _tickables.Add(entry);
        return entry;
    }

    /// <summary>Runs one whole frame.</summary>
    public void RunFrame()
    {
        _dispatcher.MainThread.ThrowIfNotCurrent(nameof(FrameLoop) + "." + nameof(RunFrame));
        // Tested before the try block, so that a rejected nested call does not run the finally
        // block and end the outer frame.
        if (_inFrame)
        {
            throw new InvalidOperationException("RunFrame was called from inside a frame; frames do not nest.");
        }

        _inFrame = true;
        try
        {
            CurrentPhase = FramePhase.Input;
            _routines.BeginFrame();
            RunRegistered(FramePhase.Input);
            // Comes before the clock begins its frame, so a pause delivered here, which EngineHost
            // copies to the clock's IsPaused, is already set for this frame.
            Guard(_lifecycle.Deliver);

            _clock.BeginFrame();

            CurrentPhase = FramePhase.Dispatch;
            Guard(_dispatcher.Drain);
            Guard(_scheduler.RunDueWork);
            RunRegistered(FramePhase.Dispatch);

            CurrentPhase = FramePhase.Routines;
            Guard(_routines.Step);
            RunRegistered(FramePhase.Routines);

            CurrentPhase = FramePhase.Tickables;
            TickAll();
            RunRegistered(FramePhase.Tickables);

            CurrentPhase = FramePhase.Components;
            RunRegistered(FramePhase.Components);
            CurrentPhase = FramePhase.DetachDestroyed;
            RunRegistered(FramePhase.DetachDestroyed);
            CurrentPhase = FramePhase.Layout;
            RunRegistered(FramePhase.Layout);
            // Read only after layout, so an earlier phase can still switch drawing for this frame.
            // When it is off, CurrentPhase goes from Layout straight to EndOfFrame.
            if (DrawEnabled)
            {
                CurrentPhase = FramePhase.Draw;
                RunRegistered(FramePhase.Draw);
            }

            CurrentPhase = FramePhase.EndOfFrame;
            Guard(_routines.ResumeEndOfFrame);
            RunRegistered(FramePhase.EndOfFrame);
        }
        finally
        {
            // Runs even when an exception escapes the unguarded calls above, so the next RunFrame
            // is not refused as nested.
            _clock.EndFrame();
            CurrentPhase = null;
            _inFrame = false;
        }
    }

    private void TickAll()
    {
        if (_tickables.Count == 0)
        {
            return;
        }

        // Iterates over a copy because a tick may add tickables. With A and B listed, if A adds C
        // and disposes B, B is skipped, C waits for the next frame, and the list ends as A, C.
        foreach (var entry in _tickables.ToArray())
        {
            if (entry.IsRemoved)
            {
                continue;
            }

            try
            {
                entry.Tickable.Tick();
            }
            catch (Exception exception)
            {
                _onFailure(exception);
            }
        }

        _tickables.RemoveAll(e => e.IsRemoved);
    }

    private void RunRegistered(FramePhase phase)
    {
        var list = _phases[(int)phase];
        if (list.Count == 0)
        {
            return;
        }

        foreach (var registration in list.ToArray())
        {
            if (registration.IsRemoved)
            {
                continue;
            }

            // The try sits inside the loop, so one failing action does not stop the later ones of
            // its phase.
            try
            {
                registration.Action();
            }
            catch (Exception exception)
            {
                _onFailure(exception);
            }
        }

        // Entries disposed outside their phase stay listed, but never run, until that phase next
        // comes round.
        list.RemoveAll(r => r.IsRemoved);
    }

    /// <summary>
    /// Treats the step as one unit: an exception that leaves it abandons the rest of that step, and
    /// the frame continues with the next.
    /// </summary>
    private void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            _onFailure(exception);
        }
    }

    private sealed class Registration : IDisposable
    {
        public Registration(Action action) => Action = action;

        public Action Action { get; }

        public bool IsRemoved { get; private set; }

        /// <summary>
        /// Leaves the list untouched, so an action may dispose its own handle while running, and
        /// disposing twice does no harm.
        /// </summary>
        public void Dispose() => IsRemoved = true;
    }

    private sealed class TickableEntry : IDisposable
    {
        public TickableEntry(ITickable tickable) => Tickable = tickable;

        public ITickable Tickable { get; }

        public bool IsRemoved { get; private set; }

        public void Dispose() => IsRemoved = true;
    }
}
