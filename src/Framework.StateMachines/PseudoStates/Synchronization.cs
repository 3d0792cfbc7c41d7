namespace Framework.Fsm.V1.Impl;

/// <summary>
/// Waits for the sources of its incoming transitions and then fires all its outgoing transitions at once. With one
/// source it fires as soon as that source arrives (a fork); with several, when the last arrives (a join).
/// </summary>
internal class Synchronization : Vertex
{
    public Synchronization()
        : base(VertexType.Synchronization)
    {
    }

    public override void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        CheckOwnCount(PseudoStateRules.Outgoing(this));
        var outgoing = PseudoStateRules.Outgoing(this);
        PseudoStateRules.RequireCount(outgoing, 1, int.MaxValue);
        PseudoStateRules.RequirePlainTargeted(outgoing);
        base.SaveEditing();
    }

    /// <summary>Sources are collected once per compile, one per incoming transition in the order their targets were set.</summary>
    public override void Compile()
    {
        syncStates = new List<Vertex>(incomingTransitions.Count);
        foreach (var transition in incomingTransitions)
        {
            AddSyncingState(transition.sourceVertex);
        }

        base.Compile();
    }

    /// <summary>Queues the held effects of the arrived transitions, then the outgoing transitions' effects, and prepares their targets.</summary>
    public override void ExecuteSynchronize()
    {
        var runner = handler!.fsmHandler;
        foreach (var effect in incomingSynchEffects)
        {
            runner.AddTransitionEffect(effect);
        }

        incomingSynchEffects.Clear();
        var outgoing = transitions!;
        var fsmEvent = outgoing.Count > 1 ? runner.CurrentEvent : null;
        FsmEffectDelegateArgs? args = null;
        foreach (var transition in outgoing)
        {
            if (transition.effects is not null)
            {
                transition.QueueEffects(args ??= new FsmEffectDelegateArgs(fsmEvent, runner), runner);
            }

            runner.Telemetry.LogSync(this, transition);
            transition.targetVertex!.handler!.ExecuteInnerEventPrepareEntry(true);
        }
    }

    public override void CancelIncomingSynchronizeEffects() => incomingSynchEffects.Clear();

    /// <summary>The number of outgoing transitions a fork or join requires before the common checks.</summary>
    protected virtual void CheckOwnCount(List<Transition> outgoing)
    {
    }
}
