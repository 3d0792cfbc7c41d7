namespace Framework.Expressions.V1;

/// <summary>
/// Registers callback signatures so that an adapter for each exists in builds without run-time code generation;
/// the registrations have no effect at run time.
/// </summary>
public static class Eval
{
    public static void RegisterFuncSignatureForAOT<TRet>() => DelegateConverter.ConvertFunc<TRet>(null, null);

    public static void RegisterFuncSignatureForAOT<TParam1, TRet>() => DelegateConverter.ConvertFunc1<TParam1, TRet>(null, null);

    public static void RegisterActionSignatureForAOT<TParam1>() => DelegateConverter.ConvertAction1<TParam1>(null, null);
}
