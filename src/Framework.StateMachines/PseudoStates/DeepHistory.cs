namespace Framework.Fsm.V1.Impl;

/// <summary>Deep history: not supported, so registering one fails.</summary>
internal sealed class DeepHistory : Vertex
{
    public DeepHistory()
        : base(VertexType.DeepHistory)
    {
    }
}
