using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>The finish and the stop notification: the events that were still deferred.</summary>
public sealed class FsmEndEventArgs : FsmEventArgs, IFsmFinishEventArgs, IFsmStopEventArgs
{
    public FsmEndEventArgs(IFsm fsm, IEnumerable<IFsmActiveEvent> residualEvents)
        : base(fsm)
    {
        ResidualEvents = residualEvents;
    }

    public IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}
