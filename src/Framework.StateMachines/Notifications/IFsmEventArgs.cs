namespace Framework.Fsm.V1;

/// <summary>A machine notification: the machine that raised it.</summary>
public interface IFsmEventArgs
{
    IFsm Fsm { get; }
}
