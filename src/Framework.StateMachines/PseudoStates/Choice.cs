namespace Framework.Fsm.V1.Impl;

/// <summary>
/// A dynamic branch: its guards are tested in the completion pass after its entry, so they see the results of the
/// step that led into it. The branch without a guard is the else branch and is always tried last.
/// </summary>
internal sealed class Choice : Vertex
{
    public Choice()
        : base(VertexType.Choice)
    {
    }

    public override void SaveEditing()
    {
        if (!canSaveEditing)
        {
            return;
        }

        var outgoing = PseudoStateRules.Outgoing(this);
        PseudoStateRules.RequireCount(outgoing, 2, int.MaxValue);
        Transition? elseBranch = null;
        foreach (var transition in outgoing)
        {
            PseudoStateRules.RequireNoEvents(transition);
            if (transition.conditions is null)
            {
                if (elseBranch is not null)
                {
                    throw new InvalidOperationException("Error, can't have more than 1 transition without condition");
                }

                elseBranch = transition;
            }

            PseudoStateRules.RequireTarget(transition);
        }

        PseudoStateRules.AddCompletionEvent(outgoing);
        if (elseBranch is not null)
        {
            outgoing.Remove(elseBranch);
            outgoing.Add(elseBranch);
        }

        base.SaveEditing();
    }
}
