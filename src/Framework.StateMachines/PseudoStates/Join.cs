namespace Framework.Fsm.V1.Impl;

/// <summary>A synchronization with exactly one outgoing transition.</summary>
internal sealed class Join : Synchronization
{
    protected override void CheckOwnCount(List<Transition> outgoing)
    {
        PseudoStateRules.RequireCount(outgoing, 1, 1);
        PseudoStateRules.RequirePlainTargeted(outgoing);
    }
}
