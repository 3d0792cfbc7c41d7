/*
 * Pairs a started routine's handle with the host that runs it, so that Stop gives the handle back
 * to that same host; both fields are cleared together, and null marks the routine as stopped.
 */
using Engine.Routines;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>A machine's routine started by <see cref="FsmRoutineRunner"/>; a second stop does nothing.</summary>
public sealed class FsmRunningRoutine : IFsmRunningRoutine
{
    private RoutineHandle? _routine;
    private IRoutineHost? _host;

    internal FsmRunningRoutine(RoutineHandle routine, IRoutineHost host)
    {
        _routine = routine;
        _host = host;
    }

    public void Stop()
    {
        if (_routine is null || _host is null)
        {
            return;
        }

        _host.StopRoutine(_routine);
        _routine = null;
        _host = null;
    }
}
