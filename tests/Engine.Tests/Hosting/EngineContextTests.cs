/*
 * Checks that making a HeadlessHost sets the ambient context and console for the async flow that
 * made it, without disturbing other flows.
 */
using Engine.Hosting;
using Engine.Logging;

namespace Engine.Tests.Hosting;

public class EngineContextTests
{
    [Fact]
    public async Task EachAsyncFlow_SeesTheHostItMade()
    {
        async Task<bool> MakeAndCheck()
        {
            // The yields let the flow resume on another pool thread, so a value tied to the thread
            // would not pass.
            await Task.Yield();
            var host = new HeadlessHost();
            await Task.Yield();
            return ReferenceEquals(EngineContext.Current, host.Engine.Context) &&
                   ReferenceEquals(EngineConsole.Current, host.Console);
        }

        var results = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(MakeAndCheck)));

        Assert.All(results, Assert.True);
    }

    [Fact]
    public void TheAmbientRoutineHost_IsTheCurrentHosts()
    {
        var host = new HeadlessHost();
        var steps = 0;

        EngineContext.Current.Routines.StartRoutine(Count());
        host.Frames(2);

        // Starting runs the routine to its first yield; each of the two frames then adds one step.
        Assert.Equal(2, steps);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                yield return null;
                steps++;
            }
        }
    }
}
