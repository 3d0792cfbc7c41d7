/*
 * Ends tweens in different ways and checks that the callback log and the final value come out
 * right. A table supplies actions that are applied halfway through a tween, after which further
 * frames would expose a repeated callback. The other tests cover what happens inside the calling
 * code or inside a callback, and how endless loops end.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Completion runs its callbacks exactly once however the end is reached; kills from callbacks wait for them.</summary>
public class TweenCompletionTests : TweenFixture
{
    /// <summary>
    /// Each action meets a 1 s linear tween to 10 at 0.5 s, when the value is 5. A kill from
    /// OnUpdate ends at 6 because the handler first runs on the next 0.1 s frame, after that
    /// frame's value is written. The cases that set OnComplete again replace the logging handler,
    /// so they record "complete" themselves.
    /// </summary>
    public static TheoryData<string, Action<Tweener<float>>, float, string> Endings => new()
    {
        { "plays to its end", _ => { }, 10f, "step, complete, kill" },
        { "completed early", t => t.Complete(), 10f, "step, complete, kill" },
        { "completed twice", t => { t.Complete(); t.Complete(); }, 10f, "step, complete, kill" },
        { "killed with complete", t => t.Kill(complete: true), 10f, "step, complete, kill" },
        { "completed without callbacks", t => t.Complete(withCallbacks: false), 10f, "kill" },
        { "killed", t => t.Kill(), 5f, "kill" },
        { "killed, then completed", t => { t.Kill(); t.Complete(); }, 5f, "kill" },
        { "completed from its own OnComplete", t => t.OnComplete(() => { Record("complete"); t.Complete(); }), 10f, "step, complete, kill" },
        { "killed with complete from its own OnComplete", t => t.OnComplete(() => { Record("complete"); t.Kill(complete: true); }), 10f, "step, complete, kill" },
        { "killed from its own OnUpdate", t => t.OnUpdate(() => t.Kill()), 6f, "kill" },
        { "completed from its own OnUpdate", t => t.OnUpdate(() => t.Complete()), 10f, "step, complete, kill" },
    };

    /// <summary>
    /// The case table is static and can't reach a test's own Log, so its actions write through this
    /// field. It is kept per thread so that tests running in parallel don't write into each other's
    /// log.
    /// </summary>
    [ThreadStatic]
    private static List<string>? _record;

    [Theory]
    [MemberData(nameof(Endings))]
    public void CompletionCallbacks_RunExactlyOnce(string ending, Action<Tweener<float>> act, float finalValue, string expected)
    {
        // Must come before act, since Record dereferences the field without a null check.
        _record = Log;
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear)
            .OnStepComplete(() => Log.Add("step"))
            .OnComplete(() => Log.Add("complete"))
            .OnKill(() => Log.Add("kill"));
        Frame(0.5f);
        act(tween);
        // Only 0.5 s is left to play; the 2 s of frames go well past it to catch callbacks that
        // run twice.
        Frames(20, 0.1f);

        Assert.True(string.Join(", ", Log) == expected, $"{ending}: ran [{string.Join(", ", Log)}]");
        Assert.Equal(finalValue, Value, 4);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Complete_RunsTheCallbacksInsideTheCall()
    {
        // No frame has run yet: Complete itself writes the end value and runs the callback before
        // it returns.
        var tween = ValueTo(10f, 1f).OnComplete(() => Log.Add("complete"));
        tween.Complete();
        Log.Add("after call");
        Assert.Equal(new[] { "complete", "after call" }, Log);
        Assert.Equal(10f, Value);
    }

    [Fact]
    public void AKillFromItsOwnCallback_AppliesWhenTheCallbackReturns()
    {
        Tweener<float>? tween = null;
        tween = ValueTo(10f, 1f).OnUpdate(() =>
        {
            // The kill is only noted here, so the tween still reports itself active, and OnKill
            // runs after this callback has returned.
            tween!.Kill();
            Log.Add("still active inside: " + tween.IsActive);
        }).OnKill(() => Log.Add("kill"));
        Frame(0.1f);
        Assert.Equal(new[] { "still active inside: True", "kill" }, Log);
    }

    [Fact]
    public void AnEndlessLoop_RunsUntilKilled_AndCompletingItEndsTheCurrentLoopOnce()
    {
        var spinner = ValueTo(-360f, 2f).SetEase(Ease.Linear).SetLoops(-1)
            .OnComplete(() => Log.Add("complete")).OnKill(() => Log.Add("kill"));
        // 5 s is two and a half loops of 2 s, and finishing a loop does not count as completing.
        Frames(100, 0.05f);
        Assert.True(spinner.IsPlaying);
        Assert.Empty(Log);

        // Completing moves the value to the end of the current loop, where later frames leave it.
        spinner.Kill(complete: true);
        Assert.Equal(-360f, Value, 3);
        Assert.Equal(new[] { "complete", "kill" }, Log);
        Frames(5, 0.05f);
        Assert.Equal(-360f, Value, 3);
        Assert.Equal(0, Manager.ActiveCount);
    }

    [Fact]
    public void AnEndlessLoopKilledWithoutComplete_StopsWhereItIs()
    {
        var spinner = ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => Log.Add("complete"));
        // 1.3 s is 0.3 s into the backward loop, so the value has come down from 10 to 7 and stays
        // there after the kill.
        Frames(13, 0.1f);
        spinner.Kill();
        Frames(3, 0.1f);
        Assert.Equal(7f, Value, 3);
        Assert.Empty(Log);
    }

    private static void Record(string entry) => _record!.Add(entry);
}
