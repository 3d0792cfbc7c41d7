namespace Framework.Fsm.V1;

/// <summary>A guard that takes no arguments.</summary>
public delegate bool FsmPlainConditionDelegate();
