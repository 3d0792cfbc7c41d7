namespace Framework.Fsm.V1;

/// <summary>A transition effect that sees the event it fired on.</summary>
public delegate void FsmEffectDelegate(IFsmEffectDelegateArgs args);
