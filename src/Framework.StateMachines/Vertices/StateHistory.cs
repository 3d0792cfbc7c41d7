namespace Framework.Fsm.V1.Impl;

/// <summary>The direct sub-state last entered and the event that led into it.</summary>
internal sealed class StateHistory
{
    public StateHistory(State state, FsmEvent? fsmEvent)
    {
        this.state = state;
        this.fsmEvent = fsmEvent;
    }

    internal State state;
    internal FsmEvent? fsmEvent;
}
