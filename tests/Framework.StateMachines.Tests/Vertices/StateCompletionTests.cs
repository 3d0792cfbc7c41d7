/*
 * Checks when a composite state counts as completed, how often states are entered, and what stays
 * active when one fork branch is left. Completion is observed from outside: a transition without
 * an event leads from P to After, so finding After active means that P completed. The tests build
 * a small chart, start it, send events or complete the do activity by hand, and then read the
 * active states, the notes or the activity counters.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Vertices;

public class StateCompletionTests
{
    public static TheoryData<bool, string[], string> Steps => new()
    {
        // Sub-states without a final entered keep a state without do activity busy.
        { false, Array.Empty<string>(), "P" },
        { false, new[] { "fin" }, "After" },
        // A do activity decides alone: a final reached first leaves the state busy...
        { true, new[] { "fin" }, "P" },
        // ...and its completion completes the state while sub-states are still active.
        { true, new[] { "complete" }, "After" },
        { true, new[] { "fin", "complete" }, "After" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void CompositeStateCompletesByItsDoActivityOrElseByItsFinal(bool withDoActivity, string[] steps, string expected)
    {
        var c = new ChartFixture();
        var fin = c.Event("fin");
        IFsmDoActivity? activity = null;
        var fsm = c.Build(e =>
        {
            var p = e.State("P");
            var after = e.State("After");
            e.Initial().Transition().Target(p);
            p.Transition().Target(after);
            if (withDoActivity)
            {
                // Only keeps the activity, so it goes on running until a "complete" step ends it.
                p.Do(a => activity = a);
            }

            var child = p.Nest().State("C1");
            p.Nest().Initial().Transition().Target(child);
            child.Event(fin).Target(p.Nest().Final());
        });
        fsm.Start();

        foreach (var step in steps)
        {
            if (step == "fin")
            {
                fsm.Trigger(fin);
            }
            else
            {
                // Not null here: "complete" occurs only in rows with a do activity, and P was
                // entered at the start.
                activity!.Complete();
            }
        }

        // For the row without steps both P and C1 are active, and the enclosing P is listed first.
        // For "fin" then "complete", P survives the first step and gives way to After at the
        // second.
        Assert.Equal(expected, ChartFixture.Active(fsm)[0]);
    }

    [Fact]
    public void EntryActionsOfStatesEnteredTogetherRunOuterFirstAndCountActivity()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var a = c.State(e, "A");
            var outer = c.State(e, "Outer");
            e.Initial().Transition().Target(a);
            var inner = c.State(outer.Nest(), "Inner");
            // Targets the nested state directly, so Outer is entered on the way without an initial
            // transition of its own.
            a.Event(go).Target(inner);
            inner.Event(go).Target(a);
        });
        fsm.Start();

        // The three triggers go to Inner, back to A, and to Inner again. Together with the start,
        // A and Inner are entered twice each.
        fsm.Trigger(go);
        fsm.Trigger(go);
        fsm.Trigger(go);

        // Covers the start and the first trigger; later notes are left out of the comparison.
        Assert.Equal(new[] { "enter A", "exit A", "enter Outer", "enter Inner" }, c.Log.Take(4));
        Assert.Equal(2, fsm.Vertices.Single(v => v.Name == "Inner").ActivityMeter);
        Assert.Equal(2, fsm.Vertices.Single(v => v.Name == "A").ActivityMeter);
    }

    [Fact]
    public void TransitionInsideOneForkBranchToOutsideTheCommonParentLeavesTheOtherBranchActive()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var region = e.State("R");
            var outside = e.State("Outside");
            var fork = region.Nest().Fork();
            var pre = region.Nest().State("Pre");
            var left = region.Nest().State("L");
            var right = region.Nest().State("Rt");
            // Enters R by way of its nested state. Pre completes at once and passes through the
            // fork, so L and Rt are both active when Start returns.
            e.Initial().Transition().Target(pre);
            pre.Transition().Target(fork);
            fork.Transition().Target(left);
            fork.Transition().Target(right);
            left.Event(go).Target(outside);
        });
        fsm.Start();

        fsm.Trigger(go);

        // The enclosing state is left by itself; the other branch below it stays active.
        Assert.Equal(new[] { "Outside", "R/Rt" }, ChartFixture.Active(fsm));
    }
}
