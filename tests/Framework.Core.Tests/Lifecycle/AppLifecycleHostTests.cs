using System.Collections;
using Engine.Hosting;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Core.Tests.Lifecycle;

public sealed class AppLifecycleHostTests : IDisposable
{
    private readonly HeadlessHost _engine = new();
    private readonly List<string> _order = [];
    private readonly AppLifecycleHost _host;

    public AppLifecycleHostTests()
    {
        _host = new AppLifecycleHost(_engine.Lifecycle, _engine.Routines, _engine.Scheduler, new OrderLog(_order));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RoutinesAskedForBeforeTheStart_StartInRequestOrderAtTheStart()
    {
        _host.StartRoutine(Args(Steps("a")));
        _host.StartRoutine(Args(Steps("b")));
        Assert.Empty(_order);
        Assert.False(_host.IsStarted);

        _engine.Frame();
        Assert.True(_host.IsStarted);
        Assert.Equal(["a 1", "b 1"], _order);

        _host.StartRoutine(Args(Steps("c")));
        Assert.Equal(["a 1", "b 1", "c 1"], _order);

        _engine.Frame();
        Assert.Equal(["a 1", "b 1", "c 1", "a 2", "b 2", "c 2"], _order);
    }

    [Fact]
    public void StoppingAWaitingRoutine_KeepsItFromStarting()
    {
        var waiting = _host.StartRoutine(Args(Steps("a")));
        waiting.Stop();

        _engine.Frames(2);

        Assert.Empty(_order);
    }

    [Fact]
    public void StoppingARunningRoutine_EndsIt()
    {
        _engine.Frame();
        var running = _host.StartRoutine(Args(Steps("a")));

        running.Stop();
        running.Stop();
        _engine.Frames(2);

        Assert.Equal(["a 1"], _order);
    }

    [Fact]
    public void InGamePlay_FiresOnlyOnChange()
    {
        var pushed = new List<bool>();
        using var subscription = _host.AppInGamePlay.Observe().Subscribe(pushed.Add);
        _host.OnGamePlayStart.AddListener(() => _order.Add("start"));
        _host.OnGamePlayFinish.AddListener(() => _order.Add("finish"));

        _host.InGamePlay = true;
        _host.InGamePlay = true;
        _host.InGamePlay = false;
        _engine.Frame();

        Assert.Equal(["start", "finish"], _order);
        Assert.Equal([true, false], pushed);
        Assert.False(_host.AppInGamePlay.Value);
    }

    [Fact]
    public void LosingFocus_SetsTheFlagsThenFiresThenRecords()
    {
        var pushed = new List<bool>();
        using var subscription = _host.AppInFocus.Observe().Subscribe(pushed.Add);
        _host.OnEnterBackgroundEvent.AddListener(() => _order.Add($"background event, focus {_host.AppInFocus.Value} {_host.InFocus}"));
        _host.OnEnterForegroundEvent.AddListener(() => _order.Add("foreground event"));
        _engine.Frame();
        Assert.Empty(pushed);

        _engine.Lifecycle.ReportFocus(false);
        _engine.Frame();
        _engine.Lifecycle.ReportFocus(true);
        _engine.Frame();

        Assert.Equal(["background event, focus False False", "log background", "foreground event", "log foreground"], _order);
        Assert.Equal([false, true], pushed);
    }

    [Fact]
    public void Quit_RecordsStoresAndThenFires()
    {
        _host.OnQuitApplicationEvent.AddListener(() => _order.Add("quit event"));

        _engine.Lifecycle.RequestQuit();
        _engine.Frame();

        Assert.Equal(["log quit", "store", "quit event"], _order);
    }

    [Fact]
    public void ReleasedBackKey_FiresTheBackButtonOnce()
    {
        _host.OnBackButtonEvent.AddListener(() => _order.Add("back"));
        _engine.Frame();

        _engine.Lifecycle.ReportBackKeyDown();
        _engine.Frame();
        _engine.Lifecycle.ReportBackKeyUp();
        _engine.Frames(3);

        Assert.Equal(["back"], _order);
    }

    [Fact]
    public void Dispose_StopsTheHostsRoutinesAndItsListening()
    {
        _engine.Frame();
        _host.StartRoutine(Steps("own"));
        var fsmRoutine = _host.StartRoutine(Args(Steps("fsm")));

        _host.Dispose();
        fsmRoutine.Stop();
        _engine.Lifecycle.ReportFocus(false);
        _engine.Frames(2);

        Assert.Equal(["own 1", "fsm 1"], _order);
        Assert.True(_host.InFocus);
        Assert.Throws<ObjectDisposedException>(() => _host.StartRoutine(Steps("late")));
    }

    private IEnumerator Steps(string name)
    {
        _order.Add(name + " 1");
        yield return null;
        _order.Add(name + " 2");
    }

    private static IFsmRoutineArgs Args(IEnumerator routine) => new RoutineArgs(routine);

    private sealed record RoutineArgs(IEnumerator Routine) : IFsmRoutineArgs;

    private sealed class OrderLog(List<string> order) : IAntiCheatLog
    {
        public ActivityEvent[] Events => [];

        public int EventCapacity { get; set; }

        public IDictionary<string, string> Properties => new Dictionary<string, string>();

        public void LogEvent(string data) => order.Add("log " + data);

        public void SetProperty(string key, string value)
        {
        }

        public void Reset()
        {
        }

        public void Store() => order.Add("store");
    }
}
