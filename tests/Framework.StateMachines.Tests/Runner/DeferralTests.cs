/*
 * Covers deferral: a state holds back an event, which is offered again after a transition or
 * handed back when the machine stops. The tests observe held events either through the residuals
 * returned by Stop or through the effect of the state that finally takes them. They cover the
 * three kinds of deferral, repeated deferral, cancelling from an effect, and a long chain of
 * states.
 */
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;

namespace Framework.StateMachines.Tests.Runner;

public class DeferralTests
{
    /// <summary>
    /// A row gives the deferral kind, whether the three triggers carry 1, 2 and 3 as data, and the
    /// data expected among the residuals. The array length is thus the expected number of entries,
    /// and an entry without data reads as 0, the default of int.
    /// </summary>
    public static TheoryData<string, bool, int[]> Kinds => new()
    {
        { "all", false, new[] { 0, 0, 0 } },
        { "all", true, new[] { 1, 2, 3 } },
        // Only the newest occurrence stays, by event equality.
        { "last", false, new[] { 0 } },
        { "last", true, new[] { 3 } },
        // Only an event object not yet deferred is added: a plain event once, each data copy anew.
        { "first", false, new[] { 0 } },
        { "first", true, new[] { 1, 2, 3 } },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ThreeTriggersLeaveTheDeferredEntriesOfTheKind(string kind, bool withData, int[] expectedData)
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var fsm = c.Build(e =>
        {
            var waiting = e.State("Waiting");
            e.Initial().Transition().Target(waiting);
            var deferral = waiting.Event(ev);
            switch (kind)
            {
                case "all": deferral.Defer(); break;
                case "last": deferral.DeferLastOnly(); break;
                // Covers "first", but a misspelt kind in a row would land here as well.
                default: deferral.DeferFirstOnly(); break;
            }
        });
        fsm.Start();

        for (var i = 1; i <= 3; i++)
        {
            if (withData)
            {
                ev.Trigger(i);
            }
            else
            {
                ev.Trigger();
            }
        }

        var residual = fsm.Stop()!.ToList();
        Assert.Equal(expectedData, residual.Select(r => r.Data<int>()));
        // An occurrence with data still equals the plain event it was triggered from. That is why
        // "last" keeps one entry out of three even though their data differ.
        Assert.All(residual, r => Assert.True(ev.Equals(r)));
    }

    [Fact]
    public void DeferredEventIsRecalledAfterATransitionAndTakenByTheNewState()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var go = c.Event("go");
        var lines = new List<string>();
        var fsm = c.Build(e =>
        {
            var waiting = e.State("Waiting");
            var ready = e.State("Ready");
            e.Initial().Transition().Target(waiting);
            waiting.Event(ev).Defer();
            waiting.Event(go).Target(ready);
            ready.Event(ev).Effect(args => c.Log.Add("took " + args.Event!.Data<string>()));
        });
        fsm.Telemetry.LogLevel = 2;
        fsm.Telemetry.OnLog += lines.Add;
        fsm.Start();
        ev.Trigger("early");
        // Deferring runs no effect; "early" is held until go makes Ready active.
        Assert.Empty(c.Log);

        fsm.Trigger(go);

        Assert.Equal(new[] { "took early" }, c.Log);
        // The event is rendered with its data in parentheses. Other lines may surround this one,
        // as only its presence is checked.
        Assert.Contains("[ RECALLED ] ev(early)", lines);
        Assert.Empty(fsm.Stop()!);
    }

    [Fact]
    public void EventStillDeferredInTheNewConfigurationIsDeferredAgain()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            e.Initial().Transition().Target(a);
            a.Event(ev).Defer();
            a.Event(go).Target(b);
            b.Event(ev).Defer();
        });
        fsm.Start();
        fsm.Trigger(ev);

        fsm.Trigger(go);

        var residual = Assert.Single(fsm.Stop()!);
        // The event is deferred once in A when triggered and once in B after go recalled it, which
        // makes 2.
        Assert.Equal(2, ((FsmEvent)residual).DeferralCount);
    }

    [Fact]
    public void CancelDeferredFromAnInternalEffectDropsTheHeldOccurrences()
    {
        var c = new ChartFixture();
        var offline = c.Event("evOffline");
        var online = c.Event("evOnline");
        var fsm = c.Build(e =>
        {
            var waiting = e.State("Waiting");
            e.Initial().Transition().Target(waiting);
            waiting.Event(offline).DeferFirstOnly();
            // Without a target the transition is internal: Waiting stays active and would go on
            // deferring evOffline. Stop returns an empty sequence only because the effect
            // cancelled the held event.
            waiting.Event(online).Effect(args => args.CancelDeferred(offline));
        });
        fsm.Start();
        fsm.Trigger(offline);

        fsm.Trigger(online);

        Assert.Empty(fsm.Stop()!);
    }

    [Fact]
    public void ChartOfMoreVerticesThanOneWordOfTheActiveSetRunsAndDefersAcrossIt()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var held = c.Event("held");
        var fsm = c.Build(e =>
        {
            // 140 is more than twice 64, so an active set kept in 64-bit words would need three of
            // them.
            var states = Enumerable.Range(0, 140).Select(i => e.State("S" + i)).ToArray();
            e.Initial().Transition().Target(states[0]);
            states[0].Event(go).Target(states[1]);
            for (var i = 0; i < states.Length - 1; i++)
            {
                // S0 leaves only on go. S1 to S138 complete straight into their successor, so that
                // single trigger runs the chain down to S139.
                if (i > 0)
                {
                    states[i].Transition().Target(states[i + 1]);
                }

                // S0 to S138 defer the event, so it is held again wherever it is recalled before
                // S139, the one state that takes it.
                states[i].Event(held).Defer();
            }

            states[^1].Event(held).Effect(c.Note("held taken by the last state"));
        });
        fsm.Start();
        fsm.Trigger(held);

        fsm.Trigger(go);

        Assert.Equal(new[] { "S139" }, ChartFixture.Active(fsm));
        Assert.Equal(new[] { "held taken by the last state" }, c.Log);
    }
}
