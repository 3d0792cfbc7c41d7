namespace Framework.Fsm.V1.Impl;

/// <summary>Runs a final vertex: entering it finalizes its state or the machine, and it is never left active.</summary>
internal sealed class FinalHandler : VertexHandler
{
    public override bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState)
    {
        if (vertexInnerState != VertexInnerStates.Inactive)
        {
            return false;
        }

        subject.ActivityMeter++;
        VertexInnerState = VertexInnerStates.Entering;
        return true;
    }

    public override bool ExecuteInnerEventEnter()
    {
        if (vertexInnerState != VertexInnerStates.Entering)
        {
            return false;
        }

        VertexInnerState = VertexInnerStates.Finalizing;
        FinalizeState();
        VertexInnerState = VertexInnerStates.Inactive;
        return true;
    }

    public void FinalizeState()
    {
        var parent = subject.parent;
        if (parent is null)
        {
            fsmHandler.FlagFinished();
            return;
        }

        parent.handler!.SetHistory(null);
        parent.handler.ExecuteInnerEventCompositeDone();
    }

    public override string ToString() => "<<final>>" + base.ToString();
}
