using System.Collections;

namespace Framework.Fsm.V1;

/// <summary>A routine handed to a routine runner.</summary>
public interface IFsmRoutineArgs
{
    /// <summary>The routine to step once per frame.</summary>
    IEnumerator Routine { get; }
}
