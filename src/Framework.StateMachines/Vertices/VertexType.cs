namespace Framework.Fsm.V1.Impl;

/// <summary>The kind of a vertex; fork, join and synchronization share one kind, entry and exit points are junctions.</summary>
public enum VertexType
{
    State = 0,
    Initial = 1,
    Final = 2,
    Synchronization = 3,
    DeepHistory = 4,
    ShallowHistory = 5,
    Terminate = 6,
    Choice = 7,
    Junction = 8,
}
