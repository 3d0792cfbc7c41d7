namespace Framework.Fsm.V1;

/// <summary>A routine started by a routine runner.</summary>
public interface IFsmRunningRoutine
{
    void Stop();
}
