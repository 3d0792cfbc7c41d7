namespace Framework.Fsm.V1;

/// <summary>What an exit action receives.</summary>
public interface IFsmExitDelegateArgs : IFsmDelegateArgs
{
}
