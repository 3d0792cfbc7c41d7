using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Deferral, recall and cancellation of deferred events.</summary>
internal sealed partial class FsmHandler
{
    /// <summary>How a transition defers its events.</summary>
    internal enum DeferralType
    {
        None = 0,
        All = 1,
        LastOnly = 2,
        FirstOnly = 3,
    }

    private DeferralType GetDeferralType(FsmEvent fsmEvent)
    {
        var handlers = structure.Handlers;
        var index = structure.mask;
        if (!index.AnyActiveDeferring())
        {
            return DeferralType.None;
        }

        for (var i = index.PreviousActive(handlers.Length); i >= 0; i = index.PreviousActive(i))
        {
            var type = handlers[i].GetDeferralType(fsmEvent);
            if (type != DeferralType.None)
            {
                return type;
            }
        }

        return DeferralType.None;
    }

    private void DeferEvent(FsmEvent fsmEvent)
    {
        fsmEvent.deferralCount++;
        Telemetry.LogDefer(fsmEvent);
        deferredEvents.Add(fsmEvent);
    }

    /// <summary>Only the newest occurrence of the event stays deferred.</summary>
    private void DeferLastEvent(FsmEvent fsmEvent)
    {
        for (var i = deferredEvents.Count - 1; i >= 0; i--)
        {
            if (fsmEvent.Equals(deferredEvents[i]))
            {
                deferredEvents.RemoveAt(i);
            }
        }

        DeferEvent(fsmEvent);
    }

    /// <summary>Deferred unless this very event object already is: a plain event once, every data copy anew.</summary>
    private void DeferFirstEvent(FsmEvent fsmEvent)
    {
        for (var i = 0; i < deferredEvents.Count; i++)
        {
            if (ReferenceEquals(deferredEvents[i], fsmEvent))
            {
                return;
            }
        }

        DeferEvent(fsmEvent);
    }

    private void RecallDeferred()
    {
        for (var i = 0; i < deferredEvents.Count; i++)
        {
            eventQueue.Enqueue((FsmEvent)deferredEvents[i]);
        }

        deferredEvents.Clear();
    }

    public void CancelDeferred()
    {
        Telemetry.LogCancelDeferred(deferredEvents.Count);
        deferredEvents.Clear();
    }

    public void CancelDeferred(IFsmEvent fsmEvent)
    {
        var target = AsFsmEvent(fsmEvent)!;
        var removed = deferredEvents.RemoveAll(deferred => target.Equals(deferred));
        Telemetry.LogCancelDeferred(removed);
    }

    public void CancelDeferred(Predicate<IFsmActiveEvent> exclude)
    {
        var removed = deferredEvents.RemoveAll(exclude);
        Telemetry.LogCancelDeferred(removed);
    }

    public bool HasDeferred(IFsmEvent? fsmEvent)
    {
        if (fsmEvent is null)
        {
            return deferredEvents.Count > 0;
        }

        var target = AsFsmEvent(fsmEvent)!;
        for (var i = 0; i < deferredEvents.Count; i++)
        {
            if (target.Equals(deferredEvents[i]))
            {
                return true;
            }
        }

        return false;
    }
}
