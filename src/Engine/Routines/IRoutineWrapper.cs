using System.Collections;

namespace Engine.Routines;

/// <summary>
/// A routine that steps another one on its behalf (a state's activity, say): the scheduler names it after the
/// routine it wraps, so that its logs and waits tell which routine it is.
/// </summary>
public interface IRoutineWrapper
{
    /// <summary>The routine stepped on this one's behalf.</summary>
    IEnumerator Inner { get; }
}
