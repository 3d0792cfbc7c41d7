using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The engine of one machine: it holds the chart's structure, the event queue, the deferred events and the five
/// action sequences that one transition pass fills and then runs.
/// </summary>
internal sealed partial class FsmHandler : IFsmRunner, IDisposable
{
    /// <summary>The single completion event of the process: offered after each step to fire completion transitions.</summary>
    internal static readonly FsmEvent CompletionEvent;

    private static int instanceCounter;

    internal readonly int instanceId;
    internal Fsm subject;
    internal Structure structure;
    internal FsmEvent? currentEvent;
    internal FsmDomain domain;

    private List<TransitionEffectDelegate> transitionEffectSequence = new();
    private List<DelegateProxy> eventEffectSequence = new();
    private List<DoActivityDelegate> doActivitySequence = new();
    private List<StateHandler> entrySequence = new();
    private readonly List<StateHandler> exitSequence = new();
    private List<State>? doneStates;
    private List<State>? spareDoneStates;
    private readonly Queue<FsmEvent> eventQueue = new(16);
    private readonly List<IFsmActiveEvent> deferredEvents = new();
    private bool completionDone;
    private object? contextLock;
    private bool interactionActive;
    private readonly Lock interactionLock = new();
    internal bool terminated;
    internal bool finished;
    private bool pendingValidate;
    internal readonly IFsmRoutineRunner? routineRunner;
    private bool exceptionReported;
    private readonly SnapshotPool<DelegateProxy> proxySnapshots = new();
    private readonly SnapshotPool<StateHandler> entrySnapshots = new();
    private readonly SnapshotPool<TransitionEffectDelegate> effectSnapshots = new();
    private readonly SnapshotPool<DoActivityDelegate> doSnapshots = new();

    static FsmHandler()
    {
        CompletionEvent = new FsmEvent(null);
        Framework.Expressions.V1.EvalDelegateRegister.Register();
    }

    public FsmHandler(Fsm subject, FsmDomain domain, IFsmRoutineRunner? routineRunner)
    {
        instanceId = Interlocked.Increment(ref instanceCounter);
        this.subject = subject;
        this.domain = domain;
        this.routineRunner = routineRunner;
        Telemetry = new FsmTelemetry();
        structure = new Structure(this);
    }

    public FsmTelemetry Telemetry { get; }

    public FsmEvent? CurrentEvent
    {
        get => currentEvent;
        set => currentEvent = value;
    }

    public Fsm Subject => subject;

    public int InstanceId => instanceId;

    public IFsmRoutineRunner? RoutineRunner => routineRunner;

    public FsmDomain Domain => domain;

    /// <summary>Declares the chart through the edit callback, closes editing and compiles it.</summary>
    internal void BuildChart(FsmEditDelegate editDelegate)
    {
        var editor = new Editor(structure, null);
        var args = new FsmCreateDelegateArgs(editor, this);
        editDelegate(args);
        editor.Detach();
        var vertices = structure.vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            if (vertices[i].parent is null)
            {
                vertices[i].SaveEditing();
            }
        }

        structure.RemoveTerminateVertices();
        for (var i = 0; i < vertices.Count; i++)
        {
            if (vertices[i].parent is null)
            {
                vertices[i].Compile();
            }
        }
    }

    // A state's entry or exit is one block in its sequence rather than its actions between two marker actions:
    // queuing and running a state then costs one step, which nested charts pay for every level they leave and enter.
    public void AddEntryBlock(StateHandler state) => entrySequence.Add(state);

    public void AddExitBlock(StateHandler state, bool prio)
    {
        if (prio)
        {
            exitSequence.Insert(0, state);
        }
        else
        {
            exitSequence.Add(state);
        }
    }

    public void AddDoActivityAction(DoActivityDelegate action, bool prio)
    {
        if (prio)
        {
            doActivitySequence.Insert(0, action);
        }
        else
        {
            doActivitySequence.Add(action);
        }
    }

    public void AddTransitionEffect(TransitionEffectDelegate effect) => transitionEffectSequence.Add(effect);

    public void AddEventEffect(DelegateProxy effect) => eventEffectSequence.Add(effect);

    public void OnCompletion() => completionDone = true;

    public void FlagFinished() => finished = true;

    public void FlagTerminated() => terminated = true;

    public void TriggerGuarded(IFsmEvent? fsmEvent)
    {
        var e = AsFsmEvent(fsmEvent);
        try
        {
            Trigger(e);
        }
        catch (Exception exception)
        {
            // Entered from a kept argument record outside processing: without this the machine would stay
            // marked as processing and queue every later event forever.
            OnException(exception);
            throw;
        }
    }

    internal static FsmEvent? AsFsmEvent(IFsmEvent? fsmEvent) => fsmEvent switch
    {
        null => null,
        FsmEvent e => e,
        _ => throw new InvalidCastException(string.Format(
            "Only events created by a state-machine domain can be triggered, got '{0}' of type {1}", fsmEvent, fsmEvent.GetType().FullName)),
    };

    public void Dispose()
    {
        transitionEffectSequence.Clear();
        eventEffectSequence.Clear();
        doActivitySequence.Clear();
        entrySequence.Clear();
        exitSequence.Clear();
        deferredEvents.Clear();
        eventQueue.Clear();
        doneStates = null;
        currentEvent = null;
        structure.Dispose();
    }
}
