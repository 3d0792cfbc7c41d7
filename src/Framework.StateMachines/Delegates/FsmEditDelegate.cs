namespace Framework.Fsm.V1;

/// <summary>Declares a chart through the editor it is given; called once when the machine is built.</summary>
public delegate void FsmEditDelegate(IFsmCreateDelegateArgs args);
