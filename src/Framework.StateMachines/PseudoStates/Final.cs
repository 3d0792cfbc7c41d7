using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>A final vertex: inside a state it completes that state; at top level it finishes the machine.</summary>
internal sealed class Final : Vertex
{
    public Final()
        : base(VertexType.Final)
    {
    }

    public override IFsmTransitionEditor Transition(string? name) => throw new InvalidOperationException("Error, can't have transition");

    public override bool ExecuteTrigger(FsmEvent fsmEvent) => false;
}
