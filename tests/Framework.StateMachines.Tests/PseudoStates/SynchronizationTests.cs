/*
 * Covers fork and join vertices: entering parallel branches in one step, holding arrivals at a
 * join, and the event handed to the effects around them. TwoBranches builds the chart shared by
 * three tests, in which Pre completes into the fork, so X1 and X2 are active once Start returns.
 * E1 and E2 each bring one branch to the join, while Away leads a branch to Other. Entries, exits
 * and noted effects go to C.Log, and the events seen by the fork and join effects go to Seen.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.PseudoStates;

public class SynchronizationTests
{
    private sealed class TwoBranches
    {
        public readonly ChartFixture C = new();
        public readonly IFsmEvent E1;
        public readonly IFsmEvent E2;
        public readonly IFsmEvent Away;
        public readonly IFsm Fsm;
        public readonly List<string> Seen = new();

        public TwoBranches()
        {
            E1 = C.Event("e1");
            E2 = C.Event("e2");
            Away = C.Event("away");
            Fsm = C.Build(e =>
            {
                var pre = e.State("Pre");
                var fork = e.Fork("Fork");
                // States made through C.State log their entries and exits. Pre is made by the
                // editor directly and leaves no line, which is why the log after Start begins with
                // X1.
                var x1 = C.State(e, "X1");
                var x2 = C.State(e, "X2");
                var join = e.Join("Join");
                var done = C.State(e, "Done");
                var other = C.State(e, "Other");
                e.Initial().Transition().Target(pre);
                pre.Transition().Target(fork);
                // A null name concatenates as an empty string, so a missing event shows as "fork:
                // " here, while the join effect writes "none".
                fork.Transition().Effect(args => Seen.Add("fork: " + args.Event?.Name)).Target(x1);
                fork.Transition().Target(x2);
                x1.Event(E1).Effect(C.Note("effect e1")).Target(join);
                x2.Event(E2).Effect(C.Note("effect e2")).Target(join);
                x1.Event(Away).Target(other);
                x2.Event(Away).Target(other);
                join.Transition().Effect(args => Seen.Add("join: " + (args.Event?.Name ?? "none"))).Target(done);
            });
        }
    }

    [Fact]
    public void ForkEntersEveryBranchInOneStepInRegistrationOrder()
    {
        var t = new TwoBranches();

        t.Fsm.Start();

        Assert.Equal(new[] { "enter X1", "enter X2" }, t.C.Log);
    }

    [Fact]
    public void JoinFiresAtTheSecondArrivalAndTheFirstSourceExitsOnlyThen()
    {
        var t = new TwoBranches();
        t.Fsm.Start();
        t.C.Log.Clear();

        t.Fsm.Trigger(t.E1);
        // The first arrival is only held: neither the exit of X1 nor its effect has run yet.
        Assert.Empty(t.C.Log);

        t.Fsm.Trigger(t.E2);

        // Both exits come first, then both held effects, then the entry of the target.
        Assert.Equal(new[] { "exit X1", "exit X2", "effect e1", "effect e2", "enter Done" }, t.C.Log);
        Assert.Equal(new[] { "Done" }, ChartFixture.Active(t.Fsm));
        // A join with a single outgoing transition hands its effects no event; the fork, fired during the start, has none to hand.
        Assert.Equal(new[] { "fork: ", "join: none" }, t.Seen);
    }

    [Fact]
    public void JoinWhoseWaitingSourcesAllLeaveDropsItsHeldEffects()
    {
        var t = new TwoBranches();
        t.Fsm.Start();
        t.Fsm.Trigger(t.E1);

        t.Fsm.Trigger(t.Away);
        t.C.Log.Clear();
        t.Fsm.Trigger(t.Away);

        // The effect of e1 was held when X1 reached the join. As X2 never arrives there, it must
        // not run once the branches have moved to Other.
        Assert.DoesNotContain("effect e1", t.C.Log);
        Assert.Equal(new[] { "Other" }, ChartFixture.Active(t.Fsm));
    }

    [Fact]
    public void ForkReachedByAnEventHandsThatEventToTheEffectsOfItsBranches()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var pre = e.State("Pre");
            var fork = e.Fork("Fork");
            var x1 = e.State("X1");
            var x2 = e.State("X2");
            e.Initial().Transition().Target(pre);
            // Pre waits for go here instead of completing by itself, so the fork is fired by an
            // event.
            pre.Event(go).Target(fork);
            fork.Transition().Effect(args => c.Log.Add("X1 " + args.Event?.Name)).Target(x1);
            fork.Transition().Effect(args => c.Log.Add("X2 " + args.Event?.Name)).Target(x2);
        });
        fsm.Start();

        fsm.Trigger(go);

        Assert.Equal(new[] { "X1 go", "X2 go" }, c.Log);
    }
}
