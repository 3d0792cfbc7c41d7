namespace Framework.Fsm.V1.Impl;

/// <summary>The initial vertex of the chart or of a state: one unconditional transition, taken in the completion pass after its entry.</summary>
internal sealed class Initial : Vertex
{
    public Initial()
        : base(VertexType.Initial)
    {
    }

    public override void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        var outgoing = PseudoStateRules.Outgoing(this);
        PseudoStateRules.RequireCount(outgoing, 1, 1);
        PseudoStateRules.RequirePlainTargeted(outgoing);
        PseudoStateRules.AddCompletionEvent(outgoing);
        base.SaveEditing();
    }
}
