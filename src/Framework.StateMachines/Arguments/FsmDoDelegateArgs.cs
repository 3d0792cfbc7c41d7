/*
 * Adds the running activity to the common record, so a do action can complete, split or bind to
 * it.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What a plain do action receives.</summary>
internal sealed class FsmDoDelegateArgs : FsmDelegateArgs, IFsmDoDelegateArgs
{
    public FsmDoDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler, IFsmDoActivity activity)
        : base(fsmEvent, fsmHandler)
    {
        Activity = activity;
    }

    public IFsmDoActivity Activity { get; }
}
