using Framework.Fsm.V1;

namespace Framework.Expressions.V1;

/// <summary>The callback signatures of the state-machine charts, registered once when the runner is first used.</summary>
public static class EvalDelegateRegister
{
    public static void Register()
    {
        Eval.RegisterFuncSignatureForAOT<bool>();
        Eval.RegisterFuncSignatureForAOT<IFsmConditionDelegateArgs, bool>();
        Eval.RegisterActionSignatureForAOT<IFsmDoActivity>();
        Eval.RegisterActionSignatureForAOT<IFsmDoDelegateArgs>();
        Eval.RegisterActionSignatureForAOT<IFsmEffectDelegateArgs>();
        Eval.RegisterActionSignatureForAOT<IFsmEntryDelegateArgs>();
        Eval.RegisterActionSignatureForAOT<IFsmExitDelegateArgs>();
        Eval.RegisterActionSignatureForAOT<IFsmCreateDelegateArgs>();
    }
}
