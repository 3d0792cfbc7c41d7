namespace Framework.Fsm.V1;

/// <summary>What an entry action receives.</summary>
public interface IFsmEntryDelegateArgs : IFsmDelegateArgs
{
}
