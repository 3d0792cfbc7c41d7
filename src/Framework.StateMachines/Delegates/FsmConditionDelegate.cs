namespace Framework.Fsm.V1;

/// <summary>A guard that sees the current event and the deferral operations.</summary>
public delegate bool FsmConditionDelegate(IFsmConditionDelegateArgs args);
