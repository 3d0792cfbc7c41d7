/*
 * Matches an event against one declared transition and turns a match into queued work for the
 * runner. The editing methods collect events, guards, effects and at most one target, and
 * EndEditing then checks them and prebuilds the callbacks that Fire and QueueEffects hand out
 * through Wrap, so effects have to be added before it runs. At run time ExecuteTrigger is the way
 * in: event match, then guards, then Fire. Effects are not called here but queued with the runner
 * or, for a synchronization target, stored on that vertex.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Connects a source vertex to a target (or to none, for an internal transition or a deferral): the events it
/// fires on, its guards and its effects. Effects of a transition with a target run after every exit action and
/// before every entry action of the step.
/// </summary>
internal sealed class Transition : IFsmTransitionEditor
{
    /// <summary>
    /// Null means no event was declared. State takes such a transition for its completion
    /// transition when it is saved and adds the completion event then. An empty list is different:
    /// it matches nothing and is not turned into a completion.
    /// </summary>
    internal List<FsmEvent>? events;
    internal List<DelegateProxy>? conditions;
    internal List<DelegateProxy>? effects;
    internal readonly Vertex sourceVertex;
    /// <summary>
    /// Null for an internal transition or a deferral; Fire picks its whole path by this field.
    /// </summary>
    internal Vertex? targetVertex;
    internal FsmHandler.DeferralType deferral;

    /// <summary>Prebuilt effect callbacks of plain effects, which need no per-firing arguments.</summary>
    private TransitionEffectDelegate?[]? plainEffectCallbacks;
    /// <summary>
    /// True once one guard takes arguments. While it is false, TestCondition passes null and
    /// allocates nothing.
    /// </summary>
    private bool anyArgumentCondition;
    /// <summary>
    /// The same flag for effects: Fire builds an argument object only when one effect will read it.
    /// </summary>
    private bool anyArgumentEffect;

    public Transition(Vertex sourceVertex, string? name)
    {
        this.sourceVertex = sourceVertex;
        Name = name;
    }

    public string? Name { get; }

    public IFsmTransitionEditor Condition(FsmPlainConditionDelegate condition) => AddCondition(new DelegateProxy(condition));

    public IFsmTransitionEditor Condition(FsmConditionDelegate condition) => AddCondition(new DelegateProxy(condition));

    public IFsmTransitionEditor Effect(FsmPlainDelegate effect) => AddEffect(new DelegateProxy(effect, false));

    public IFsmTransitionEditor Effect(FsmEffectDelegate effect) => AddEffect(new DelegateProxy(effect));

    /// <summary>
    /// The target can be set once; a second call throws even for the same vertex. The vertex is
    /// told about this transition as well, so both ends know the link.
    /// </summary>
    public IFsmTransitionEditor Target(IFsmVertexEditor target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (targetVertex is not null)
        {
            throw new InvalidOperationException("Duplicated transition target");
        }

        var vertex = target as Vertex ?? throw new InvalidCastException(string.Format(
            "A transition target must be a vertex declared with the chart's editor, got '{0}' of type {1}", target, target.GetType().FullName));
        targetVertex = vertex;
        vertex.AddIncomingTransition(this);
        return this;
    }

    /// <summary>
    /// The three deferral methods write one field, so the last call wins.
    /// </summary>
    public void Defer() => deferral = FsmHandler.DeferralType.All;

    public void DeferLastOnly() => deferral = FsmHandler.DeferralType.LastOnly;

    public void DeferFirstOnly() => deferral = FsmHandler.DeferralType.FirstOnly;

    internal void OnEvent(FsmEvent fsmEvent) => (events ??= new()).Add(fsmEvent);

    internal void OnEvents(List<FsmEvent> fsmEvents) => (events ??= new()).AddRange(fsmEvents);

    /// <summary>The checks made when the source vertex is saved.</summary>
    internal void EndEditing()
    {
        // A deferral can carry neither guards nor a target; effects are not checked here.
        if (deferral != FsmHandler.DeferralType.None)
        {
            if (conditions is not null)
            {
                throw new InvalidOperationException("Error, deferred even can't have condition");
            }

            if (targetVertex is not null)
            {
                throw new InvalidOperationException("Error, deferred even can't have target");
            }
        }

        if (effects is not null)
        {
            // Same length and order as effects, with null at the index of an effect that takes
            // arguments. For effects plain, argument, plain the slots are callback, null,
            // callback, and Wrap builds the middle one at each firing.
            plainEffectCallbacks = new TransitionEffectDelegate?[effects.Count];
            for (var i = 0; i < effects.Count; i++)
            {
                var proxy = effects[i];
                if (proxy.plain)
                {
                    plainEffectCallbacks[i] = proxy.CallPlain;
                }
            }
        }
    }

    /// <summary>True when one of the events has the event's id, so a data copy matches its source event.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal bool ContainsEvent(FsmEvent fsmEvent)
    {
        var list = events;
        if (list is null)
        {
            return false;
        }

        var id = fsmEvent.Id;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Id == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Calls the guards in order and stops at the first that fails; guards are never cached.</summary>
    internal bool TestCondition(VertexHandler handler)
    {
        var list = conditions;
        if (list is null)
        {
            // With no guards the transition is always allowed.
            return true;
        }

        // One argument object serves all guards of this test. It is null only when every guard is
        // plain and has no use for it.
        FsmConditionDelegateArgs? args = anyArgumentCondition
            ? new FsmConditionDelegateArgs(handler.fsmHandler.CurrentEvent, handler.fsmHandler)
            : null;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].Call(args!))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The order matters: guards are user code and run only after the event id has matched, and
    /// Fire runs only after they pass. True therefore means that the transition has fired.
    /// </summary>
    internal bool ExecuteTrigger(VertexHandler handler, FsmEvent fsmEvent) =>
        ContainsEvent(fsmEvent) && TestCondition(handler) && Fire(handler, fsmEvent);

    /// <summary>Fires the matched transition whose guards hold: queues its effects and hands over to the exit and entry computation.</summary>
    private bool Fire(VertexHandler handler, FsmEvent fsmEvent)
    {
        var runner = handler.fsmHandler;
        var target = targetVertex;
        if (target is not null)
        {
            target.DisableTrigger();
            if (effects is not null)
            {
                // Built once per firing, so all effects see the event that was current now, even
                // though they run later. When it stays null every effect is plain, and Wrap
                // returns prebuilt callbacks without touching it.
                var args = anyArgumentEffect ? new FsmEffectDelegateArgs(runner.CurrentEvent, runner) : null;
                // Effects into a synchronization are collected on that vertex instead of going
                // straight to the runner's queue.
                var toSynchronization = target.type == VertexType.Synchronization;
                for (var i = 0; i < effects.Count; i++)
                {
                    var callback = Wrap(i, args!);
                    if (toSynchronization)
                    {
                        target.AddIncomingSynchEffect(callback);
                    }
                    else
                    {
                        runner.AddTransitionEffect(callback);
                    }
                }
            }

            runner.Telemetry.LogTransition(this, handler, fsmEvent);
            // Compared by reference, not by id: ContainsEvent would accept another event with the
            // same id, but only the shared completion event instance sets this flag.
            handler.PrepareTransition(target, ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent));
        }
        else
        {
            // Without a target no exit or entry is prepared; the event is consumed by queuing the
            // effects alone.
            runner.Telemetry.LogTransition(this, handler, fsmEvent);
            if (effects is not null)
            {
                for (var i = 0; i < effects.Count; i++)
                {
                    // The proxy itself is passed on, not a wrapped callback, and no arguments are
                    // built here.
                    runner.AddEventEffect(effects[i]);
                }
            }
        }

        return true;
    }

    /// <summary>Queues the effects of a synchronization's outgoing transition with the synchronization's arguments.</summary>
    internal void QueueEffects(FsmEffectDelegateArgs args, IFsmRunner runner)
    {
        if (effects is null)
        {
            return;
        }

        for (var i = 0; i < effects.Count; i++)
        {
            runner.AddTransitionEffect(Wrap(i, args));
        }
    }

    /// <summary>
    /// Clearing events makes ContainsEvent return false, so a disposed transition no longer fires.
    /// Name and the two vertices are kept.
    /// </summary>
    public void Dispose()
    {
        DisposeAll(conditions);
        DisposeAll(effects);
        conditions = null;
        effects = null;
        events = null;
        plainEffectCallbacks = null;
    }

    public override string ToString() => Name ?? string.Empty;

    /// <summary>
    /// Returns the shared callback of a plain effect, or a new closure for one with arguments. The
    /// index must be within effects as it stood at EndEditing.
    /// </summary>
    private TransitionEffectDelegate Wrap(int index, FsmEffectDelegateArgs args)
    {
        var prebuilt = plainEffectCallbacks?[index];
        if (prebuilt is not null)
        {
            return prebuilt;
        }

        // Read into a local so that the closure holds this proxy and these arguments, not the list
        // and an index.
        var proxy = effects![index];
        return () => proxy.Call(args);
    }

    private Transition AddCondition(DelegateProxy proxy)
    {
        // Only ever switched on: one guard with arguments is enough, whatever is added after it.
        anyArgumentCondition |= !proxy.plain;
        (conditions ??= new()).Add(proxy);
        return this;
    }

    private Transition AddEffect(DelegateProxy proxy)
    {
        anyArgumentEffect |= !proxy.plain;
        (effects ??= new()).Add(proxy);
        return this;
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
