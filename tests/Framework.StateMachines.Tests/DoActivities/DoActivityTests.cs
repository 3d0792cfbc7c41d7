using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.DoActivities;

public class DoActivityTests
{
    /// <summary>"Work" runs the given do actions; its completion transition leads to "After"; "leave" goes to "Away".</summary>
    private sealed class WorkChart
    {
        public readonly ChartFixture C = new();
        public readonly IFsmEvent Leave;
        public readonly IFsmEvent Result;
        public readonly List<IFsmDoActivity> Activities = new();
        public readonly IFsm Fsm;

        public WorkChart(int doActions, bool completeAtOnce = false)
        {
            Leave = C.Event("leave");
            Result = C.Event("result");
            Fsm = C.Build(e =>
            {
                var work = C.State(e, "Work");
                var after = C.State(e, "After");
                var away = C.State(e, "Away");
                e.Initial().Transition().Target(work);
                for (var i = 0; i < doActions; i++)
                {
                    work.Do(activity =>
                    {
                        Activities.Add(activity);
                        if (completeAtOnce)
                        {
                            activity.Complete();
                        }
                    });
                }

                work.Transition().Target(after);
                work.Event(Leave).Target(away);
                work.Event(Result).Effect(C.Note("result taken"));
                after.Event(Result).Effect(C.Note("result after"));
                away.Event(Result).Effect(C.Note("result away"));
            });
            Fsm.Start();
        }

        public string[] Active => ChartFixture.Active(Fsm);
    }

    [Fact]
    public void ActivityCompletedAtOnceCompletesTheStateInTheSameStep()
    {
        var t = new WorkChart(1, completeAtOnce: true);

        Assert.Equal(new[] { "After" }, t.Active);
        Assert.Equal(new[] { "enter Work", "exit Work", "enter After" }, t.C.Log);
    }

    [Fact]
    public void StateWithTwoDoActionsCompletesOnlyAfterBothAndEachCompleteRaisesItsOwnSingleComplete()
    {
        var t = new WorkChart(2);
        var single = new List<int>();
        var whole = new List<int>();
        for (var i = 0; i < 2; i++)
        {
            var index = i;
            t.Activities[i].SingleCompleteEvent += (_, _) => single.Add(index);
            t.Activities[i].CompleteEvent += (_, _) => whole.Add(index);
        }

        t.Activities[1].Complete();
        Assert.Equal(new[] { "Work" }, t.Active);
        Assert.Equal(new[] { 1 }, single);
        Assert.Empty(whole);

        t.Activities[0].Complete();

        Assert.Equal(new[] { "After" }, t.Active);
        Assert.Equal(new[] { 1, 0 }, single);
        Assert.Equal(new[] { 0, 1 }, whole);
    }

    [Fact]
    public void SplitKeepsTheStateBusyUntilTheFirstInstanceCompletesToo()
    {
        var t = new WorkChart(1);
        var split = t.Activities[0].Split()!;

        split.Complete();
        Assert.Equal(new[] { "Work" }, t.Active);

        t.Activities[0].Complete();
        Assert.Equal(new[] { "After" }, t.Active);
        Assert.Null(t.Activities[0].Split());
    }

    [Fact]
    public void LeavingAbortsEveryInstanceAndALaterCompleteChangesNothing()
    {
        var t = new WorkChart(2);
        var aborted = new List<int>();
        t.Activities[0].AbortEvent += (_, _) => aborted.Add(0);
        t.Activities[1].AbortEvent += (_, _) => aborted.Add(1);
        t.Activities[1].Complete();

        t.Fsm.Trigger(t.Leave);
        t.Activities[0].Complete();

        Assert.Equal(new[] { 0, 1 }, aborted);
        Assert.Equal(new[] { "Away" }, t.Active);
        Assert.True(t.Activities[0].IsCompleted);
    }

    [Fact]
    public void BoundEventWorksWhileItsInstanceIsActiveAndExpiresWithIt()
    {
        var t = new WorkChart(2);
        var boundToFirst = t.Activities[0].Bind(t.Result);
        var boundToSecond = t.Activities[1].Bind(t.Result);
        var lines = new List<string>();
        t.Fsm.Telemetry.LogLevel = 1;
        t.Fsm.Telemetry.OnLog += lines.Add;

        boundToFirst.Trigger();
        t.Activities[1].Complete();
        boundToSecond.Trigger();
        t.Fsm.Trigger(t.Leave);
        boundToFirst.Trigger("late");
        t.Result.Trigger();

        Assert.Equal(new[] { "result taken", "result away" }, t.C.Log.Where(l => l.StartsWith("result", StringComparison.Ordinal)));
        Assert.Equal(2, lines.Count(l => l == "[ WARNING ] - TRIGGER 'result' bound to [ Work ] is rejected as expired"));
        Assert.Null(boundToFirst.WithData(1));
        Assert.False(boundToFirst.Equals(t.Result));
    }

    private sealed class Counting : IDisposable
    {
        public int Disposed { get; private set; }

        public void Dispose() => Disposed++;
    }

    [Theory]
    [InlineData("complete")]
    [InlineData("leave")]
    public void BoundDisposablesAreDisposedExactlyOnce(string ending)
    {
        var t = new WorkChart(1);
        var resource = new Counting();
        t.Activities[0].Bind(resource);

        if (ending == "complete")
        {
            t.Activities[0].Complete();
        }

        t.Fsm.Trigger(t.Leave);
        t.Fsm.Stop();

        Assert.Equal(1, resource.Disposed);
    }

    [Fact]
    public void ActivityDisplayTextNamesItsStateAndInstance()
    {
        var c = new ChartFixture();
        IFsmDoActivity? seen = null;
        var fsm = c.Build(e =>
        {
            var main = e.State("Main");
            e.Initial().Transition().Target(main);
            var load = main.Nest().State("Load");
            main.Nest().Initial().Transition().Target(load);
            load.Do(activity => seen = activity);
        });

        fsm.Start();

        Assert.Matches(@"^\[type DoActivity Main/Load #[0-9]+\]$", seen!.ToString());
    }

    [Fact]
    public void StoppingAbortsRunningActivitiesWithoutExitActionsAndKeepsHistoriesForTheNextStart()
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var aborted = 0;
        var fsm = c.Build(e =>
        {
            var p = c.State(e, "P");
            var history = p.Nest().ShallowHistory("H");
            e.Initial().Transition().Target(history);
            var s1 = c.State(p.Nest(), "S1");
            var s2 = c.State(p.Nest(), "S2");
            p.Nest().Initial().Transition().Target(s1);
            s1.Event(go).Target(s2);
            s2.Do(activity => activity.AbortEvent += (_, _) => aborted++);
        });
        fsm.Start();
        fsm.Trigger(go);
        c.Log.Clear();

        fsm.Stop();

        Assert.Equal(1, aborted);
        Assert.Empty(c.Log);
        fsm.Start();
        Assert.Equal(new[] { "P", "P/S2" }, ChartFixture.Active(fsm));
    }

    [Fact]
    public void LateCompletionWhoseProcessingThrowsStillEndsTheActivityAndTheMachineCanRunAgain()
    {
        var c = new ChartFixture();
        var ping = c.Event("ping");
        IFsmDoActivity? kept = null;
        var fail = true;
        IFsmTerminateEventArgs? terminated = null;
        var failure = new InvalidOperationException("completion failed");
        var fsm = c.Build(e =>
        {
            var d = e.State("D");
            var f = e.State("F");
            e.Initial().Transition().Target(d);
            d.Do(activity => { kept = activity; });
            d.Transition().Effect(() =>
            {
                if (fail)
                {
                    throw failure;
                }
            }).Target(f);
            d.Event(ping).Effect(c.Note("ping D"));
            f.Event(ping).Effect(c.Note("ping F"));
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();
        var resource = new Counting();
        var completes = 0;
        kept!.Bind(resource);
        kept.CompleteEvent += (_, _) => completes++;

        var thrown = Assert.Throws<InvalidOperationException>(() => kept.Complete());

        Assert.Same(failure, thrown);
        Assert.Same(failure, terminated!.Exception);
        Assert.False(fsm.Started);
        Assert.Equal(1, resource.Disposed);
        Assert.Equal(1, completes);

        fail = false;
        fsm.Start();
        fsm.Trigger(ping);
        kept.Complete();
        fsm.Trigger(ping);
        Assert.Equal(new[] { "ping D", "ping F" }, c.Log);
    }
}
