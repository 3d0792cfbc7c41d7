/*
 * Adds re-triggering to the common record, using the event captured at construction, not the
 * machine's current one.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What an effect receives.</summary>
internal sealed class FsmEffectDelegateArgs : FsmDelegateArgs, IFsmEffectDelegateArgs
{
    public FsmEffectDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler)
        : base(fsmEvent, fsmHandler)
    {
    }

    public void ReTrigger() => fsmHandler.TriggerGuarded((IFsmEvent?)Event);
}
