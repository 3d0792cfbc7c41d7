using System.Collections;
using Framework.Communication.V1.Impl;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>
/// The tracking category's chart as production defines it (47 vertices with regions, forks, a join, choices and
/// junctions). Guards read plain fields; the timers, the sends and the network watch are routines that a runner
/// holds and never steps, so only events move the machine.
/// </summary>
internal sealed class TrackingShapedChart : TrackingCategoryFsm
{
    public bool Foreground = true;
    public int Stored;
    public int Saved;

    public TrackingShapedChart()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        Fsm = domain.CreateFsm(DefineFsm, new MockFsmRoutineRunner());
    }

    public override IFsm Fsm { get; set; }

    /// <summary>Published by the chart when it starts.</summary>
    public IFsmEvent EvRequest => evRequest!;

    public IFsmEvent EvAppBackground => evAppBackground!;

    public IFsmEvent EvAppForeground => evAppForeground!;

    public override TimeSpan bufferTime { get; set; } = TimeSpan.FromSeconds(1);

    public override TimeSpan retryDelay => TimeSpan.FromSeconds(1);

    public override TimeSpan sendDelay => TimeSpan.FromSeconds(1);

    public override void Setup() => Stored = 0;

    public override bool IsBatchFull() => false;

    public override bool CanStoreMore() => Stored < 1_000_000;

    public override void DiscardRequest(IFsmDelegateArgs args)
    {
    }

    public override void WarnStorageFull()
    {
    }

    public override void StoreRequest(IFsmDelegateArgs args) => Stored++;

    public override void DeleteSentFromStorage() => Stored = 0;

    public override void SaveStorage() => Saved = Stored;

    public override void ResetRetryTimer()
    {
    }

    public override bool HasStored() => Stored > 0;

    public override bool IsNetworkGood() => true;

    public override bool IsAppInForeground() => Foreground;

    public override bool IsOnline() => true;

    public override bool IsGameIdle() => true;

    public override void FormBatchFromStored()
    {
    }

    public override IEnumerator StartTimer(TimeSpan time) => Forever();

    public override IEnumerator SendBatch(IFsmRoutineDoDelegateArgs args, IFsmEvent evError) => Forever();

    public override IEnumerator MonitorNetwork(IFsmEvent evChanged) => Forever();

    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
        }
    }
}
