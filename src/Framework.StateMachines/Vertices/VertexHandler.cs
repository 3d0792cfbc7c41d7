namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The run-time side of a vertex and the contract the runner drives: prepare entry, enter, synchronize,
/// do-activity done, validate, stop, and the offer of an event. Each kind overrides the reactions it has;
/// the base answers "nothing happened".
/// </summary>
internal abstract class VertexHandler
{
    internal VertexInnerStates vertexInnerState;
    internal Vertex subject = null!;
    internal IFsmRunner fsmHandler = null!;
    internal FsmTelemetry telemetry = null!;

    /// <summary>The position in the machine's handler array; -1 until the chart is compiled.</summary>
    internal int index = -1;

    public VertexInnerStates VertexInnerState
    {
        get => vertexInnerState;
        set
        {
            if (vertexInnerState == value)
            {
                return;
            }

            var previous = vertexInnerState;
            vertexInnerState = value;
            subject.mask.Changed(index, previous, value);
            telemetry.LogVertexStateChange(subject, value);
        }
    }

    /// <summary>The handler of a vertex kind; a terminate vertex has none and a deep history cannot have one.</summary>
    public static VertexHandler? Create(Vertex vertex) => vertex.type switch
    {
        VertexType.State => new StateHandler(),
        VertexType.Initial or VertexType.Choice or VertexType.Junction => new PseudoStateHandler(),
        VertexType.Final => new FinalHandler(),
        VertexType.Synchronization => new SynchronizationHandler(),
        VertexType.ShallowHistory => new ShallowHistoryHandler(),
        VertexType.DeepHistory => throw new NotImplementedException("Deep history is not supported"),
        _ => null,
    };

    public override string ToString() => string.Format("{0}@status:{1}", subject, vertexInnerState);

    public virtual StateHistory? GetHistory() => null;

    public virtual void SetHistory(State? state)
    {
    }

    public virtual bool Validate() => true;

    public virtual bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) => false;

    public virtual bool CanSynchronize() => false;

    public virtual bool ExecuteTransition(Vertex target, bool completion, bool local) => false;

    public virtual bool ExecuteInnerEventLeave(bool prio) => false;

    public virtual bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState) => false;

    public virtual bool ExecuteInnerEventEnter() => false;

    public virtual bool ExecuteInnerEventDoActivityDone() => false;

    public virtual bool ExecuteInnerEventCompositeDone() => false;

    public virtual bool ExecuteInnerEventSynchronize() => false;

    public virtual bool ExecuteInnerEventSynchronized() => false;

    public virtual bool Stop()
    {
        var wasActive = vertexInnerState != VertexInnerStates.Inactive;
        VertexInnerState = VertexInnerStates.Inactive;
        return wasActive;
    }

    public virtual DoActivity? GetDoActivity() => null;

    public bool IsActive() => vertexInnerState != VertexInnerStates.Inactive;

    public bool IsComposite() => subject.children is { Count: > 0 };

    /// <summary>Offers the event to this vertex; the completion event ignores the trigger mask.</summary>
    public bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        if (!subject.triggerEnabled && !ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent))
        {
            return false;
        }

        if (!subject.MayTake(fsmEvent) || !CanTrigger(fsmEvent, false) || !subject.ExecuteTrigger(fsmEvent))
        {
            return false;
        }

        subject.DisableTrigger();
        return true;
    }

    public FsmHandler.DeferralType GetDeferralType(FsmEvent fsmEvent)
    {
        if (!subject.triggerEnabled || !subject.MayTake(fsmEvent) || !CanTrigger(fsmEvent, true))
        {
            return FsmHandler.DeferralType.None;
        }

        return subject.CheckDeferralType(fsmEvent);
    }

    public void PrepareEntry(Vertex target) => target.handler!.ExecuteInnerEventPrepareEntry(true);

    /// <summary>
    /// Takes a transition from this vertex: leaves the source's descendants, the source and its ancestors up to
    /// the innermost common ancestor, and prepares the target for entry. The exit sequence ends up as: the
    /// descendants latest-created first, the source, then the ancestors from inner to outer.
    /// </summary>
    public void PrepareTransition(Vertex target, bool completion)
    {
        if (target.type == VertexType.Terminate)
        {
            fsmHandler.FlagTerminated();
            return;
        }

        var source = subject;
        var local = source.IsAncestorOf(target);
        var handled = ExecuteTransition(target, completion, local);
        if (!local && !handled)
        {
            return;
        }

        if (completion)
        {
            fsmHandler.OnCompletion();
        }

        if (target.type != VertexType.Synchronization)
        {
            var ancestors = source.ancestors;
            if (ancestors is not null)
            {
                for (var i = 0; i < ancestors.Count; i++)
                {
                    if (ancestors[i].IsAncestorOf(target))
                    {
                        break;
                    }

                    ancestors[i].handler!.ExecuteInnerEventLeave(false);
                }
            }

            var descendants = source.descendants;
            if (descendants is not null)
            {
                for (var i = 0; i < descendants.Count; i++)
                {
                    var descendant = descendants[i];
                    if (descendant.handler is { vertexInnerState: not VertexInnerStates.Inactive } && !descendant.IsAncestorOf(target))
                    {
                        descendant.handler.ExecuteInnerEventLeave(true);
                    }
                }
            }
        }

        target.handler!.ExecuteInnerEventPrepareEntry(true);
    }
}
