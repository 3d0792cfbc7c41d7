namespace Framework.Fsm.V1.Impl;

/// <summary>The initial vertex of the chart or of a state: one unconditional transition, taken in the completion pass after its entry.</summary>
internal sealed class Initial : PassThroughVertex
{
    public Initial()
        : base(VertexType.Initial)
    {
    }
}
