namespace Framework.Fsm.V1.Impl;

/// <summary>An unconditional pass-through; also serves as entry and exit point.</summary>
internal sealed class Junction : Vertex
{
    public Junction()
        : base(VertexType.Junction)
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
