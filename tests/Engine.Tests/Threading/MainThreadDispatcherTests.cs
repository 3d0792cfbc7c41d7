/*
 * Checks the queue that carries actions from any thread to the main thread, where Drain runs them.
 * The thread that builds the fixture counts as the main thread, so the tests drain directly and
 * use other threads to enqueue or to provoke the thread check. Exceptions from queued actions go
 * to a callback, which here collects them in a list.
 */
using Engine.Threading;

namespace Engine.Tests.Threading;

public class MainThreadDispatcherTests
{
    private readonly List<Exception> _failures = new();
    private readonly MainThreadDispatcher _dispatcher;

    public MainThreadDispatcherTests() =>
        _dispatcher = new MainThreadDispatcher(MainThread.OfCurrentThread(), _failures.Add);

    [Fact]
    public void EightThreads_LoseNothingAndKeepEachThreadsOrder()
    {
        const int threads = 8;
        const int perThread = 2000;
        // A plain list is enough although eight threads enqueue, because the actions that add to
        // it run inside Drain, on the test's thread.
        var seen = new List<(int Thread, int Index)>();
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(t => new Thread(() =>
        {
            start.SignalAndWait();
            for (var i = 0; i < perThread; i++)
            {
                // The loop variable is shared by all closures of the loop; without this copy a
                // late-running action would record a later index.
                var index = i;
                _dispatcher.Enqueue(() => seen.Add((t, index)));
            }
        })).ToList();
        workers.ForEach(w => w.Start());

        // Drain while the producers run, as the frame loop would.
        while (workers.Any(w => w.IsAlive))
        {
            _dispatcher.Drain();
        }

        workers.ForEach(w => w.Join());
        // A worker may enqueue its last actions after the loop's final Drain and then end, so one
        // more Drain is needed before counting the 16000 entries.
        _dispatcher.Drain();

        Assert.Equal(threads * perThread, seen.Count);
        for (var t = 0; t < threads; t++)
        {
            var ofThread = seen.Where(s => s.Thread == t).Select(s => s.Index).ToList();
            Assert.Equal(Enumerable.Range(0, perThread), ofThread);
        }
    }

    [Fact]
    public void AnActionThatReEnqueuesItself_RunsOncePerDrain()
    {
        var runs = 0;
        void Again()
        {
            runs++;
            _dispatcher.Enqueue(Again);
        }

        // An action enqueued during a drain waits for the next one; otherwise the first Drain
        // would never return. Three drains give three runs and leave the fourth pending.
        _dispatcher.Enqueue(Again);
        _dispatcher.Drain();
        _dispatcher.Drain();
        _dispatcher.Drain();

        Assert.Equal(3, runs);
        Assert.Equal(1, _dispatcher.PendingCount);
    }

    [Fact]
    public void AThrowingAction_IsReportedAndTheDrainGoesOn()
    {
        var order = new List<int>();
        _dispatcher.Enqueue(() => order.Add(1));
        _dispatcher.Enqueue(() => throw new InvalidOperationException("action 2 failed"));
        _dispatcher.Enqueue(() => order.Add(3));

        _dispatcher.Drain();

        Assert.Equal([1, 3], order);
        Assert.Equal("action 2 failed", Assert.Single(_failures).Message);
    }

    [Fact]
    public void DrainOffTheMainThread_Throws()
    {
        var error = OtherThread.Run(() => Record.Exception(_dispatcher.Drain));

        var wrong = Assert.IsType<WrongThreadException>(error);
        Assert.Contains("MainThreadDispatcher.Drain", wrong.Message);
        Assert.True(_dispatcher.IsMainThread);
    }
}
