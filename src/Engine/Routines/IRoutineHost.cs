using System.Collections;

namespace Engine.Routines;

/// <summary>Starts and stops resumable routines: enumerators stepped once per frame on the main thread.</summary>
public interface IRoutineHost
{
    /// <summary>Starts <paramref name="routine"/>; its first segment runs before this call returns.</summary>
    RoutineHandle StartRoutine(IEnumerator routine);

    /// <summary>Stops the routine (and the routine nested in it); stopping an ended one does nothing.</summary>
    void StopRoutine(RoutineHandle handle);
}
