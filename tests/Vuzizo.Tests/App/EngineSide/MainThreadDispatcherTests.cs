/*
 * Checks that MainThreadDispatcher holds queued actions until its host's next frame and then runs
 * them in order on the thread that steps the frame. The tests step the HeadlessHost themselves, so
 * the test thread plays the main thread, and _ran collects what ran. Actions given after disposal
 * are dropped with a warning on the console of that dispatcher's own host.
 */
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.App.EngineSide;

namespace Vuzizo.Tests.App.EngineSide;

public class MainThreadDispatcherTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _ran = [];

    [Fact]
    public void ActionsOfOtherThreads_RunInOrderAtTheNextFrame_OnTheMainThread()
    {
        using var dispatcher = new MainThreadDispatcher(_host.Dispatcher, _host.Console);
        var threads = new List<int>();
        Action first = () => { _ran.Add("first"); threads.Add(Environment.CurrentManagedThreadId); };
        Action<string> second = text => { _ran.Add(text); threads.Add(Environment.CurrentManagedThreadId); };

        var worker = new Thread(() =>
        {
            first.InvokeOnMainThread(dispatcher);
            second.InvokeOnMainThread("second", dispatcher);
        });
        worker.Start();
        // The worker has ended before the check, so the empty list proves that neither action ran
        // on it.
        worker.Join();
        Assert.Empty(_ran);
        _host.Frame();

        Assert.Equal(["first", "second"], _ran);
        Assert.All(threads, id => Assert.Equal(Environment.CurrentManagedThreadId, id));
    }

    [Fact]
    public void AnActionQueuedByAQueuedAction_RunsAtTheFollowingFrame()
    {
        using var dispatcher = new MainThreadDispatcher(_host.Dispatcher, _host.Console);
        // Each run queues the next. Draining the queue until it is empty would record frame 0
        // three times; the expected list has one run per frame, and the count ends the chain after
        // the third.
        void Again()
        {
            _ran.Add("frame " + _host.Clock.FrameCount);
            if (_ran.Count < 3)
            {
                dispatcher.ExecuteInUpdate(Again);
            }
        }

        dispatcher.ExecuteInUpdate(Again);
        _host.Frames(5);

        Assert.Equal(["frame 0", "frame 1", "frame 2"], _ran);
    }

    [Fact]
    public void AfterDisposal_ActionsAreDroppedWithAWarning()
    {
        var dispatcher = new MainThreadDispatcher(_host.Dispatcher, _host.Console);
        dispatcher.Dispose();

        dispatcher.ExecuteInUpdate(() => _ran.Add("late"));
        ((Action?)null).InvokeOnMainThread(dispatcher);
        _host.Frames(2);

        Assert.Empty(_ran);
        // The dropped action gives the one warning; the null action adds none.
        Assert.Single(_host.Messages, m => m.Type == LogType.Warning && m.Text == "MainThreadDispatcher ## Already destroyed!");
    }

    [Fact]
    public void EachAppsDispatcher_HandsItsActionsToItsOwnHost_AndDisposingOneLeavesTheOtherWorking()
    {
        var other = new HeadlessHost();
        var mine = new MainThreadDispatcher(_host.Dispatcher, _host.Console);
        using var theirs = new MainThreadDispatcher(other.Dispatcher, other.Console);
        // Disposed while the other is alive, so state shared between the two would show in the
        // assertions below.
        mine.Dispose();

        Action mineRan = () => _ran.Add("mine");
        Action theirsRan = () => _ran.Add("theirs");
        mineRan.InvokeOnMainThread(mine);
        theirsRan.InvokeOnMainThread(theirs);
        _host.Frame();
        // Copied between the two frames, to show whether the first host ran an action that belongs
        // to the other.
        var afterMine = _ran.ToArray();
        other.Frame();

        Assert.Empty(afterMine);
        Assert.Equal(["theirs"], _ran);
        Assert.Single(_host.Messages, m => m.Type == LogType.Warning && m.Text == "MainThreadDispatcher ## Already destroyed!");
        Assert.Empty(other.Messages);
    }
}
