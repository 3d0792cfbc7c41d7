using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>The state-machine factory: one global domain for its whole life, and new independent domains on request.</summary>
public sealed class FsmFactoryImpl : IFsmFactory
{
    public FsmFactoryImpl()
    {
        GlobalDomain = new FsmDomain();
    }

    public IFsmDomain GlobalDomain { get; }

    public IFsmDomain CreateDomain() => new FsmDomain();
}
