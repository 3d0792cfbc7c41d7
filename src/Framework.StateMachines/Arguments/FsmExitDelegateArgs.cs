/*
 * Adds nothing to the common record; the separate type lets DelegateProxy select the exit
 * overload.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What an exit action receives.</summary>
internal sealed class FsmExitDelegateArgs : FsmDelegateArgs, IFsmExitDelegateArgs
{
    public FsmExitDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler)
        : base(fsmEvent, fsmHandler)
    {
    }
}
