namespace Framework.Fsm.V1.Impl;

/// <summary>Runs an initial, junction or choice vertex: entered, it waits for the next completion pass and then leaves by one of its transitions.</summary>
internal sealed class PseudoStateHandler : VertexHandler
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

    /// <summary>A pseudo state still waiting when processing ends makes the machine terminate.</summary>
    public override bool Validate() => vertexInnerState == VertexInnerStates.Inactive;

    public override string ToString() => "<<pseudo>>" + base.ToString();
}
