/*
 * Collects a state's actions, transitions and nested content while the chart is edited, then
 * serves the runner's entry and do-activity calls. A non-null structure marks the state as open;
 * saving checks the transitions and drops it. A state with nested vertices closes at SaveEditing,
 * while one with a sub-machine skips that call and closes in SaveSubEditing. Data that belongs to
 * a running machine, such as the current do activity, lives in the handler and not here.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>A state: entry, do and exit actions, the events it reacts to, and either nested vertices or a sub-machine.</summary>
internal sealed class State : Vertex, IFsmStateEditor, IFsmState
{
    /// <summary>
    /// At most one of the two editors is set, since Nest and SubFsm each refuse when the other has
    /// been used.
    /// </summary>
    private Editor? subStateEditor;
    private Editor? subFsmEditor;
    /// <summary>
    /// Set from construction until the state is saved or disposed; null means closed for editing.
    /// </summary>
    private Structure? structure;
    internal List<DelegateProxy>? onEntryActions;
    internal List<DelegateProxy>? doActivityActions;
    internal List<DelegateProxy>? onExitActions;

    public State(Structure structure)
        : base(VertexType.State)
    {
        this.structure = structure;
    }

    private Structure OpenStructure => structure ?? throw new InvalidOperationException("Error, the state is closed for editing");

    /// <summary>
    /// Usable only once a handler has been attached; a handler of another kind fails the cast.
    /// </summary>
    private StateHandler StateHandler => (StateHandler)handler!;

    public IFsmTransitionEditor Event(IFsmEvent fsmEvent) => Event(fsmEvent, null);

    public IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents) => Events(fsmEvents, null);

    public IFsmTransitionEditor Event(IFsmEvent fsmEvent, string? name)
    {
        ArgumentNullException.ThrowIfNull(fsmEvent);
        var transition = NewTransition(name);
        transition.OnEvent(Register(fsmEvent));
        return transition;
    }

    /// <summary>
    /// All events share one transition, so any one of them fires it. They are registered before the
    /// transition is created, so an event of a foreign type throws without leaving an empty
    /// transition here.
    /// </summary>
    public IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents, string? name)
    {
        ArgumentNullException.ThrowIfNull(fsmEvents);
        var list = new List<FsmEvent>();
        foreach (var fsmEvent in fsmEvents)
        {
            list.Add(Register(fsmEvent));
        }

        var transition = NewTransition(name);
        transition.OnEvents(list);
        return transition;
    }

    public void Entry(FsmPlainDelegate action) => (onEntryActions ??= new()).Add(new DelegateProxy(action, false));

    public void Entry(FsmOnEntryDelegate action) => (onEntryActions ??= new()).Add(new DelegateProxy(action));

    public void Do(FsmPlainDoDelegate action) => (doActivityActions ??= new()).Add(new DelegateProxy(action));

    public void Do(FsmDoDelegate action) => (doActivityActions ??= new()).Add(new DelegateProxy(action));

    public void Do(FsmPlainRoutineDelegate action) => (doActivityActions ??= new()).Add(new DelegateProxy(action));

    public void Do(FsmPlainRoutineDoDelegate action) => (doActivityActions ??= new()).Add(new DelegateProxy(action));

    public void Do(FsmRoutineDoDelegate action) => (doActivityActions ??= new()).Add(new DelegateProxy(action));

    public void Exit(FsmPlainDelegate action) => (onExitActions ??= new()).Add(new DelegateProxy(action, false));

    public void Exit(FsmOnExitDelegate action) => (onExitActions ??= new()).Add(new DelegateProxy(action));

    public IFsmEditor Nest()
    {
        if (subFsmEditor is not null)
        {
            throw new InvalidOperationException("Error, can't add sub-state to the state with sub-FSM");
        }

        // Repeated calls return the same editor until the state is saved; after that OpenStructure
        // throws.
        return subStateEditor ??= new Editor(OpenStructure, this);
    }

    /// <summary>
    /// Each call returns new arguments around the same editor, so a sub-machine can be built in
    /// several steps.
    /// </summary>
    public IFsmCreateDelegateArgs SubFsm()
    {
        if (subStateEditor is not null)
        {
            throw new InvalidOperationException("Error, can't add sub-FSM to the state with sub-state");
        }

        var open = OpenStructure;
        if (subFsmEditor is null)
        {
            subFsmEditor = new Editor(open, this);
            // Makes SaveEditing return at once, which keeps the structure open until
            // SaveSubEditing lifts the block.
            canSaveEditing = false;
        }

        return new FsmCreateDelegateArgs(subFsmEditor, open.fsmHandler);
    }

    public override void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        // Has to come before the base class saves the vertex, because it gives a transition
        // without events its completion event and may still throw while the state is open.
        CheckTransitions();
        subStateEditor?.Detach();
        subStateEditor = null;
        structure = null;
        base.SaveEditing();
    }

    /// <summary>Saves a sub-machine's vertices; runs when the state is first prepared for entry.</summary>
    public override void SaveSubEditing()
    {
        if (subFsmEditor is null)
        {
            return;
        }

        subFsmEditor.Detach();
        subFsmEditor = null;
        // Must be set before SaveEditing, which would otherwise return without saving.
        canSaveEditing = true;
        // Kept in a local because SaveEditing clears the field, and the two calls after it still
        // need the structure.
        var saved = structure!;
        SaveEditing();
        saved.RemoveTerminateVertices();
        saved.CompileTopLevel();
    }

    /// <summary>
    /// Counts the entry even when there are no entry actions; the result only tells the caller
    /// whether there are any to run.
    /// </summary>
    public override bool ExecuteEntry()
    {
        // The runner calls the entry actions from the state's entry block.
        ActivityMeter++;
        return onEntryActions is { Count: > 0 };
    }

    public override bool ExecuteDoActivity()
    {
        var actions = doActivityActions;
        if (actions is null || actions.Count == 0)
        {
            return false;
        }

        var stateHandler = StateHandler;
        // An activity already held by the handler is reused; a new one is created and stored only
        // when there is none.
        var activity = stateHandler.GetDoActivity();
        if (activity is null)
        {
            activity = new DoActivity(new DoActivityCompleteCommand(fsmHandlerOf(), this), this, fsmHandlerOf().Telemetry);
            stateHandler.doActivity = activity;
        }

        for (var i = 0; i < actions.Count; i++)
        {
            // The first action runs on the activity itself and each further one on a split of it.
            // Three actions give the activity plus two splits, each with its own starter.
            var instance = i == 0 ? activity : (DoActivity)activity.Split()!;
            fsmHandlerOf().AddDoActivityAction(instance.CreateStarter(actions[i], fsmHandlerOf()), false);
        }

        return true;
    }

    /// <summary>
    /// The lists are set to null after their proxies are disposed, and DisposeAll accepts null, so
    /// a second call finds no proxies to dispose.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        subFsmEditor = null;
        structure = null;
        subStateEditor = null;
        DisposeAll(onEntryActions);
        DisposeAll(doActivityActions);
        DisposeAll(onExitActions);
        onEntryActions = null;
        doActivityActions = null;
        onExitActions = null;
    }

    private IFsmRunner fsmHandlerOf() => handler!.fsmHandler;

    /// <summary>
    /// Accepts only the FsmEvent implementation and links both ways: the event learns which machine
    /// refers to it, and the machine which events it refers to. Throws when the state is closed.
    /// </summary>
    private FsmEvent Register(IFsmEvent fsmEvent)
    {
        var domainEvent = fsmEvent as FsmEvent ?? throw new InvalidCastException(string.Format(
            "Only events created by a state-machine domain can be declared, got '{0}' of type {1}", fsmEvent, fsmEvent.GetType().FullName));
        var fsm = OpenStructure.fsmHandler.subject;
        domainEvent.AddReferredFsm(fsm);
        fsm.AddReferredEvent(domainEvent);
        return domainEvent;
    }

    private void CheckTransitions()
    {
        if (transitions is null)
        {
            return;
        }

        var hasCompletion = false;
        foreach (var transition in transitions)
        {
            // No events declared means a completion transition. Only one is allowed, and it needs
            // a target. Two transitions without events throw at the second, before its target is
            // looked at.
            if (transition.events is null)
            {
                if (hasCompletion)
                {
                    throw new InvalidOperationException("Error, can't have more then 1 completion");
                }

                hasCompletion = true;
                // From here on the completion transition is matched like any other, through its
                // events list.
                transition.OnEvent(FsmHandler.CompletionEvent);
                if (transition.targetVertex is null)
                {
                    throw new InvalidOperationException("Error, must have target");
                }
            }
            else if (transition.targetVertex is null && transition.effects is null && transition.deferral == FsmHandler.DeferralType.None)
            {
                // An event transition with no target, no effects and no deferral would do nothing
                // when it fires, so it is rejected.
                throw new InvalidOperationException("Error, must have effect");
            }
        }
    }

    private static void DisposeAll(List<DelegateProxy>? proxies)
    {
        if (proxies is null)
        {
            return;
        }

        foreach (var proxy in proxies)
        {
            proxy.Dispose();
        }
    }
}
