using Engine.Logging;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>
/// A chart driven by hand in a test scene: a concrete testbed defines the chart and adds its own buttons in
/// <see cref="SetupTestbed"/>; the view builds it with <see cref="Build"/> and shows a start/stop button and one
/// button per event. The chart is not started until the tester presses start.
/// </summary>
public abstract class FsmTestbed
{
    private const string StopLabel = "FSM: Stop (started currently)";
    private const string StartLabel = "FSM: Start (not started currently)";

    private readonly HashSet<int> _startStopSlots = [];

    /// <summary>The telemetry level given to the chart; 2 unless set.</summary>
    public int FsmLogLevel { get; set; } = 2;

    /// <summary>The chart under test, once built.</summary>
    public IFsm MainFsm { get; private set; } = null!;

    /// <summary>The view that hosts the chart, once built.</summary>
    public IFsmTestbedView View { get; private set; } = null!;

    /// <summary>
    /// Creates the chart in the global domain with <paramref name="routineRunner"/> for its routine do activities and
    /// sets the testbed up: <see cref="SetupFsm"/>, <see cref="SetupTestbedDefault"/>, <see cref="SetupTestbed"/>.
    /// </summary>
    public void Build(IFsmTestbedView view, IFsmRoutineRunner routineRunner)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(routineRunner);
        MainFsm = FsmFactory.Instance.GlobalDomain.CreateFsm(DefineFsm, routineRunner);
        View = view;
        SetupFsm();
        SetupTestbedDefault();
        SetupTestbed();
    }

    /// <summary>Watches termination and writes the chart's telemetry to the engine console.</summary>
    public virtual void SetupFsm()
    {
        MainFsm.TerminateEvent += OnTerminated;
        MainFsm.Telemetry.AddLogger(new EngineConsoleLogger());
        MainFsm.Telemetry.LogLevel = FsmLogLevel;
    }

    /// <summary>Places the start/stop button in the first free slot.</summary>
    public virtual void SetupTestbedDefault() => SetupFsmStartStopButton(View.GetFreeButtonSlot());

    /// <summary>A concrete testbed adds its buttons and labels its sliders here.</summary>
    public virtual void SetupTestbed()
    {
    }

    public abstract void DefineFsm(IFsmCreateDelegateArgs args);

    /// <summary>Warns about the exception that terminated the chart, if any.</summary>
    public virtual void OnTerminated(object? sender, IFsmTerminateEventArgs args)
    {
        if (args.Exception is not null)
        {
            EngineConsole.LogWarning("Unhandled exception: " + args.Exception.Message);
        }
    }

    /// <summary>The events that get no button.</summary>
    public virtual IFsmEvent[] GetInternalEvents() => [];

    /// <summary>
    /// A button in <paramref name="slot"/> that stops a started chart or starts a stopped one (adding the event
    /// buttons), labelled after the chart's state; it is relabelled after each press and when the chart
    /// terminates, finishes or stops.
    /// </summary>
    public virtual void SetupFsmStartStopButton(int slot)
    {
        void Relabel() => View.AddAction(Press, MainFsm.Started ? StopLabel : StartLabel, slot);

        void Press()
        {
            if (MainFsm.Started)
            {
                MainFsm.Stop();
            }
            else
            {
                MainFsm.Start();
                View.AddFsmEvents();
            }

            Relabel();
        }

        Relabel();
        if (_startStopSlots.Add(slot))
        {
            MainFsm.TerminateEvent += (_, _) => Relabel();
            MainFsm.FinishEvent += (_, _) => Relabel();
            MainFsm.StopEvent += (_, _) => Relabel();
        }
    }

    /// <summary>The global domain's event for <paramref name="guid"/> scoped to this testbed; the same on every call.</summary>
    public IFsmEvent GetEvent(string guid) => GetEvent(guid, this);

    public IFsmEvent GetEvent(string guid, object scope)
    {
        var domain = FsmFactory.Instance.GlobalDomain;
        return domain.CreateEvent(domain.CreateGuid(guid, scope));
    }
}
