using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Re-enters the direct sub-state its state last entered, with the event that led into it; without a record it
/// follows its default transition's target, and without one it re-enters its state through the initial vertex.
/// </summary>
internal sealed class ShallowHistory : Vertex
{
    internal Transition? defaultTransition;

    public ShallowHistory()
        : base(VertexType.ShallowHistory)
    {
    }

    public override void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        if (parent is null)
        {
            throw new InvalidOperationException("Error, must be nested");
        }

        var outgoing = PseudoStateRules.Outgoing(this);
        PseudoStateRules.RequireCount(outgoing, 0, 1);
        foreach (var transition in outgoing)
        {
            PseudoStateRules.RequireNoEvents(transition);
            if (transition.conditions is not null)
            {
                throw new InvalidOperationException("Error, can't have condition");
            }

            PseudoStateRules.RequireTarget(transition);
            if (!ReferenceEquals(transition.targetVertex!.parent, parent))
            {
                throw new InvalidOperationException("Error, default shallow history vertex must be at same level as the history vertex itself");
            }
        }

        if (outgoing.Count == 1)
        {
            defaultTransition = outgoing[0];
            outgoing.RemoveAt(0);
        }

        base.SaveEditing();
    }

    public override bool ExecuteTrigger(FsmEvent fsmEvent)
    {
        var runner = handler!.fsmHandler;
        var record = parent!.handler!.GetHistory();
        Vertex target;
        if (record is not null)
        {
            target = record.state;
            runner.CurrentEvent = record.fsmEvent;
            runner.Telemetry.LogHistory(this, target);
        }
        else if (defaultTransition is not null)
        {
            target = defaultTransition.targetVertex!;
            runner.Telemetry.LogHistoryDefault(this, defaultTransition, target);
        }
        else
        {
            target = parent;
            runner.Telemetry.LogNoHistory(this, target);
        }

        target.DisableTrigger();
        handler.PrepareTransition(target, true);
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        defaultTransition = null;
    }
}
