namespace Framework.Fsm.V1.Impl;

/// <summary>The run-time status of one vertex; a vertex belongs to the active configuration unless it is inactive.</summary>
public enum VertexInnerStates
{
    Inactive = 0,
    Entering = 1,
    Finalizing = 2,
    WaitingCompletion = 3,
    Done = 4,
    Aborting = 5,
    Doing = 6,
    Entered = 7,
    Exiting = 8,
    SyncExiting = 9,
    EnteringRelated = 10,
    Synchronizing = 11,
}
