using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Transitions;

public class ConflictRuleTests
{
    public static TheoryData<string, bool?, string> Cases => new()
    {
        // The inner state is offered the event first; when it fires, its ancestors are masked.
        { "target", true, "inner" },
        // A failing inner guard masks nothing: the scan goes on to the enclosing state.
        { "target", false, "outer" },
        { "defer", true, "inner" },
        // The inner transition hides the outer deferral whatever its guard says: the outer deferral is then
        // reached as a transition without target or effect, and the event is consumed.
        { "defer", false, "consumed" },
        // Without an inner transition the outer deferral applies.
        { "defer", null, "deferred" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void InnerTransitionWinsAndHidesOuterDeferral(string outer, bool? innerGuard, string expected)
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var rejected = 0;
        var fsm = c.Build(e =>
        {
            var parent = e.State("P");
            var elsewhere = e.State("Elsewhere");
            e.Initial().Transition().Target(parent);
            var child = parent.Nest().State("C");
            parent.Nest().Initial().Transition().Target(child);
            if (innerGuard is { } guard)
            {
                child.Event(ev).Condition(() => guard).Effect(c.Note("inner"));
            }

            if (outer == "target")
            {
                parent.Event(ev).Effect(c.Note("outer")).Target(elsewhere);
            }
            else
            {
                parent.Event(ev).Defer();
            }
        });
        fsm.EventRejectedEvent += (_, _) => rejected++;
        fsm.Start();

        fsm.Trigger(ev);

        var residual = fsm.Stop()!.ToList();
        var outcome = c.Log.Count == 1 ? c.Log[0] : residual.Count == 1 ? "deferred" : "consumed";
        Assert.Equal(expected, outcome);
        Assert.Equal(0, rejected);
    }

    [Fact]
    public void LaterDeclaredSiblingIsOfferedTheEventFirstAndEachForkBranchFiresOnce()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var pre = e.State("Pre");
            var left = e.State("Left");
            var right = e.State("Right");
            var fork = e.Fork();
            e.Initial().Transition().Target(pre);
            pre.Transition().Target(fork);
            fork.Transition().Target(left);
            fork.Transition().Target(right);
            left.Event(ev).Effect(c.Note("left"));
            right.Event(ev).Effect(c.Note("right"));
        });
        fsm.Start();

        fsm.Trigger(ev);

        // Right fires in the first pass and Left in the second; Left2, entered by that firing, is masked in the third.
        Assert.Equal(new[] { "right", "left" }, c.Log);
    }

    [Fact]
    public void FirstDeclaredTransitionWhoseGuardsHoldFiresAndGuardsStopAtTheFirstFalse()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Event(ev).Condition(() => false).Condition(() =>
            {
                c.Log.Add("second guard of the first transition");
                return true;
            }).Effect(c.Note("first"));
            s.Event(ev).Effect(c.Note("second"));
            s.Event(ev).Effect(c.Note("third"));
        });
        fsm.Start();

        fsm.Trigger(ev);

        Assert.Equal(new[] { "second" }, c.Log);
    }

    [Fact]
    public void StateEnteredByTheEventDoesNotTakeItAgainInALaterPass()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var pre = e.State("Pre");
            var fork = e.Fork();
            var left = e.State("Left");
            var left2 = e.State("Left2");
            var left3 = e.State("Left3");
            var right = e.State("Right");
            e.Initial().Transition().Target(pre);
            pre.Transition().Target(fork);
            fork.Transition().Target(left);
            fork.Transition().Target(right);
            left.Event(ev).Effect(c.Note("left")).Target(left2);
            left2.Event(ev).Effect(c.Note("left2")).Target(left3);
            right.Event(ev).Effect(c.Note("right"));
        });
        fsm.Start();

        fsm.Trigger(ev);

        // Right fires in the first pass and Left in the second; Left2, entered by that firing, is masked in the third.
        Assert.Equal(new[] { "right", "left" }, c.Log);
        Assert.Equal(new[] { "Left2", "Right" }, ChartFixture.Active(fsm));
    }
}
