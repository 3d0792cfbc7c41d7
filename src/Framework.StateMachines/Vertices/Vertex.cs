using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The static structure of one chart element: parent, children, ancestors, descendants and transitions, all
/// computed when the chart is declared so that processing never walks the tree. Its run-time status lives in
/// its <see cref="VertexHandler"/>.
/// </summary>
internal abstract class Vertex : IFsmVertexEditor, IFsmVertex, IDisposable
{
    private string? toStringCached;

    internal int id;
    internal int fsmId;
    internal List<Vertex> syncStates = new();
    internal List<Vertex>? children;
    internal List<Vertex>? ancestors;
    internal List<Vertex>? descendants;
    internal VertexType type;
    internal Vertex? parent;
    internal Vertex? initialState;
    internal VertexHandler? handler;
    internal RunIndex mask = RunIndex.Detached;
    private int disabledEpoch;
    internal bool canSaveEditing = true;
    internal List<Transition>? transitions;
    internal List<Transition> incomingTransitions = new();
    internal List<TransitionEffectDelegate> incomingSynchEffects = new();

    /// <summary>The slot of this vertex in its telemetry's state record; -1 until first reported.</summary>
    internal int telemetrySlot = -1;

    protected Vertex(VertexType type)
    {
        this.type = type;
    }

    public int ActivityMeter { get; internal set; }

#pragma warning disable IDE1006 // The documented name.
    /// <summary>The trigger-mask bit: cleared along ancestor chains when a vertex handles the current event.</summary>
    internal bool triggerEnabled => disabledEpoch != mask.epoch;
#pragma warning restore IDE1006

    public string? Name { get; set; }

    public int FsmId => fsmId;

    /// <summary>Nesting depth: 0 at top level.</summary>
    public int GetLevel() => ancestors?.Count ?? 0;

    public override string ToString()
    {
        return toStringCached ??= parent is null ? OwnName() : string.Format("{0}/{1}", parent, OwnName());

        string OwnName() => Name ?? string.Format("Vertex_{0}", id);
    }

    public virtual void Dispose()
    {
        if (transitions is not null)
        {
            foreach (var transition in transitions)
            {
                transition.Dispose();
            }
        }

        initialState = null;
        handler = null;
        parent = null;
        incomingTransitions = new();
        incomingSynchEffects = new();
        syncStates = new();
        children = null;
        ancestors = null;
        descendants = null;
        transitions = null;
    }

    public virtual IFsmTransitionEditor Transition() => Transition(null);

    public virtual IFsmTransitionEditor Transition(string? name) => NewTransition(name);

    public virtual void SaveSubEditing()
    {
    }

    /// <summary>Closes editing of this vertex and everything nested in it; the kinds check their rules first.</summary>
    public virtual void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        canSaveEditing = false;
        if (children is not null)
        {
            foreach (var child in children)
            {
                child.SaveEditing();
            }
        }

        if (transitions is not null)
        {
            foreach (var transition in transitions)
            {
                transition.EndEditing();
            }
        }
    }

    /// <summary>Tries the outgoing transitions in declaration order and stops at the first that fires.</summary>
    public virtual bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        var list = transitions;
        if (list is null)
        {
            return false;
        }

        var vertexHandler = handler!;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].ExecuteTrigger(vertexHandler, fsmEvent))
            {
                return true;
            }
        }

        return false;
    }

    public virtual bool ExecuteDoActivity() => false;

    public virtual bool ExecuteEntry() => false;

    public virtual void ExecuteSynchronize()
    {
    }

    public virtual void CancelIncomingSynchronizeEffects()
    {
    }

    public virtual void Compile()
    {
        if (children is null)
        {
            return;
        }

        foreach (var child in children)
        {
            child.Compile();
        }
    }

    private int[]? declaredEventIds;

    /// <summary>
    /// Whether an outgoing transition is declared on the event. Known once the vertex is saved, it lets the runner
    /// pass over a vertex before asking its handler; a shallow history fires without transitions of its own.
    /// </summary>
    internal bool MayTake(FsmEvent fsmEvent)
    {
        if (type == VertexType.ShallowHistory)
        {
            return true;
        }

        var ids = declaredEventIds ??= CollectEventIds();
        var id = fsmEvent.Id;
        for (var i = 0; i < ids.Length; i++)
        {
            if (ids[i] == id)
            {
                return true;
            }
        }

        return false;
    }

    private int[] CollectEventIds()
    {
        var ids = new List<int>();
        if (transitions is not null)
        {
            foreach (var transition in transitions)
            {
                if (transition.events is null)
                {
                    continue;
                }

                foreach (var fsmEvent in transition.events)
                {
                    ids.Add(fsmEvent.Id);
                }
            }
        }

        return ids.ToArray();
    }

    /// <summary>Whether an outgoing transition defers its events.</summary>
    internal bool HasDeferral()
    {
        if (transitions is not null)
        {
            foreach (var transition in transitions)
            {
                if (transition.deferral != FsmHandler.DeferralType.None)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether an outgoing transition fires on the completion event (known once the chart is saved).</summary>
    internal bool HasCompletionTransition()
    {
        if (transitions is not null)
        {
            foreach (var transition in transitions)
            {
                if (transition.ContainsEvent(FsmHandler.CompletionEvent))
                {
                    return true;
                }
            }
        }

        return false;
    }

    internal Transition NewTransition(string? name)
    {
        var transition = new Transition(this, name);
        (transitions ??= new()).Add(transition);
        return transition;
    }

    /// <summary>Attaches the vertex below <paramref name="newParent"/> and records it with every ancestor.</summary>
    internal void SetParent(Vertex? newParent)
    {
        if (newParent is null)
        {
            return;
        }

        parent = newParent;
        newParent.AddChild(this);
        newParent.AddDescendant(this);
        ancestors = new List<Vertex> { newParent };
        if (newParent.ancestors is not null)
        {
            foreach (var ancestor in newParent.ancestors)
            {
                ancestors.Add(ancestor);
                ancestor.AddDescendant(this);
            }
        }
    }

    internal void AddChild(Vertex child) => (children ??= new()).Add(child);

    internal void AddDescendant(Vertex descendant) => (descendants ??= new()).Add(descendant);

    internal void AddIncomingTransition(Transition transition) => incomingTransitions.Add(transition);

    internal void AddIncomingSynchEffect(TransitionEffectDelegate effect) => incomingSynchEffects.Add(effect);

    internal void AddSyncingState(Vertex source) => syncStates.Add(source);

    internal bool IsAncestorOf(Vertex other)
    {
        var list = other.ancestors;
        if (list is null)
        {
            return false;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], this))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Which deferral the first outgoing transition declared on the event asks for; any such transition masks the ancestors.</summary>
    internal FsmHandler.DeferralType CheckDeferralType(FsmEvent fsmEvent)
    {
        var list = transitions;
        if (list is null)
        {
            return FsmHandler.DeferralType.None;
        }

        for (var i = 0; i < list.Count; i++)
        {
            var transition = list[i];
            if (!transition.ContainsEvent(fsmEvent))
            {
                continue;
            }

            DisableTrigger();
            if (transition.deferral != FsmHandler.DeferralType.None)
            {
                return transition.deferral;
            }
        }

        return FsmHandler.DeferralType.None;
    }

    /// <summary>Masks this vertex and its ancestors for the rest of the current event.</summary>
    internal void DisableTrigger()
    {
        var epoch = mask.epoch;
        disabledEpoch = epoch;
        var list = ancestors;
        if (list is null)
        {
            return;
        }

        for (var i = 0; i < list.Count; i++)
        {
            list[i].disabledEpoch = epoch;
        }
    }
}
