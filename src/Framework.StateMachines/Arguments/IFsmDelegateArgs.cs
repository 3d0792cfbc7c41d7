namespace Framework.Fsm.V1;

/// <summary>What every chart callback receives: the event being processed and the machine's trigger and deferral operations.</summary>
public interface IFsmDelegateArgs
{
    /// <summary>The machine's current event when the record was made; null during a start or after a do activity completed outside processing.</summary>
    IFsmActiveEvent? Event { get; }

    /// <summary>Triggers an event on this machine; from inside processing it is only queued.</summary>
    void Trigger(IFsmEvent fsmEvent);

    void CancelDeferred();

    void CancelDeferred(IFsmEvent fsmEvent);

    /// <summary>Removes the deferred events that <paramref name="exclude"/> selects.</summary>
    void CancelDeferred(Predicate<IFsmActiveEvent> exclude);
}
