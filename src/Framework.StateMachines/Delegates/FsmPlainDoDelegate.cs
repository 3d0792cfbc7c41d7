namespace Framework.Fsm.V1;

/// <summary>A plain do action that receives its do-activity instance.</summary>
public delegate void FsmPlainDoDelegate(IFsmDoActivity activity);
