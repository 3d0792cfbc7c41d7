/*
 * Builds the same ring A, B, C, A in the engine and in Stateless, so that one event costs one
 * state change in either. The engine's chart must be started by the caller before it takes events;
 * the Stateless machine stands in A from construction.
 */
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Stateless;

namespace Vuzizo.Benchmarks.StateMachines;

/// <summary>Three states in a ring, each with an entry action, driven by one event; the same in both libraries.</summary>
internal sealed class FlatCharts
{
    /// <summary>
    /// Both machines add to this one counter, so a caller comparing them must take differences.
    /// Starting the engine's chart already counts the entry into A, while constructing the
    /// Stateless machine counts nothing.
    /// </summary>
    public int Entries;

    public FlatCharts()
    {
        var domain = new FsmFactoryImpl().CreateDomain();
        // Created before the chart, whose definition callback reads it.
        Next = domain.CreateEvent("next");
        Fsm = domain.CreateFsm(args =>
        {
            var e = args.Editor;
            var a = e.State("A");
            var b = e.State("B");
            var c = e.State("C");
            e.Initial().Transition().Target(a);
            a.Entry(() => Entries++);
            b.Entry(() => Entries++);
            c.Entry(() => Entries++);
            a.Event(Next).Target(b);
            b.Event(Next).Target(c);
            c.Event(Next).Target(a);
        }, null);

        Stateless = new StateMachine<Ring, RingTrigger>(Ring.A, FiringMode.Queued);
        Stateless.Configure(Ring.A).Permit(RingTrigger.Next, Ring.B).OnEntry(() => Entries++);
        Stateless.Configure(Ring.B).Permit(RingTrigger.Next, Ring.C).OnEntry(() => Entries++);
        Stateless.Configure(Ring.C).Permit(RingTrigger.Next, Ring.A).OnEntry(() => Entries++);
    }

    public enum Ring
    {
        A,
        B,
        C,
    }

    public enum RingTrigger
    {
        Next,
    }

    public IFsm Fsm { get; }

    public IFsmEvent Next { get; }

    public StateMachine<Ring, RingTrigger> Stateless { get; }
}
