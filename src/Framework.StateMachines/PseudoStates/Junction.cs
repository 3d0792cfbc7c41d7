namespace Framework.Fsm.V1.Impl;

/// <summary>An unconditional pass-through; also serves as entry and exit point.</summary>
internal sealed class Junction : PassThroughVertex
{
    public Junction()
        : base(VertexType.Junction)
    {
    }
}
