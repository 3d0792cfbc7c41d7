/*
 * Carries the rejected event object as given, while the base class keeps the machine that raises
 * the notification.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>The event that no transition took.</summary>
public sealed class FsmEventRejectedEventArgs : FsmEventArgs, IFsmEventRejectedEventArgs
{
    public FsmEventRejectedEventArgs(IFsm fsm, IFsmActiveEvent fsmEvent)
        : base(fsm)
    {
        Event = fsmEvent;
    }

    public IFsmActiveEvent Event { get; }
}
