using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>The terminate notification: the failure, if any, and the residual events.</summary>
public sealed class FsmTerminateEventArgs : FsmEventArgs, IFsmTerminateEventArgs
{
    public FsmTerminateEventArgs(IFsm fsm, Exception? exception, IEnumerable<IFsmActiveEvent> residualEvents)
        : base(fsm)
    {
        Exception = exception;
        ResidualEvents = residualEvents;
    }

    public Exception? Exception { get; }

    public IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}
