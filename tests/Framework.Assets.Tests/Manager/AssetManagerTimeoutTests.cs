/*
 * Checks how the asset manager's time outs behave, with frame time supplied by a headless host and
 * downloads settled by hand. The constructor connects clock, loop and manager, and xUnit runs it
 * anew for each test, so recorded calls and timers never carry over. Each test asks for a text
 * with a limit in seconds, runs frames, settles the download through the scripted loader and then
 * reads the promise's state.
 */
using Engine.Hosting;
using Engine.Promises;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Impl;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;

namespace Framework.Assets.Tests.Manager;

public class AssetManagerTimeoutTests
{
    private readonly HeadlessHost _host = new();
    private readonly ScriptedWebLoader _web = new();
    private readonly AssetManager _manager = new();

    public AssetManagerTimeoutTests()
    {
        // The manager and the loop must share this one instance, because the loop's ticks are what
        // move the time outs on.
        var time = new TimeProvider(_host.Clock);
        _host.Loop.AddTickable(time);
        _manager.SetProvider(new TestProvider
        {
            WebLoader = _web,
            Cache = new AssetCache(),
            TimeProvider = time,
            AddressableDelegate = new DummyAddressableDelegate(),
            RoutineHost = _host.Routines,
        });
        var initialized = _manager.Initialize("", [], "", "vuzizo");
        _host.Frame();
        Assert.Equal(PromiseState.Resolved, initialized.State);
    }

    [Fact]
    public void ADownloadFailingAfterOneSecond_RejectsOnlyAfterFiveSecondsOfFrames()
    {
        var text = _manager.Get<string>("https://cdn.example/late.txt", 5f);
        Exception? error = null;
        text.Done(_ => { }, e => error = e);

        // Quarter-second frames: the engine's frame time is capped at a third of a second.
        _host.Frames(4, 0.25f);
        // One second has passed (4 × 0.25), yet this rejection does not reach the caller until the
        // limit is up.
        _web.Calls.Single().Promise.Reject(new InvalidOperationException("gone"));
        var frames = _host.RunUntil(() => text.State != PromiseState.Pending, 100, 0.25f);

        // Four of the five seconds remain, and 4 / 0.25 gives 16 frames.
        Assert.Equal(16, frames);
        Assert.Equal("failed to load https://cdn.example/late.txt in 5", Assert.IsType<TimeoutException>(error).Message);
        // Asking again is rejected at once without a second download, as the single recorded call
        // shows.
        Assert.Equal(PromiseState.Rejected, _manager.Get<string>("https://cdn.example/late.txt").State);
        Assert.Single(_web.Calls);
    }

    [Fact]
    public void ALoadBeforeTheTimeOut_Resolves_AndItsTimerIsGoneAfterTheNextTick()
    {
        var text = _manager.Get<string>("https://cdn.example/soon.txt", 2.5f);
        _host.Frame(1f);
        Assert.Equal(1, _manager.TimedPromiseCount);

        _web.Calls.Single().Promise.Resolve("soon"u8.ToArray());
        Assert.Equal(PromiseState.Resolved, text.State);
        _host.Frame(1f);
        _host.Frames(3, 1f);

        Assert.Equal(0, _manager.TimedPromiseCount);
        Assert.Equal(PromiseState.Resolved, text.State);
    }

    [Fact]
    public void AValueAfterTheTimeOut_IsDropped()
    {
        var text = _manager.Get<string>("https://cdn.example/slow.txt", 1f);
        // Four quarter-second frames add up to exactly the 1 second limit, so reaching it is
        // enough to reject.
        _host.Frames(4, 0.25f);
        Assert.Equal(PromiseState.Rejected, text.State);

        _web.Calls.Single().Promise.Resolve("late"u8.ToArray());

        Assert.Equal(PromiseState.Rejected, text.State);
    }

    [Fact]
    public void WithoutATimeProvider_TimeOutsNeverFire()
    {
        var manager = new AssetManager();
        // Frames of the host still run below, far past the 0.1 second limit, but this manager has
        // no time provider to measure them.
        manager.SetProvider(new TestProvider { WebLoader = _web, Cache = new AssetCache(), AddressableDelegate = new DummyAddressableDelegate() });
        manager.Initialize("", [], "", "vuzizo");

        var text = manager.Get<string>("https://cdn.example/never.txt", 0.1f);
        _host.Frames(10, 1f);

        Assert.Equal(PromiseState.Pending, text.State);
    }
}
