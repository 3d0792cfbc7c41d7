/*
 * Checks that the current tween manager belongs to the execution flow that set it. A flow started
 * from another inherits its manager, while a flow started with the context suppressed has none and
 * can't create tweens.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenManagerFlowTests
{
    [Fact]
    public void AFlowThatSetNoManager_CannotMakeTweens_EvenWhenAnotherFlowSetOne()
    {
        // Sets a manager in this flow only, so the failure below shows that it doesn't leak into
        // an unrelated one.
        TweenManager.Use(new TweenManager());
        var value = 0f;

        var error = InAFreshFlow(() => Tween.To(() => value, v => value = v, 1f, 1f));

        var missing = Assert.IsType<InvalidOperationException>(error);
        Assert.Contains("No tween manager is set for this flow", missing.Message);
    }

    [Fact]
    public void TheFlowsAFlowStarts_SeeItsManager()
    {
        var mine = new TweenManager();
        TweenManager.Use(mine);
        TweenManager? seen = null;

        var worker = new Thread(() => seen = TweenManager.Current);
        worker.Start();
        worker.Join();

        Assert.Same(mine, seen);
    }

    /// <summary>Runs <paramref name="action"/> on a thread that carries none of this flow's values; returns what it threw.</summary>
    private static Exception? InAFreshFlow(Action action)
    {
        Exception? thrown = null;
        Thread worker;
        // A thread captures the execution context when it starts, so Start has to stay inside this
        // block.
        using (ExecutionContext.SuppressFlow())
        {
            worker = new Thread(() =>
            {
                // An exception that left the thread unhandled would end the test process, so it is
                // carried back to the caller, which reads it only after Join.
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    thrown = e;
                }
            });
            worker.Start();
        }

        worker.Join();
        return thrown;
    }
}
