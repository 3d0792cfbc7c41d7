namespace Framework.Fsm.V1;

/// <summary>Declares a vertex: its name and its outgoing transitions without events.</summary>
public interface IFsmVertexEditor
{
    string? Name { get; set; }

    /// <summary>The id of the machine the vertex belongs to.</summary>
    int FsmId { get; }

    /// <summary>A transition without events: a state's completion transition or a pseudo state's outgoing one.</summary>
    IFsmTransitionEditor Transition();

    IFsmTransitionEditor Transition(string? name);
}
