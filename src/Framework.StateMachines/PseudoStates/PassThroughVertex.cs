namespace Framework.Fsm.V1.Impl;

/// <summary>A pseudo state left by exactly one unconditional transition, taken in the completion pass after its entry.</summary>
internal abstract class PassThroughVertex : Vertex
{
    protected PassThroughVertex(VertexType type)
        : base(type)
    {
    }

    public sealed override void SaveEditing()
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
