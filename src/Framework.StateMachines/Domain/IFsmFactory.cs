namespace Framework.Fsm.V1;

/// <summary>The process's state-machine factory with its global domain.</summary>
public interface IFsmFactory
{
    IFsmDomain GlobalDomain { get; }

    /// <summary>A new, independent domain.</summary>
    IFsmDomain CreateDomain();
}
