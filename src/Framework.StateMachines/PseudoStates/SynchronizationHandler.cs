namespace Framework.Fsm.V1.Impl;

/// <summary>Runs a fork, join or synchronization: it waits, across any number of events, until every source waits at it.</summary>
internal sealed class SynchronizationHandler : VertexHandler
{
    public override bool CanSynchronize()
    {
        var sources = subject.syncStates;
        if (sources.Count < 2)
        {
            return true;
        }

        for (var i = 0; i < sources.Count; i++)
        {
            if (!sources[i].handler!.CanSynchronize())
            {
                return false;
            }
        }

        return true;
    }

    public override bool ExecuteInnerEventLeave(bool prio)
    {
        if (vertexInnerState != VertexInnerStates.Synchronizing)
        {
            return false;
        }

        subject.CancelIncomingSynchronizeEffects();
        VertexInnerState = VertexInnerStates.Inactive;
        return true;
    }

    public override bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState)
    {
        if (vertexInnerState != VertexInnerStates.Inactive)
        {
            return false;
        }

        subject.ActivityMeter++;
        VertexInnerState = VertexInnerStates.Synchronizing;
        return true;
    }

    public override bool ExecuteInnerEventSynchronize()
    {
        if (vertexInnerState != VertexInnerStates.Synchronizing)
        {
            return false;
        }

        if (CanSynchronize())
        {
            Synchronize();
            VertexInnerState = VertexInnerStates.Inactive;
        }
        else if (IsAbandoned())
        {
            ExecuteInnerEventLeave(false);
        }

        return true;
    }

    public void Synchronize()
    {
        subject.ExecuteSynchronize();
        var sources = subject.syncStates;
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].handler!.ExecuteInnerEventSynchronized();
        }
    }

    /// <summary>No source is active any more: nothing will arrive.</summary>
    public bool IsAbandoned()
    {
        var sources = subject.syncStates;
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i].handler!.IsActive())
            {
                return false;
            }
        }

        return true;
    }

    public override string ToString() => "<<sync>>" + base.ToString();
}
