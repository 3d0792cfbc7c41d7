namespace Framework.Fsm.V1;

/// <summary>An exit action that sees the event being processed.</summary>
public delegate void FsmOnExitDelegate(IFsmExitDelegateArgs args);
