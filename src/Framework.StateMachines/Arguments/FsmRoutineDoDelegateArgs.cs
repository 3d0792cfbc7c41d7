/*
 * Adds the activity in its routine form, which offers no Complete, because the end of the routine
 * completes it.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What a routine do action receives.</summary>
internal sealed class FsmRoutineDoDelegateArgs : FsmDelegateArgs, IFsmRoutineDoDelegateArgs
{
    public FsmRoutineDoDelegateArgs(IFsmActiveEvent? fsmEvent, IFsmRunner fsmHandler, IFsmRoutineDoActivity activity)
        : base(fsmEvent, fsmHandler)
    {
        Activity = activity;
    }

    public IFsmRoutineDoActivity Activity { get; }
}
