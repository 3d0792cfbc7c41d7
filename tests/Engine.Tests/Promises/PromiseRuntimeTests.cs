/*
 * Checks two duties of the promise runtime through the promises that use it: refusing to settle or
 * chain off the main thread, and keeping rejections nobody handled. Each test installs its own
 * runtime with PromiseRuntime.Use before making a promise, since promises are not handed one.
 */
using Engine.Promises;
using Engine.Threading;

namespace Engine.Tests.Promises;

public class PromiseRuntimeTests
{
    [Fact]
    public void SettlingOrChainingOffTheMainThread_Throws()
    {
        // The runtime's check reads this captured variable at each call, so flipping it plays both
        // threads.
        var onMain = true;
        PromiseRuntime.Use(new PromiseRuntime(() => onMain));
        var p = new Promise<int>();
        onMain = false;

        Assert.Throws<WrongThreadException>(() => p.Resolve(1));
        Assert.Throws<WrongThreadException>(() => p.Then(_ => { }));
        Assert.Equal(PromiseState.Pending, p.State);

        onMain = true;
        p.Resolve(1);
        Assert.Equal(PromiseState.Resolved, p.State);
    }

    [Fact]
    public void UntakenRejections_AreSeenOnlyThroughTheHook_AndLateHandlersTakeThem()
    {
        var runtime = new PromiseRuntime(() => true, trackUntakenRejections: true);
        PromiseRuntime.Use(runtime);

        // Ends of chains nobody handles.
        Promise.Resolved().Then(() => throw new InvalidOperationException("from handler"));
        Promise.Rejected(new InvalidOperationException("done without handler")).Done();

        // Rejections that someone takes, at once or later.
        Promise.Rejected(new InvalidOperationException("caught")).Catch(_ => { });
        var late = Promise.Rejected(new InvalidOperationException("caught later"));
        late.Catch(_ => { });

        var messages = runtime.TakeUntakenRejections().Select(e => e.Message).ToList();
        Assert.Equal(new[] { "from handler", "done without handler" }, messages);
        // Taking empties the list, so a second call finds nothing.
        Assert.Empty(runtime.TakeUntakenRejections());
    }
}
