namespace Framework.Fsm.V1;

/// <summary>A plain do action that receives the current event and its do-activity instance.</summary>
public delegate void FsmDoDelegate(IFsmDoDelegateArgs args);
