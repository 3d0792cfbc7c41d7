using System.Collections;
using Framework.Fsm.V1;

namespace Framework.StateMachines.Tests.DoActivities;

public class RoutineDoActivityTests
{
    private static IEnumerator ThreeYields(List<string> log)
    {
        for (var i = 1; i <= 3; i++)
        {
            log.Add("step " + i);
            yield return null;
        }

        log.Add("routine ended");
    }

    private static IFsm Chart(ChartFixture c, IFsmEvent leave)
    {
        return c.Build(e =>
        {
            var loading = c.State(e, "Loading");
            var loaded = c.State(e, "Loaded");
            var left = c.State(e, "Left");
            e.Initial().Transition().Target(loading);
            loading.Do(() => ThreeYields(c.Log));
            loading.Transition().Target(loaded);
            loading.Event(leave).Target(left);
        });
    }

    [Fact]
    public void RoutineThatYieldsThreeTimesCompletesItsActivityOnTheFourthFrame()
    {
        var c = new ChartFixture();
        var fsm = Chart(c, c.Event("leave"));
        fsm.Start();
        c.Log.Clear();

        for (var frame = 1; frame <= 3; frame++)
        {
            Assert.True(c.Routines.MoveNext());
            Assert.Equal(new[] { "Loading" }, ChartFixture.Active(fsm));
        }

        Assert.False(c.Routines.MoveNext());

        Assert.Equal(new[] { "step 1", "step 2", "step 3", "routine ended", "exit Loading", "enter Loaded" }, c.Log);
        Assert.Equal(1, c.Routines.CompletedTotal);
    }

    [Fact]
    public void LeavingTheStateStopsTheRoutineAndItNeverCompletesTheActivity()
    {
        var c = new ChartFixture();
        var leave = c.Event("leave");
        var fsm = Chart(c, leave);
        fsm.Start();
        c.Routines.MoveNext();
        c.Log.Clear();

        fsm.Trigger(leave);
        var stepped = c.Routines.MoveNext();

        Assert.False(stepped);
        Assert.Equal(new[] { "exit Loading", "enter Left" }, c.Log);
        Assert.Empty(c.Routines.Routines);
        Assert.Equal(new[] { "Left" }, ChartFixture.Active(fsm));
    }

    [Fact]
    public void RoutineActivityWithoutRoutineRunnerTerminatesTheMachineWithTheMessage()
    {
        var c = new ChartFixture();
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Domain.CreateFsm(args =>
        {
            var s = args.Editor.State("S");
            args.Editor.Initial().Transition().Target(s);
            s.Do(() => ThreeYields(c.Log));
        }, null);
        fsm.TerminateEvent += (_, args) => terminated = args;

        var thrown = Assert.Throws<InvalidOperationException>(() => fsm.Start());

        Assert.StartsWith("Implementation for IFsmRoutineRunner is not provided to the FSM which needed for routine delegate '", thrown.Message);
        Assert.Same(thrown, terminated!.Exception);
        Assert.False(fsm.Started);
    }

    [Fact]
    public void RoutineThatThrowsTerminatesTheMachineAndReachesTheRunner()
    {
        var c = new ChartFixture();
        IFsmTerminateEventArgs? terminated = null;
        var fsm = c.Build(e =>
        {
            var s = e.State("S");
            e.Initial().Transition().Target(s);
            s.Do(Failing);
        });
        fsm.TerminateEvent += (_, args) => terminated = args;
        fsm.Start();

        Assert.Throws<InvalidOperationException>(() => c.Routines.MoveNext());

        Assert.Equal("routine failed", terminated!.Exception!.Message);
        Assert.False(fsm.Started);

        static IEnumerator Failing()
        {
            throw new InvalidOperationException("routine failed");
#pragma warning disable CS0162
            yield break;
#pragma warning restore CS0162
        }
    }
}
