namespace Framework.Fsm.V1;

/// <summary>What a transition effect receives.</summary>
public interface IFsmEffectDelegateArgs : IFsmDelegateArgs
{
    /// <summary>Triggers the record's own event again.</summary>
    void ReTrigger();
}
