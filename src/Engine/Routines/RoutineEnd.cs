namespace Engine.Routines;

/// <summary>Why a routine is no longer running.</summary>
public enum RoutineEnd
{
    Running,
    Finished,
    Stopped,
    Failed,
    OwnerInactive,
}
