using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Marks a transition target that terminates the machine; it has no handler and is never scanned.</summary>
internal sealed class Terminate : Vertex
{
    public Terminate()
        : base(VertexType.Terminate)
    {
    }

    public override IFsmTransitionEditor Transition(string? name) => throw new InvalidOperationException("Error, can't have transition");
}
