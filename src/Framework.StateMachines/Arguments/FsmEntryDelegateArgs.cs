/*
 * Adds nothing to the common record; the separate type lets DelegateProxy select the entry
 * overload.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What an entry action receives.</summary>
internal sealed class FsmEntryDelegateArgs : FsmDelegateArgs, IFsmEntryDelegateArgs
{
    public FsmEntryDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler)
        : base(fsmEvent, fsmHandler)
    {
    }
}
