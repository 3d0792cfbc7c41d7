namespace Framework.Fsm.V1;

/// <summary>An entry, exit or effect action that takes no arguments.</summary>
public delegate void FsmPlainDelegate();
