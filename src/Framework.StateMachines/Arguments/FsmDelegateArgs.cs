using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>The argument record of chart callbacks; it may be kept and keeps working on the same machine.</summary>
internal class FsmDelegateArgs : IFsmDelegateArgs
{
    private protected readonly IFsmRunner fsmHandler;

    public FsmDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler)
    {
        Event = fsmEvent;
        this.fsmHandler = fsmHandler;
    }

    public IFsmActiveEvent? Event { get; }

    public void Trigger(IFsmEvent fsmEvent) => fsmHandler.TriggerGuarded(fsmEvent);

    public void CancelDeferred() => fsmHandler.CancelDeferred();

    public void CancelDeferred(IFsmEvent fsmEvent) => fsmHandler.CancelDeferred(fsmEvent);

    public void CancelDeferred(Predicate<IFsmActiveEvent> exclude) => fsmHandler.CancelDeferred(exclude);
}
