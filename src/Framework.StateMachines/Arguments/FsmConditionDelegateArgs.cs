/*
 * Lets a guard query the machine's deferred events as they are at the time of the call; the
 * parameterless form passes null as the event.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What a guard receives.</summary>
internal sealed class FsmConditionDelegateArgs : FsmDelegateArgs, IFsmConditionDelegateArgs
{
    public FsmConditionDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler)
        : base(fsmEvent, fsmHandler)
    {
    }

    public bool HasDeferred() => fsmHandler.HasDeferred(null);

    public bool HasDeferred(IFsmEvent fsmEvent) => fsmHandler.HasDeferred(fsmEvent);
}
