using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>Base of the machine notifications: the machine that raises them.</summary>
public class FsmEventArgs : EventArgs, IFsmEventArgs
{
    public FsmEventArgs(IFsm fsm)
    {
        Fsm = fsm;
    }

    public IFsm Fsm { get; }
}
