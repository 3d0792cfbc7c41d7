namespace Framework.Fsm.V1;

/// <summary>What a guard receives.</summary>
public interface IFsmConditionDelegateArgs : IFsmDelegateArgs
{
    bool HasDeferred();

    bool HasDeferred(IFsmEvent fsmEvent);
}
