/*
 * Checks where a transition into a shallow history vertex leads after its parent P was left: to
 * the recorded sub-state, to the history's default target, or through P's initial vertex. The
 * theory replays a list of event names against one chart and compares the active states. The
 * second test logs which event data the restored state's entry action is given.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.PseudoStates;

public class ShallowHistoryTests
{
    /// <summary>
    /// A row holds the events to trigger in order, whether the history has a default transition to
    /// S2, and the expected sub-state.
    /// </summary>
    public static TheoryData<string[], bool, string> Paths => new()
    {
        // The recorded sub-state wins over the default.
        { new[] { "out", "back" }, true, "P/S1" },
        { new[] { "next", "out", "back" }, true, "P/S2" },
        // A final inside the state clears its history: the default is followed again.
        { new[] { "next", "fin", "out", "back" }, true, "P/S2" },
        // Without a default the state is entered again through its initial vertex.
        { new[] { "next", "fin", "out", "back" }, false, "P/S1" },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void HistoryRestoresTheLastSubStateUnlessAFinalClearedIt(string[] path, bool withDefault, string expected)
    {
        var c = new ChartFixture();
        var events = new[] { "next", "fin", "out", "back" }.ToDictionary(n => n, c.Event);
        var fsm = c.Build(e =>
        {
            var p = e.State("P");
            var o = e.State("O");
            e.Initial().Transition().Target(p);
            var inner = p.Nest();
            var history = inner.ShallowHistory("H");
            var s1 = inner.State("S1");
            var s2 = inner.State("S2");
            var final = inner.Final("F");
            inner.Initial().Transition().Target(s1);
            if (withDefault)
            {
                history.Transition().Target(s2);
            }

            s1.Event(events["next"]).Target(s2);
            s2.Event(events["fin"]).Target(final);
            // Declared on P, so it fires whichever sub-state is active. P has no completion
            // transition and therefore stays active after F is reached, still able to take "out".
            p.Event(events["out"]).Target(o);
            o.Event(events["back"]).Target(history);
        });
        fsm.Start();

        foreach (var name in path)
        {
            fsm.Trigger(events[name]);
        }

        Assert.Equal(new[] { "P", expected }, ChartFixture.Active(fsm));
    }

    [Fact]
    public void RestoredStateSeesTheEventThatFirstLedIntoIt()
    {
        var c = new ChartFixture();
        var next = c.Event("next");
        var outEvent = c.Event("out");
        var back = c.Event("back");
        var fsm = c.Build(e =>
        {
            var p = e.State("P");
            var o = e.State("O");
            e.Initial().Transition().Target(p);
            var history = p.Nest().ShallowHistory("H");
            var s1 = p.Nest().State("S1");
            var s2 = p.Nest().State("S2");
            p.Nest().Initial().Transition().Target(s1);
            s1.Event(next).Target(s2);
            s2.Entry(args => c.Log.Add("S2 entered on " + args.Event?.Data<string>()));
            p.Event(outEvent).Target(o);
            o.Event(back).Target(history);
        });
        fsm.Start();
        next.Trigger("first");
        fsm.Trigger(outEvent);

        back.Trigger("second");

        // The second entry is caused by "back" with the data "second", yet the entry action gets
        // the event of the first entry. A line ending in "second" would mean the restoring event
        // had been passed on instead.
        Assert.Equal(new[] { "S2 entered on first", "S2 entered on first" }, c.Log);
    }
}
