namespace Framework.Fsm.V1.Impl;

/// <summary>The save-time checks the pseudo-state kinds share.</summary>
internal static class PseudoStateRules
{
    public static List<Transition> Outgoing(Vertex vertex) => vertex.transitions ?? new List<Transition>();

    public static void RequireCount(List<Transition> transitions, int min, int max)
    {
        if (transitions.Count < min || transitions.Count > max)
        {
            throw new InvalidOperationException("Error, invalid number of transitions");
        }
    }

    /// <summary>No events, no condition, a target: the rule of initial, junction, fork, join and synchronization transitions.</summary>
    public static void RequirePlainTargeted(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            RequireNoEvents(transition);
            if (transition.conditions is not null)
            {
                throw new InvalidOperationException("Error, can't have condition");
            }

            RequireTarget(transition);
        }
    }

    public static void RequireNoEvents(Transition transition)
    {
        if (transition.events is not null)
        {
            throw new InvalidOperationException("Error, can't have events");
        }
    }

    public static void RequireTarget(Transition transition)
    {
        if (transition.targetVertex is null)
        {
            throw new InvalidOperationException("Error, must have target");
        }
    }

    public static void AddCompletionEvent(List<Transition> transitions)
    {
        foreach (var transition in transitions)
        {
            transition.OnEvent(FsmHandler.CompletionEvent);
        }
    }
}
