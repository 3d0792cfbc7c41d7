using System.Collections;
using Engine.Logging;
using Framework.Core.Tests.Support;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl.Utils;

namespace Framework.Core.Tests.Testbed;

public class FsmTestbedTests
{
    private readonly RecordingConsole _console = RecordingConsole.Install();
    private readonly RecordingView _view = new();
    private readonly TwoStateTestbed _testbed = new();

    public FsmTestbedTests()
    {
        _testbed.Build(_view, new MockFsmRoutineRunner());
    }

    [Fact]
    public void Build_ShowsTheStartButtonAndLeavesTheChartStopped()
    {
        Assert.False(_testbed.MainFsm.Started);
        Assert.Equal(2, _testbed.MainFsm.Telemetry.LogLevel);
        Assert.Equal("FSM: Start (not started currently)", _view.Labels[0]);
        Assert.Equal("own button", _view.Labels[1]);
    }

    [Fact]
    public void StartStopCycles_KeepTheLabelInStepAndAskForEventButtonsAtEachStart()
    {
        _view.Press(0);
        Assert.True(_testbed.MainFsm.Started);
        Assert.Equal("FSM: Stop (started currently)", _view.Labels[0]);

        _view.Press(0);
        Assert.False(_testbed.MainFsm.Started);
        Assert.Equal("FSM: Start (not started currently)", _view.Labels[0]);

        _view.Press(0);
        _view.Press(0);
        _view.Press(0);

        Assert.Equal(3, _view.AddFsmEventsCalls);
        Assert.Equal("FSM: Stop (started currently)", _view.Labels[0]);
    }

    [Fact]
    public void Termination_RelabelsOnceAndWarnsAboutTheException()
    {
        _view.Press(0);
        var relabelsBefore = _view.AddActionCalls;

        Assert.Throws<InvalidOperationException>(() => _testbed.Explode.Trigger());

        Assert.Equal("FSM: Start (not started currently)", _view.Labels[0]);
        Assert.Equal(relabelsBefore + 1, _view.AddActionCalls);
        Assert.Contains("Unhandled exception: boom", _console.Texts(LogType.Warning));
    }

    [Fact]
    public void GetEvent_GivesTheSameEventForTheSameNameAndScope()
    {
        Assert.Same(_testbed.GetEvent("evGo"), _testbed.GetEvent("evGo"));
        Assert.NotSame(_testbed.GetEvent("evGo"), _testbed.GetEvent("evGo", new object()));
    }

    [Fact]
    public void ViewWithoutFreeSlots_FailsTheBuild()
    {
        var full = new RecordingView { FreeSlots = false };

        var error = Assert.Throws<InvalidOperationException>(() => new TwoStateTestbed().Build(full, new MockFsmRoutineRunner()));
        Assert.Equal("No free button slots", error.Message);
    }

    private sealed class TwoStateTestbed : FsmTestbed
    {
        public IFsmEvent Explode { get; private set; } = null!;

        public override void DefineFsm(IFsmCreateDelegateArgs args)
        {
            Explode = args.Domain.CreateEvent("evExplode");
            var idle = args.Editor.State("Idle");
            args.Editor.Initial().Transition().Target(idle);
            idle.Event(Explode).Effect(() => throw new InvalidOperationException("boom"));
        }

        public override void SetupTestbed() => View.AddAction(() => { }, "own button", View.GetFreeButtonSlot());
    }

    private sealed class RecordingView : IFsmTestbedView
    {
        private readonly Dictionary<int, Action> _actions = [];

        public Dictionary<int, string> Labels { get; } = [];

        public int AddActionCalls { get; private set; }

        public int AddFsmEventsCalls { get; private set; }

        public bool FreeSlots { get; init; } = true;

        public void Press(int slot) => _actions[slot]();

        public void AddAction(Action action, string text) => AddAction(action, text, GetFreeButtonSlot());

        public void AddAction(Action action, string text, int slot)
        {
            AddActionCalls++;
            _actions[slot] = action;
            Labels[slot] = text;
        }

        public int GetFreeButtonSlot() => FreeSlots
            ? Enumerable.Range(0, 10).First(slot => !Labels.ContainsKey(slot))
            : throw new InvalidOperationException("No free button slots");

        public void AddFsmEvents() => AddFsmEventsCalls++;

        public IFsmTestbedSlider GetSlider(int id) => throw new NotSupportedException();

        public void AddDoActivity(IFsmDoActivity activity, string text) => throw new NotSupportedException();

        public void AddDoActivity(IFsmDoActivity activity, string text, int slot) => throw new NotSupportedException();

        public IEnumerator AddRoutineDoActivity(string text) => throw new NotSupportedException();

        public IEnumerator AddRoutineDoActivity(string text, int slot) => throw new NotSupportedException();
    }
}
