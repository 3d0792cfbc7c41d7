using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;

namespace Framework.StateMachines.Tests.Domain;

public class DomainTests
{
    [Fact]
    public void EventsByNameAreNewEachCallWhileEventsByIdentifierAreOnePerScopeAndName()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        var scope = new object();

        Assert.False(domain.CreateEvent("a").Equals(domain.CreateEvent("a")));
        Assert.Same(domain.CreateEvent(domain.CreateGuid("x")), domain.CreateEvent(domain.CreateGuid("x")));
        Assert.NotSame(domain.CreateGuid("x"), domain.CreateGuid("x", scope));
        Assert.Same(domain.CreateGuid("x", scope), domain.CreateGuid("x", scope));
        var first = domain.CreateGuid().ToString();
        var second = domain.CreateGuid().ToString();
        Assert.Matches("^fsmGuid_[0-9]+$", first);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void DataCopyEqualsItsSourceReachesItsMachinesAndReadsOtherTypesAsDefault()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Event(ev).Effect(args => c.Log.Add(args.Event!.Data<string>() + "/" + args.Event.Data<int>()));
        });
        fsm.Start();

        var copy = ev.WithData("text")!;
        ev.Trigger("text");

        Assert.True(copy.Equals(ev));
        Assert.True(ev.Equals(copy));
        Assert.Equal(new[] { "text/0" }, c.Log);
        Assert.Equal("ev(text)", copy.ToString());
        Assert.Equal("ev(Int32:5)", ev.WithData(5)!.ToString());
    }

    [Fact]
    public void DisposingAnEventDisposesItsMachinesAndRefusesLaterTriggers()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Event(ev).Effect(() => { });
        });
        fsm.Start();

        ev.Dispose();

        Assert.True(fsm.IsDisposed);
        Assert.Equal("Can't trigger, event is disposed", Assert.Throws<InvalidOperationException>(() => ev.Trigger()).Message);
        Assert.Equal("Can't trigger, event is disposed", Assert.Throws<InvalidOperationException>(() => ev.Trigger(1)).Message);
    }

    [Fact]
    public void DisposingANamedIdentifierDisposesItsEventAndFreesTheName()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        var guid = domain.CreateGuid("x");
        var ev = domain.CreateEvent(guid);
        var unnamed = domain.CreateGuid();

        guid.Dispose();
        unnamed.Dispose();

        Assert.True(ev.IsDisposed);
        Assert.NotSame(guid, domain.CreateGuid("x"));
        Assert.True(unnamed.IsDisposed);
    }

    [Fact]
    public void DisposingTheDomainDisposesItsMachinesAndEventsOnceAndRefusesCreation()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        var ev = domain.CreateEvent("ev");
        var fsm = domain.CreateFsm(a => a.Editor.State("S").Event(ev).Effect(() => { }), null);

        domain.Dispose();
        domain.Dispose();

        Assert.True(fsm.IsDisposed);
        Assert.True(ev.IsDisposed);
        Assert.Throws<ObjectDisposedException>(() => domain.CreateEvent("late"));
    }

    [Fact]
    public void FactoryKeepsOneGlobalDomainAndMakesIndependentDomains()
    {
        var factory = new FsmFactoryImpl();

        Assert.Same(factory.GlobalDomain, factory.GlobalDomain);
        Assert.NotSame(factory.CreateDomain(), factory.CreateDomain());
        Assert.Same(Framework.Fsm.V1.Impl.Utils.FsmFactory.Instance, Framework.Fsm.V1.Impl.Utils.FsmFactory.Instance);
    }

    [Fact]
    public void FailedDeclarationLeavesNoMachineBehind()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        var ev = domain.CreateEvent("ev");

        Assert.ThrowsAny<Exception>(() => domain.CreateFsm(a =>
        {
            a.Editor.State("S").Event(ev).Effect(() => { });
            a.Editor.DeepHistory();
        }, null));

        // The event stays usable: triggering it reaches no machine.
        ev.Trigger();
    }
}
