using System.Collections;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Routines;
using Engine.Signals;
using Engine.Threading;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// The one object through which the framework sees the application's life: it turns the engine's focus and quit
/// notifications and the back key into signals and observable flags, tracks game play, and runs routines. Routines
/// that the state machines ask for before the host has started wait and start, in request order, when it starts
/// (at the first frame after its creation). Main thread only.
/// </summary>
public sealed partial class AppLifecycleHost : IRoutine, ILifeCycleEventSource, IFsmRoutineRunner, IDisposable
{
    private readonly IApplicationLifecycle _lifecycle;
    private readonly IRoutineHost _routines;
    private readonly IAntiCheatLog? _antiCheatLog;
    private readonly List<RunningRoutine> _pendingRoutines = [];
    private readonly List<RoutineHandle> _ownRoutines = [];
    private readonly ObservableProperty<bool> _appInFocus;
    private readonly ObservableProperty<bool> _appInGamePlay;
    private readonly RoutineHandle _frameRoutine;
    private bool _inGamePlay;
    private bool _isDestroyed;

    public AppLifecycleHost(
        IApplicationLifecycle lifecycle,
        IRoutineHost routines,
        MainThreadScheduler scheduler,
        // Optional: the development online scene and the socket test beds build their host without an activity log.
        [Inject(Optional = true)] IAntiCheatLog? antiCheatLog = null)
    {
        ArgumentNullException.ThrowIfNull(lifecycle);
        ArgumentNullException.ThrowIfNull(routines);
        ArgumentNullException.ThrowIfNull(scheduler);
        _lifecycle = lifecycle;
        _routines = routines;
        _antiCheatLog = antiCheatLog;
        _appInFocus = new ObservableProperty<bool>(true, scheduler);
        _appInGamePlay = new ObservableProperty<bool>(false, scheduler);
        _lifecycle.ApplicationFocus += OnApplicationFocus;
        _lifecycle.ApplicationQuit += OnApplicationQuit;
        _frameRoutine = _routines.StartRoutine(EveryFrame());
    }

    public Signal OnQuitApplicationEvent { get; } = new();

    public Signal OnEnterForegroundEvent { get; } = new();

    public Signal OnEnterBackgroundEvent { get; } = new();

    public Signal OnBackButtonEvent { get; } = new();

    public Signal OnGamePlayStart { get; } = new();

    public Signal OnGamePlayFinish { get; } = new();

    public bool InFocus { get; private set; } = true;

    /// <summary>True once the host has started; routines asked for by the machines then start at once.</summary>
    public bool IsStarted { get; private set; }

    public bool InGamePlay
    {
        get => _inGamePlay;
        set
        {
            if (value == _inGamePlay)
            {
                return;
            }

            _inGamePlay = value;
            _appInGamePlay.OnNext(value);
            (value ? OnGamePlayStart : OnGamePlayFinish).Invoke();
        }
    }

    public IObservableProperty<bool> AppInFocus => _appInFocus;

    public IObservableProperty<bool> AppInGamePlay => _appInGamePlay;

    /// <summary>Runs the machine's routine on this host, holding it back until the host has started.</summary>
    public IFsmRunningRoutine StartRoutine(IFsmRoutineArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        ThrowIfDestroyed();
        var handle = new RunningRoutine(args.Routine, this);
        if (IsStarted)
        {
            handle.Start();
        }
        else
        {
            _pendingRoutines.Add(handle);
        }

        return handle;
    }

    /// <summary>Starts a routine on this host at once; it ends when the host is disposed.</summary>
    public RoutineHandle StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        ThrowIfDestroyed();
        _ownRoutines.RemoveAll(handle => handle.IsDone);
        var started = _routines.StartRoutine(routine);
        _ownRoutines.Add(started);
        return started;
    }

    public void StopRoutine(RoutineHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        _routines.StopRoutine(handle);
        _ownRoutines.Remove(handle);
    }

    /// <summary>Ends the host: its routines stop, waiting ones are dropped and it hears the engine no more.</summary>
    public void Dispose()
    {
        if (_isDestroyed)
        {
            return;
        }

        _isDestroyed = true;
        _lifecycle.ApplicationFocus -= OnApplicationFocus;
        _lifecycle.ApplicationQuit -= OnApplicationQuit;
        _routines.StopRoutine(_frameRoutine);
        foreach (var handle in _ownRoutines.ToArray())
        {
            _routines.StopRoutine(handle);
        }

        _ownRoutines.Clear();
        _pendingRoutines.Clear();
    }

    private IEnumerator EveryFrame()
    {
        yield return Yield.NextFrame;
        OnStart();
        while (true)
        {
            if (_lifecycle.BackKeyUp)
            {
                OnBackButtonEvent.Invoke();
            }

            yield return Yield.NextFrame;
        }
    }

    private void OnStart()
    {
        IsStarted = true;
        var pending = _pendingRoutines.ToArray();
        _pendingRoutines.Clear();
        foreach (var handle in pending)
        {
            handle.Start();
        }
    }

    private void OnApplicationFocus(bool focused)
    {
        _appInFocus.OnNext(focused);
        InFocus = focused;
        (focused ? OnEnterForegroundEvent : OnEnterBackgroundEvent).Invoke();
        _antiCheatLog?.LogEvent(focused ? "foreground" : "background");
    }

    private void OnApplicationQuit()
    {
        if (_antiCheatLog is not null)
        {
            _antiCheatLog.LogEvent("quit");
            _antiCheatLog.Store();
        }

        OnQuitApplicationEvent.Invoke();
    }

    private void ThrowIfDestroyed()
    {
        if (_isDestroyed)
        {
            throw new ObjectDisposedException(nameof(AppLifecycleHost), "The lifecycle host was disposed; it runs no more routines.");
        }
    }
}
