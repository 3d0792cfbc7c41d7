namespace Framework.Fsm.V1.Impl;

/// <summary>
/// The run-time side of a vertex that, entered, waits for the next completion pass and then leaves by one of its
/// transitions; one still waiting when processing ends makes the machine terminate.
/// </summary>
internal abstract class CompletionWaitingHandler : VertexHandler
{
    public sealed override bool ExecuteInnerEventPrepareEntry(bool allowToEnterInitialSubState)
    {
        if (vertexInnerState != VertexInnerStates.Inactive)
        {
            return false;
        }

        VertexInnerState = VertexInnerStates.Entering;
        return true;
    }

    public sealed override bool ExecuteInnerEventEnter()
    {
        if (vertexInnerState != VertexInnerStates.Entering)
        {
            return false;
        }

        subject.ActivityMeter++;
        VertexInnerState = VertexInnerStates.WaitingCompletion;
        return true;
    }

    public sealed override bool ExecuteTransition(Vertex target, bool completion, bool local)
    {
        VertexInnerState = VertexInnerStates.Inactive;
        return true;
    }

    public sealed override bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) =>
        vertexInnerState == VertexInnerStates.WaitingCompletion && ReferenceEquals(fsmEvent, FsmHandler.CompletionEvent);

    public sealed override bool Validate() => vertexInnerState == VertexInnerStates.Inactive;
}
