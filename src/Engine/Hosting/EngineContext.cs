using Engine.Lifecycle;
using Engine.Logging;
using Engine.Routines;
using Engine.Threading;
using Engine.Timing;

namespace Engine.Hosting;

/// <summary>
/// The services of the running host, for the code that the design reaches through static members instead of
/// injection (<c>RoutineStarter.Instance</c>, the back-key stack of <c>InputManager</c>, <c>AsSafeDisposable</c>);
/// everything else takes these services from its container. The current context is kept per async flow, so parallel
/// tests each see their own host; the first host made is also the process-wide fallback.
/// </summary>
public sealed class EngineContext
{
    private static readonly AsyncLocal<EngineContext?> Ambient = new();
    private static EngineContext? _fallback;

    public EngineContext(
        IClock clock,
        MainThreadDispatcher dispatcher,
        MainThreadScheduler scheduler,
        RoutineHost routines,
        IConsoleLog console,
        IApplicationLifecycle lifecycle)
    {
        ArgumentNullException.ThrowIfNull(clock);
        ArgumentNullException.ThrowIfNull(dispatcher);
        ArgumentNullException.ThrowIfNull(scheduler);
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(lifecycle);
        Clock = clock;
        Dispatcher = dispatcher;
        Scheduler = scheduler;
        Routines = routines;
        Console = console;
        Lifecycle = lifecycle;
    }

    /// <summary>The context of the current host.</summary>
    public static EngineContext Current =>
        Ambient.Value ?? _fallback ?? throw new InvalidOperationException(
            "No engine host is running: make an EngineHost (or a HeadlessHost in tests) before using the ambient services.");

    /// <summary>True when a host has made its context current.</summary>
    public static bool IsSet => Ambient.Value is not null || _fallback is not null;

    public IClock Clock { get; }

    public MainThreadDispatcher Dispatcher { get; }

    public MainThreadScheduler Scheduler { get; }

    /// <summary>The host's own routine host, bound to no owner: its routines live as long as the host.</summary>
    public RoutineHost Routines { get; }

    public IConsoleLog Console { get; }

    public IApplicationLifecycle Lifecycle { get; }

    /// <summary>Makes <paramref name="context"/> current for this async flow, and for the process when none is yet.</summary>
    public static void Use(EngineContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        Ambient.Value = context;
        Interlocked.CompareExchange(ref _fallback, context, null);
    }
}
