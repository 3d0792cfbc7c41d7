namespace Framework.Fsm.V1.Impl;

/// <summary>A synchronization with at least two outgoing transitions: it enters every branch target at once.</summary>
internal sealed class Fork : Synchronization
{
    protected override void CheckOwnCount(List<Transition> outgoing)
    {
        PseudoStateRules.RequireCount(outgoing, 2, int.MaxValue);
        PseudoStateRules.RequirePlainTargeted(outgoing);
    }
}
