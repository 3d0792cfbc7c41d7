/*
 * Exercises Signal and its generic forms, which keep a list of listeners and call them in turn on
 * Invoke, with no bus or declaration involved. Listeners write to a local list or variable that is
 * then compared.
 */
using Engine.Signals;

namespace Engine.Tests.Signals;

public class SignalTests
{
    [Fact]
    public void Invoke_CallsListenersInTheOrderAdded_WithTheArguments()
    {
        var signal = new Signal<int, string>();
        var log = new List<string>();
        signal.AddListener((n, s) => log.Add($"a{n}{s}"));
        signal.AddListener((n, s) => log.Add($"b{n}{s}"));

        signal.Invoke(1, "x");

        Assert.Equal(["a1x", "b1x"], log);
    }

    [Fact]
    public void RemoveListener_TakesOutTheLatestAddition_AndRemoveAllEmptiesIt()
    {
        var signal = new Signal();
        var log = new List<string>();
        Action a = () => log.Add("a");
        Action b = () => log.Add("b");
        signal.AddListener(a);
        signal.AddListener(b);
        signal.AddListener(a);

        signal.RemoveListener(a);
        // This lambda is a new delegate, equal to none in the list; removing it must change
        // nothing and, unlike SignalBus.Unsubscribe, must not throw.
        signal.RemoveListener(() => log.Add("never added"));
        signal.Invoke();
        // The list was a, b, a. Taking out the last a leaves a, b; taking out the first would
        // leave b, a.
        Assert.Equal(["a", "b"], log);

        signal.RemoveAllListeners();
        signal.Invoke();
        Assert.Equal(0, signal.ListenerCount);
        Assert.Equal(["a", "b"], log);
    }

    [Fact]
    public void Invoke_WorksOnASnapshot_SoChangesDuringItTakeEffectNextTime()
    {
        var signal = new Signal<string>();
        var log = new List<string>();
        Action<string> second = s => log.Add("second " + s);
        signal.AddListener(s =>
        {
            log.Add("first " + s);
            signal.RemoveListener(second);
            signal.AddListener(t => log.Add("added " + t));
        });
        signal.AddListener(second);

        signal.Invoke("1");
        // The listener added in round 1 is heard now, while the one added in this round waits, so
        // "added 2" appears once.
        signal.Invoke("2");

        Assert.Equal(["first 1", "second 1", "first 2", "added 2"], log);
    }

    [Fact]
    public void TheFourArgumentForm_PassesEveryArgument()
    {
        var signal = new Signal<int, int, int, int>();
        var sum = 0;
        // Each argument gets its own decimal place, so a swapped or lost one changes the sum.
        signal.AddListener((a, b, c, d) => sum = (a * 1000) + (b * 100) + (c * 10) + d);

        signal.Invoke(1, 2, 3, 4);

        Assert.Equal(1234, sum);
    }
}
