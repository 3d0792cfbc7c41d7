using Engine.Routines;

namespace Framework.Core.V1;

/// <summary>Starts and stops routines on the lifecycle host, at once, whether or not it has started.</summary>
public interface IRoutine : IRoutineHost
{
}
