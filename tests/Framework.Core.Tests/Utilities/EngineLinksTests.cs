using System.Reactive.Disposables;
using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Signals;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;

namespace Framework.Core.Tests.Utilities;

public class EngineLinksTests
{
    private readonly IFsmDomain _domain = new FsmFactoryImpl().CreateDomain();

    [Fact]
    public void LinkedNotification_TriggersTheEventUntilUnlinked()
    {
        var notification = new Signal();
        var (fsm, go, entries) = CountingChart();
        notification.LinkEvent(go);

        notification.Invoke();
        notification.Invoke();
        notification.UnlinkEvent(go);
        notification.Invoke();
        notification.UnlinkEvent(go);

        Assert.Equal(2, entries());
        Assert.Equal(0, notification.ListenerCount);
        Assert.True(fsm.Started);
    }

    [Fact]
    public void DisposeWith_DisposesWhenTheActivityEnds()
    {
        var disposed = 0;
        IDisposable? bound = null;
        var leave = _domain.CreateEvent("evLeave");
        var fsm = _domain.CreateFsm(args =>
        {
            var busy = args.Editor.State("Busy");
            args.Editor.Initial().Transition().Target(busy);
            busy.Do((IFsmDoDelegateArgs a) => bound = Disposable.Create(() => disposed++).DisposeWith(a.Activity));
            busy.Event(leave).Target(args.Editor.State("Idle"));
        }, null);
        fsm.Start();
        Assert.NotNull(bound);
        Assert.Equal(0, disposed);

        leave.Trigger();

        Assert.Equal(1, disposed);
    }

    [Fact]
    public void SafeDisposable_DisposesTheWrappedOneOnEveryCall()
    {
        var counting = new CountingDisposable();
        var safe = counting.AsSafeDisposable();

        safe.Dispose();
        safe.Dispose();

        Assert.Equal(2, counting.Count);
    }

    [Fact]
    public void AbandonedSafeDisposable_DisposesOnTheMainThreadAtTheNextFrame()
    {
        var engine = new HeadlessHost();
        var counting = new CountingDisposable();
        Abandon(counting);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal(0, counting.Count);

        engine.Frame();
        Assert.Equal(1, counting.Count);
        Assert.Equal(Environment.CurrentManagedThreadId, counting.Thread);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Abandon(IDisposable disposable) => disposable.AsSafeDisposable();

    private (IFsm Fsm, IFsmEvent Go, Func<int> Entries) CountingChart()
    {
        var entries = 0;
        var go = _domain.CreateEvent("evGo");
        var fsm = _domain.CreateFsm(args =>
        {
            var idle = args.Editor.State("Idle");
            args.Editor.Initial().Transition().Target(idle);
            idle.Event(go).Effect(() => entries++);
        }, null);
        fsm.Start();
        return (fsm, go, () => entries);
    }

    private sealed class CountingDisposable : IDisposable
    {
        public int Count { get; private set; }

        public int Thread { get; private set; }

        public void Dispose()
        {
            Count++;
            Thread = Environment.CurrentManagedThreadId;
        }
    }
}
