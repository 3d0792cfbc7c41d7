namespace Framework.Fsm.V1;

/// <summary>An entry action that sees the event being processed.</summary>
public delegate void FsmOnEntryDelegate(IFsmEntryDelegateArgs args);
