using Engine.Routines;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// A stand-alone routine runner for machines, over any routine host (a scene component's, for one); the container
/// gives the machines the lifecycle host instead.
/// </summary>
public sealed class FsmRoutineRunner : IFsmRoutineRunner
{
    private readonly IRoutineHost _host;

    public FsmRoutineRunner(IRoutineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _host = host;
    }

    public IFsmRunningRoutine StartRoutine(IFsmRoutineArgs args)
    {
        ArgumentNullException.ThrowIfNull(args);
        return new FsmRunningRoutine(_host.StartRoutine(args.Routine), _host);
    }
}
