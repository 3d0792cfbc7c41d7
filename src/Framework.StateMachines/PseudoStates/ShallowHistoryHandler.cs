namespace Framework.Fsm.V1.Impl;

/// <summary>Runs a shallow history: entered, it waits for the next completion pass and then restores its state's history.</summary>
internal sealed class ShallowHistoryHandler : VertexHandler
{
    public override bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState)
    {
        if (vertexInnerState != VertexInnerStates.Inactive)
        {
            return false;
        }

        VertexInnerState = VertexInnerStates.Entering;
        return true;
    }

    public override bool ExecuteInnerEventEnter()
    {
        if (vertexInnerState != VertexInnerStates.Entering)
        {
            return false;
        }

        subject.ActivityMeter++;
        VertexInnerState = VertexInnerStates.WaitingCompletion;
        return true;
    }

    public override bool ExecuteTransition(Vertex target, bool completion, bool local)
    {
        VertexInnerState = VertexInnerStates.Inactive;
        return true;
    }

    public override bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) =>
        vertexInnerState == VertexInnerStates.WaitingCompletion && ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent);

    public override bool Validate() => vertexInnerState == VertexInnerStates.Inactive;

    public override string ToString() => "<<shallow history>>" + base.ToString();
}
