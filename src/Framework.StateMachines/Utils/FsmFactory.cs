using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>The process-wide access point to the state-machine factory.</summary>
public static class FsmFactory
{
    private static IFsmFactory? instance;

    /// <summary>The process's single factory, created at the first call.</summary>
    public static IFsmFactory Instance
    {
        get
        {
            if (instance is null)
            {
                Interlocked.CompareExchange(ref instance, new FsmFactoryImpl(), null);
            }

            return instance;
        }
    }
}
