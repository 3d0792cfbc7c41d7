namespace Framework.Fsm.V1;

/// <summary>Steps the routines of routine do activities, once per frame on the main thread.</summary>
public interface IFsmRoutineRunner
{
    IFsmRunningRoutine StartRoutine(IFsmRoutineArgs args);
}
