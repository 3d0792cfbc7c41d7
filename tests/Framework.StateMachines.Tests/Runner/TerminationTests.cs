/*
 * Covers the ways a run ends: an exception in a guard or do action, a terminate vertex, a
 * top-level final, a chart without an initial vertex, and Stop. Handlers for the machine's events
 * are attached before Start, and the tests then look at Started, the residual events and the log.
 * Several tests start the same machine again, to show that it still works and which undelivered
 * events the new run is offered. Flags captured by the callbacks switch a failure off between two
 * runs.
 */
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.Runner;

public class TerminationTests
{
    [Fact]
    public void ThrowingGuardTerminatesWithTheQueuedEventsAsResidualsAndARestartOffersThemAgain()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var a = c.Event("a");
        var b = c.Event("b");
        var failure = new InvalidOperationException("guard failed");
        var fail = true;
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var s1 = e.State("S1");
            var s2 = e.State("S2");
            e.Initial().Transition().Target(s1);
            s1.Event(go).Target(s2);
            // Lets the second run show the residual. Back in S1, the machine logs "S1 took b"
            // without b being triggered again.
            s1.Event(b).Effect(c.Note("S1 took b"));
            s2.Entry(args =>
            {
                // The entry action queues a ahead of b. The guard throws while a is being handled,
                // so a is already off the queue and only b is left as a residual.
                args.Trigger(a);
                args.Trigger(b);
            });
            s2.Event(a).Condition(() => fail ? throw failure : true).Effect(c.Note("S2 took a"));
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();

        var thrown = Assert.Throws<InvalidOperationException>(() => fsm.Trigger(go));

        Assert.Same(failure, thrown);
        // The caller of Trigger and the handler of TerminateEvent get the same exception object,
        // not a wrapper around it.
        Assert.Same(failure, terminated!.Exception);
        Assert.Equal(new[] { "b" }, terminated.ResidualEvents.Select(r => r.Name));
        Assert.False(fsm.Started);

        fail = false;
        fsm.Start();

        Assert.Equal(new[] { "S1 took b" }, c.Log);
        Assert.True(fsm.Started);
    }

    /// <summary>
    /// Names the member called on the kept args: Trigger sends boom, while ReTrigger offers go
    /// again.
    /// </summary>
    public static TheoryData<string> KeptRecordPaths => new() { "Trigger", "ReTrigger" };

    [Theory]
    [MemberData(nameof(KeptRecordPaths))]
    public void FailureEnteredThroughAKeptRecordOutsideProcessingTerminatesInsteadOfWedgingTheMachine(string path)
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var boom = c.Event("boom");
        IFsmEffectDelegateArgs? kept = null;
        var failing = true;
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var s1 = e.State("S1");
            var s2 = e.State("S2");
            e.Initial().Transition().Target(s1);
            // Keeps the args beyond the effect they were made for, so that they can be used later,
            // when no event is being processed.
            s1.Event(go).Effect(args => kept = args).Target(s2);
            // Listens to both events so that either path reaches the throwing guard while S2 is
            // active.
            s2.Events(new[] { go, boom }).Condition(() => failing ? throw new InvalidOperationException("late failure") : true).Target(s1);
            s2.Entry(c.Note("enter S2"));
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();
        fsm.Trigger(go);

        // Trigger(go) has already returned, so this call starts processing on its own. The
        // exception must still reach the caller and end the run.
        Assert.Throws<InvalidOperationException>(() =>
        {
            if (path == "Trigger")
            {
                kept!.Trigger(boom);
            }
            else
            {
                kept!.ReTrigger();
            }
        });

        Assert.Equal("late failure", terminated!.Exception!.Message);
        Assert.False(fsm.Started);
        failing = false;
        c.Log.Clear();
        fsm.Start();
        // Reaching S2 again shows that the failed call left nothing behind that would keep the
        // machine from processing events.
        fsm.Trigger(go);
        Assert.Equal(new[] { "enter S2" }, c.Log);
    }

    [Fact]
    public void TerminateVertexRunsTheEffectSkipsExitsProcessesTheRestOfTheQueueAndReportsNoException()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var later = c.Event("later");
        var held = c.Event("held");
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var s = c.State(e, "S");
            var stop = e.Terminate("Restart Reason Test");
            e.Initial().Transition().Target(s);
            s.Event(held).Defer();
            s.Event(go).Effect(args =>
            {
                c.Log.Add("effect");
                // Queued behind the running transition. S can still take it afterwards, because
                // reaching the terminate vertex skips the exit of S and the queue is worked off
                // before the run ends.
                args.Trigger(later);
            }).Target(stop);
            s.Event(later).Effect(c.Note("later processed"));
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();
        fsm.Trigger(held);
        c.Log.Clear();

        fsm.Trigger(go);

        Assert.Equal(new[] { "effect", "later processed" }, c.Log);
        Assert.Null(terminated!.Exception);
        // The event "later" was consumed from the queue, so only the deferred one is left over.
        Assert.Equal(new[] { "held" }, terminated.ResidualEvents.Select(r => r.Name));
        Assert.False(fsm.Started);
        // A terminate vertex is not listed among the machine's vertices, so it cannot be looked up
        // there by name.
        Assert.DoesNotContain(fsm.Vertices, v => v.Name == "Restart Reason Test");
    }

    [Fact]
    public void ChartWithoutInitialVertexFinishesAtStartAndStaysNotStarted()
    {
        var c = new ChartFixture();
        var finished = 0;
        var fsm = c.Build(e => e.State("Lonely"));
        fsm.FinishEvent += (_, _) => finished++;

        fsm.Start();

        // With no initial vertex there is nothing to enter: Start raises FinishEvent itself and
        // returns without an exception.
        Assert.Equal(1, finished);
        Assert.False(fsm.Started);
    }

    [Fact]
    public void TopLevelFinalFinishesTheMachineAfterTheRecalledEventsFoundNoStateLeft()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var held = c.Event("held");
        IFsmFinishEventArgs? finished = null;
        var rejected = new List<string?>();
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            var end = e.Final("End");
            e.Initial().Transition().Target(s);
            s.Event(held).Defer();
            s.Event(go).Target(end);
        });
        fsm.FinishEvent += (_, args) => finished = args;
        fsm.EventRejectedEvent += (_, args) => rejected.Add(args.Event.Name);
        fsm.Start();
        fsm.Trigger(held);

        fsm.Trigger(go);

        // The queue is drained before the end is checked: the deferred event is recalled once the final is
        // entered, finds no active state and is rejected.
        Assert.Equal(new[] { "held" }, rejected);
        Assert.Empty(finished!.ResidualEvents);
        Assert.False(fsm.Started);
        fsm.Start();
        Assert.True(fsm.Started);
        // FirstOrDefault would throw on null, so Stop has to return a sequence here. The null
        // result means that this sequence is empty and "held" was not carried into the second run.
        Assert.Null(fsm.Stop()!.FirstOrDefault());
    }

    [Fact]
    public void StopReturnsTheDeferredEventsAndRaisesStopOnlyWhenSomethingWasActive()
    {
        var c = new ChartFixture();
        var held = c.Event("held");
        var stops = 0;
        var fsm = c.Build(e =>
        {
            var s = c.State(e, "S");
            e.Initial().Transition().Target(s);
            s.Event(held).Defer();
        });
        fsm.StopEvent += (_, _) => stops++;
        fsm.Start();
        fsm.Trigger(held);
        c.Log.Clear();

        var residual = fsm.Stop();

        Assert.Equal(new[] { "held" }, residual!.Select(r => r.Name));
        Assert.Equal(1, stops);
        // Stop does not run the exit action of S, otherwise "exit S" would be logged.
        Assert.Empty(c.Log);
        // Nothing is active any more, so Stop returns null rather than an empty sequence and
        // raises no second StopEvent. Callers have to tell the two results apart.
        Assert.Null(fsm.Stop());
        Assert.Equal(1, stops);
    }

    [Fact]
    public void TriggerOnAStoppedMachineIsRejectedButTheDomainEventSkipsIt()
    {
        var c = new ChartFixture();
        var ev = c.Event("ev");
        var rejected = new List<string?>();
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Event(ev).Effect(c.Note("took"));
        });
        fsm.EventRejectedEvent += (_, args) => rejected.Add(args.Event.Name);

        // The machine was never started. Triggering through the event passes it over without a
        // rejection, while fsm.Trigger addresses it directly and is rejected, which gives one
        // entry instead of two.
        ev.Trigger();
        fsm.Trigger(ev);

        Assert.Equal(new[] { "ev" }, rejected);
        Assert.Empty(c.Log);
    }

    [Fact]
    public void DoActionThatThrowsTerminatesAndTheNextRunStillCompletesItsActivities()
    {
        var c = new ChartFixture();
        var failOnce = true;
        IFsmDoActivity? activity = null;
        var fsm = c.Build(e =>
        {
            var work = e.State("Work");
            var after = e.State("After");
            e.Initial().Transition().Target(work);
            work.Do(a =>
            {
                if (failOnce)
                {
                    // Cleared before the throw, so the second run gets past this point and stores
                    // its activity.
                    failOnce = false;
                    throw new InvalidOperationException("do action failed");
                }

                activity = a;
            });
            work.Transition().Target(after);
        });

        // Work is entered during Start, so the exception of its do action comes out of Start.
        Assert.Throws<InvalidOperationException>(() => fsm.Start());
        fsm.Start();
        // Completing the activity of the second run has to move Work on to After. Had the failed
        // run left the machine unable to handle completions, Work would stay active.
        activity!.Complete();

        Assert.Equal(new[] { "After" }, ChartFixture.Active(fsm));
    }

    [Fact]
    public void TerminateVertexKeepsTheDeferredEventsForTheNextStart()
    {
        var c = new ChartFixture();
        var held = c.Event("held");
        var kill = c.Event("kill");
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Event(held).Defer();
            s.Event(kill).Target(e.Terminate("Term"));
        });
        fsm.Start();
        fsm.Trigger(held);
        fsm.Trigger(kill);

        // No Stop is needed between the runs: kill has ended the first one, and the event it
        // deferred stays with the machine.
        fsm.Start();

        // The restarted run offers the event again; the new configuration defers it once more.
        Assert.Equal(new[] { "held" }, fsm.Stop()!.Select(r => r.Name));
    }
}
