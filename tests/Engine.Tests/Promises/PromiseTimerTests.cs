/*
 * Drives a PromiseTimer by hand: waits are made first, then Update is called with chosen time
 * steps, and the handlers' log or the promise state shows when each wait ended. No real time
 * passes, so a wait moves only inside Update.
 */
using Engine.Promises;

namespace Engine.Tests.Promises;

public class PromiseTimerTests
{
    [Theory]
    [InlineData(1f, new[] { 0.5f, 0.5f }, 2)]
    [InlineData(1f, new[] { 0.4f, 0.4f, 0.4f }, 3)]
    [InlineData(0.3f, new[] { 0.1f, 0.1f, 0.1f, 0.1f }, 3)]
    [InlineData(0f, new[] { 0f, 0f }, 1)]
    [InlineData(5f, new[] { 1f, 1f, 1f, 1f, 0.99f, 0.02f }, 6)]
    [InlineData(2f, new[] { 0.5f, 0.5f }, 0)]
    public void WaitFor_ResolvesAtTheFirstUpdateThatReachesItsLength(float seconds, float[] deltas, int resolvingUpdate)
    {
        var timer = new PromiseTimer();
        // Zero means no update resolved the wait, as updates count from 1. So a zero length must
        // give 1, while 2 seconds against a total of 1 stays at 0. In the 5 second case five steps
        // reach 4.99 and the sixth gets to 5.01.
        var resolvedAt = 0;
        var update = 0;
        timer.WaitFor(seconds).Then(() => resolvedAt = update);
        Assert.Equal(0, resolvedAt);
        foreach (var delta in deltas)
        {
            // Counted first because the handler runs inside Update and reads this number.
            update++;
            timer.Update(delta);
        }

        Assert.Equal(resolvingUpdate, resolvedAt);
    }

    [Fact]
    public void AWaitMadeInAHandler_CountsFromTheNextUpdate()
    {
        var timer = new PromiseTimer();
        var log = new List<string>();
        timer.WaitFor(0.5f).Then(() =>
        {
            log.Add("first");
            // Had this wait shared the running update's 0.5, both entries would be logged after
            // the first Update.
            timer.WaitFor(0.5f).Then(() => log.Add("second"));
        });

        timer.Update(0.5f);
        Assert.Equal(new[] { "first" }, log);
        timer.Update(0.5f);
        Assert.Equal(new[] { "first", "second" }, log);
    }

    [Fact]
    public void Cancel_StopsTheWait_EvenFromAHandlerInTheSameUpdate()
    {
        var timer = new PromiseTimer();
        var log = new List<string>();
        IPromise? second = null;
        timer.WaitFor(1f).Then(() =>
        {
            log.Add("first");
            Assert.True(timer.Cancel(second!));
        });
        second = timer.WaitFor(1f);
        second.Then(() => log.Add("second"));

        // One step of 2 passes both waits; the first is served first and cancels the second before
        // its turn.
        timer.Update(2f);
        timer.Update(2f);

        Assert.Equal(new[] { "first" }, log);
        Assert.Equal(PromiseState.Pending, second.State);
        Assert.False(timer.Cancel(second));
        Assert.Equal(0, timer.PendingCount);
    }

    [Fact]
    public void WaitUntil_SeesElapsedTimeAndUpdates_AndRejectsWhenThePredicateThrows()
    {
        var timer = new PromiseTimer();
        var seen = new List<PromiseTimerTime>();
        var untilThird = timer.WaitUntil(t => { seen.Add(t); return t.UpdateCount == 3; });
        var throwing = timer.WaitUntil(_ => throw new InvalidOperationException("bad predicate"));
        Exception? error = null;
        throwing.Catch(e => error = e);

        timer.Update(0.25f);
        timer.Update(0.25f);
        Assert.Equal(PromiseState.Pending, untilThird.State);
        timer.Update(0.5f);

        Assert.Equal(PromiseState.Resolved, untilThird.State);
        // 0.25 + 0.25 + 0.5 gives 1 elapsed, with 0.5 as the last step.
        Assert.Equal(new PromiseTimerTime(1f, 0.5f, 3), seen[^1]);
        Assert.Equal("bad predicate", error?.Message);
    }

    /// <summary>
    /// NaN needs its own case: it compares false with zero either way, so a plain check for below
    /// zero lets it through.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    public void NegativeOrNaNTimes_Throw(float value)
    {
        var timer = new PromiseTimer();
        Assert.Throws<ArgumentOutOfRangeException>(() => timer.WaitFor(value));
        Assert.Throws<ArgumentOutOfRangeException>(() => timer.Update(value));
    }
}
