using Engine.Frames;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Routines;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The headless core of a running program: the clock, the main thread and its dispatcher and scheduler, the
/// routines, the lifecycle, the console and the frame loop, wired together. Made on the thread that will run the
/// frames. The Desktop program drives it from its window; tests drive it through <see cref="HeadlessHost"/>.
/// </summary>
public sealed class EngineHost
{
    public EngineHost(ITimeSource timeSource, TextWriter output, TextWriter error)
    {
        ArgumentNullException.ThrowIfNull(timeSource);
        MainThread = MainThread.OfCurrentThread();
        Console = new ConsoleLog(output, error, MainThread);
        Action<Exception> report = Console.LogException;
        Clock = new FrameClock(timeSource);
        Dispatcher = new MainThreadDispatcher(MainThread, report);
        Console.AttachDispatcher(Dispatcher);
        Scheduler = new MainThreadScheduler(Clock, Dispatcher, report);
        Routines = new RoutineScheduler(Clock, MainThread, report);
        Lifecycle = new ApplicationLifecycle(MainThread, report);
        Loop = new FrameLoop(Clock, Dispatcher, Scheduler, Routines, Lifecycle, report);
        Context = new EngineContext(Clock, Dispatcher, Scheduler, new RoutineHost(Routines), Console, Lifecycle);

        // Pausing stops engine time; the frames keep running so that real-time work and the dispatcher go on.
        Lifecycle.ApplicationPause += paused => Clock.IsPaused = paused;
    }

    public MainThread MainThread { get; }

    public FrameClock Clock { get; }

    public ConsoleLog Console { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public MainThreadScheduler Scheduler { get; }

    public RoutineScheduler Routines { get; }

    public ApplicationLifecycle Lifecycle { get; }

    public FrameLoop Loop { get; }

    public EngineContext Context { get; }

    /// <summary>Makes this host's context and console the ambient ones for the calling flow.</summary>
    public void MakeCurrent()
    {
        EngineContext.Use(Context);
        EngineConsole.Use(Console);
    }
}
