/*
 * Pins the order in which the machine exits states, runs effects, enters states, follows
 * completion transitions and takes queued events. Most checks compare the log of a ChartFixture as
 * an exact sequence, with the lines from Start cleared first where they would get in the way. A
 * noted effect between the exits and entries shows that the source side is left before the target
 * side is entered. Events triggered from inside a callback are queued, and completion transitions
 * run ahead of them.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Runner;

public class ProcessingOrderTests
{
    [Fact]
    public void ExternalTransitionExitsInnerToOuterThenRunsEffectThenEntersOuterToInner()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var a = c.State(e, "A");
            var b = c.State(e, "B");
            e.Initial().Transition().Target(a);
            var aa = c.State(a.Nest(), "A1");
            a.Nest().Initial().Transition().Target(aa);
            var aaa = c.State(aa.Nest(), "A11");
            aa.Nest().Initial().Transition().Target(aaa);
            // B has no initial vertex. It is entered only because the transition aims at B1 inside
            // it.
            var bb = c.State(b.Nest(), "B1");
            bb.Do(activity =>
            {
                c.Log.Add("do B1");
                // Completes the activity at once. B1 has no completion transition, so it stays
                // active all the same.
                activity.Complete();
            });
            aaa.Event(go).Effect(c.Note("effect")).Target(bb);
        });

        fsm.Start();
        // Entering A continues through the initial vertices of A and A1, from the outside in.
        Assert.Equal(new[] { "enter A", "enter A1", "enter A11" }, c.Log);
        c.Log.Clear();

        fsm.Trigger(go);

        Assert.Equal(new[] { "exit A11", "exit A1", "exit A", "effect", "enter B", "enter B1", "do B1" }, c.Log);
        Assert.Equal(new[] { "B", "B/B1" }, ChartFixture.Active(fsm));
    }

    /// <summary>
    /// A row names the target of go and the first log lines expected after it fires from S1 with
    /// S11 active. The "S1" row stops after four lines, although S1 then goes on to enter S11
    /// through its initial vertex.
    /// </summary>
    public static TheoryData<string, string[]> TargetCases => new()
    {
        // A self-transition leaves and re-enters the state.
        { "S1", new[] { "exit S11", "exit S1", "effect", "enter S1" } },
        // A transition into the source's own sub-state is local: the source stays, only the sub-states off the way are left.
        { "S12", new[] { "exit S11", "effect", "enter S12" } },
        // A transition to the parent leaves the state and the parent and re-enters the parent through its initial vertex.
        { "P", new[] { "exit S11", "exit S1", "exit P", "effect", "enter P", "enter S0" } },
    };

    [Theory]
    [MemberData(nameof(TargetCases))]
    public void TransitionTargetDecidesWhatIsLeftAndEntered(string targetName, string[] expected)
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var p = c.State(e, "P");
            e.Initial().Transition().Target(p);
            var s0 = c.State(p.Nest(), "S0");
            var s1 = c.State(p.Nest(), "S1");
            p.Nest().Initial().Transition().Target(s0);
            s0.Transition().Target(s1);
            var s11 = c.State(s1.Nest(), "S11");
            var s12 = c.State(s1.Nest(), "S12");
            s1.Nest().Initial().Transition().Target(s11);
            // The rows can only name a target, because the vertices exist only once the chart is
            // being built.
            var targets = new Dictionary<string, IFsmVertexEditor> { ["S1"] = s1, ["S12"] = s12, ["P"] = p };
            s1.Event(go).Effect(c.Note("effect")).Target(targets[targetName]);
        });
        // Start enters P and S0, and S0 completes straight into S1 and its S11. The log is cleared
        // in that configuration, from which each row begins.
        fsm.Start();
        c.Log.Clear();

        fsm.Trigger(go);

        // Entering goes on through completion transitions; the first entries are the ones that matter here.
        Assert.Equal(expected, c.Log.Take(expected.Length));
    }

    [Fact]
    public void EventTriggeredInEntryActionIsProcessedAfterTheCompletionPassesOfTheSameTrigger()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var next = c.Event("next");
        var fsm = c.Build(e =>
        {
            var s1 = c.State(e, "S1");
            // Made by the editor directly, so S2 logs nothing but what its entry action adds. This
            // is why the expected lines contain no exit of S2.
            var s2 = e.State("S2");
            var s3 = c.State(e, "S3");
            var s4 = c.State(e, "S4");
            var early = c.State(e, "TooEarly");
            e.Initial().Transition().Target(s1);
            s1.Event(go).Target(s2);
            s2.Entry(() =>
            {
                c.Log.Add("enter S2");
                // Only queues the event, so the entry action carries on and logs "queued next"
                // before anything else happens.
                next.Trigger();
                c.Log.Add("queued next");
            });
            // Were "next" processed at once, S2 would take it.
            s2.Event(next).Target(early);
            // This completion goes ahead of the queued event: S2 moves to S3 first, and S3 then
            // takes "next" to S4.
            s2.Transition().Target(s3);
            s3.Event(next).Target(s4);
        });
        fsm.Start();
        c.Log.Clear();

        fsm.Trigger(go);

        Assert.Equal(new[] { "exit S1", "enter S2", "queued next", "enter S3", "exit S3", "enter S4" }, c.Log);
    }

    [Fact]
    public void CompletionEffectsSeeTheEventThatLedToTheCompletionAndNoneAfterALateDoActivity()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        IFsmDoActivity? kept = null;
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            var d = e.State("D");
            var f = e.State("F");
            e.Initial().Transition().Target(a);
            a.Event(go).Target(b);
            // B completes while go is still being processed, so this effect is given go.
            b.Transition().Effect(args => c.Log.Add("B to D: " + (args.Event?.Name ?? "none"))).Target(d);
            // Stores the activity without completing it, which keeps D active after Trigger has
            // returned.
            d.Do(activity => { kept = activity; });
            d.Transition().Effect(args => c.Log.Add("D to F: " + (args.Event?.Name ?? "none"))).Target(f);
        });
        fsm.Start();
        fsm.Trigger(go);

        // No event is being processed any more, so Complete itself drives D to F, and the effect
        // finds no event.
        kept!.Complete();

        Assert.Equal(new[] { "B to D: go", "D to F: none" }, c.Log);
        Assert.Equal(new[] { "F" }, ChartFixture.Active(fsm));
    }

    /// <summary>
    /// The state that carries the transition makes no difference to the log: T lies outside S, so
    /// S11, S1 and S are left in both rows.
    /// </summary>
    [Theory]
    [InlineData("S")]
    [InlineData("S1")]
    public void SourceWithActiveSubStatesLeavesThemInnermostFirstBeforeItselfAndItsAncestors(string sourceName)
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var s = c.State(e, "S");
            var t = c.State(e, "T");
            e.Initial().Transition().Target(s);
            var s1 = c.State(s.Nest(), "S1");
            // Never entered, so S2 must not show up among the exits.
            c.State(s.Nest(), "S2");
            s.Nest().Initial().Transition().Target(s1);
            var s11 = c.State(s1.Nest(), "S11");
            s1.Nest().Initial().Transition().Target(s11);
            // A running do activity in the innermost state is aborted, not completed, and exits like the others.
            s11.Do((IFsmDoActivity _) => { });
            (sourceName == "S" ? s : s1).Event(go).Effect(c.Note("effect")).Target(t);
        });
        fsm.Start();
        c.Log.Clear();

        fsm.Trigger(go);

        Assert.Equal(new[] { "exit S11", "exit S1", "exit S", "effect", "enter T" }, c.Log);
    }
}
