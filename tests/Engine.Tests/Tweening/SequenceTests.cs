/*
 * Checks how a sequence places child tweens on one timeline and drives them from its own position.
 * Each test builds a sequence, steps the manager by chosen frame lengths or moves it with Goto,
 * and compares the animated values and the callback log with hand-computed results. The helpers
 * animate three fields with linear tweens, so a value shows directly how far its child has come.
 * Later tests cover looping, kills from a child's callback and the tweens a sequence refuses.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests : TweenFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so these start at 0 each time.
    /// </summary>
    private float _a;
    private float _b;
    private float _c;

    /// <summary>
    /// Linear has to be set because a tween's default ease is OutQuad; with it, half the duration
    /// gives half the distance.
    /// </summary>
    private Tweener<float> A(float end, float duration) => Tween.To(() => _a, v => _a = v, end, duration).SetEase(Ease.Linear);

    private Tweener<float> B(float end, float duration) => Tween.To(() => _b, v => _b = v, end, duration).SetEase(Ease.Linear);

    private Tweener<float> C(float end, float duration) => Tween.To(() => _c, v => _c = v, end, duration).SetEase(Ease.Linear);

    /// <summary>
    /// A child delayed 0.8 s and lasting 1 s ends at 1.8000000119 s, later than the float nearest 1.8 that a sibling of
    /// 1.8 s has; the sequence's end is the child's, so the child completes with it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 1f, 1.8f)]
    [InlineData(0.2f, 0.1f, 0.3f)]
    [InlineData(0.5f, 1f, 1.5f)]
    public void ANestedChildEndingAHairAfterItsSiblingStillCompletesWithTheSequence(float delay, float length, float sibling)
    {
        var seq = Tween.Sequence()
            .Insert(0, Tween.Sequence().Append(A(1f, length)).SetDelay(delay).OnComplete(() => Log.Add("child")))
            .Insert(0, B(1f, sibling))
            .OnComplete(() => Log.Add("sequence"));

        // The cap of 200 frames, about 3.3 s, turns a sequence that never ends into a failed
        // assertion instead of a hang.
        for (var i = 0; i < 200 && seq.IsActive; i++)
        {
            Frame(1f / 60);
        }

        // The child has to complete first and exactly once, even though its end lies a rounding
        // error past the sibling's.
        Assert.Equal(new[] { "child", "sequence" }, Log);
        Assert.Equal((1f, 1f), (_a, _b));
    }

    [Fact]
    public void AppendJoinInsertIntervalAndCallback_PlaceTweensOnOneTimeline()
    {
        // a: 0..1, b joins a: 0..0.5, interval 1..1.5, callback at 1.5, c: 1.5..2.5, inserted b2 at 2: 2..2.25.
        var seq = Tween.Sequence()
            .Append(A(10f, 1f))
            .Join(B(4f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => Log.Add("callback at " + _c))
            .Append(C(10f, 1f))
            .Insert(2f, B(0f, 0.25f));
        Assert.Equal(2.5f, seq.Duration, 4);

        // At 0.25 s a is a quarter of the way to 10, and b, which lasts only 0.5 s, is halfway to
        // 4.
        Frame(0.25f);
        Assert.Equal((2.5f, 2f, 0f), (_a, _b, _c));
        Frame(0.75f);
        Assert.Equal((10f, 4f, 0f), (_a, _b, _c));
        Assert.Empty(Log);
        Frame(0.5f);
        Assert.Equal(new[] { "callback at 0" }, Log);
        // The timeline is now at 2.125 s: c is 0.625 s into its second, and the inserted tween is
        // halfway from 4, the value b held when it began, back to 0.
        Frame(0.625f);
        Assert.Equal(6.25f, _c, 4);
        Assert.Equal(2f, _b, 4);
        Frame(0.625f);
        Assert.Equal((10f, 0f, 10f), (_a, _b, _c));
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void ChildrenReadTheirStartValuesWhenTheTimelineReachesThem()
    {
        // The second child starts from the 10 the first one leaves. One frame crosses the boundary
        // at 1 s, so the first child must reach its end before the second reads _a; a start read
        // at creation would be 0 and the result 0 instead of 5.
        Tween.Sequence().Append(A(10f, 1f)).Append(Tween.To(() => _a, v => _a = v, 0f, 1f).SetEase(Ease.Linear));
        Frame(1.5f);
        Assert.Equal(5f, _a, 4);
    }

    [Fact]
    public void NestedSequences_AndChildDelays_KeepTheirPlaces()
    {
        var inner = Tween.Sequence().Append(B(1f, 0.5f)).Append(C(1f, 0.5f));
        // Join starts the last tween together with inner at 1 s, and its own delay moves its play
        // to 1.5..2 s, alongside C inside inner.
        Tween.Sequence().Append(A(1f, 1f)).Append(inner).Join(Tween.To(() => Value, v => Value = v, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(0.5f));
        Frame(1.25f);
        Assert.Equal((1f, 0.5f, 0f, 0f), (_a, _b, _c, Value));
        Frame(0.5f);
        Assert.Equal((1f, 1f, 0.5f, 0.5f), (_a, _b, _c, Value));
    }

    [Fact]
    public void ChildCallbacks_FireAsTheTimelinePasses_AndTheSequenceCompletesOnce()
    {
        var seq = Logged(Tween.Sequence(), "seq")
            .Append(Logged(A(1f, 0.5f), "a"))
            .Append(Logged(B(1f, 0.5f), "b"));
        // One frame passes the end of a at 0.5 s and goes 0.25 s into b, so a must finish its
        // callbacks before b starts. The sequence itself logs no step yet.
        Frame(0.75f);
        Assert.Equal(new[] { "seq.start", "a.start", "a.step", "a.complete", "b.start" }, Log);
        Log.Clear();
        seq.Complete();
        // Sorting both sides leaves the order of these entries open, apart from the check that the
        // sequence's own kill comes last.
        Assert.Equal(new[] { "b.step", "b.complete", "seq.step", "seq.complete", "b.kill", "a.kill", "seq.kill" }.OrderBy(x => x), Log.OrderBy(x => x));
        Assert.Equal("seq.kill", Log[^1]);
        Assert.Equal((1f, 1f), (_a, _b));
    }

    [Fact]
    public void ASequenceEase_BendsTheWholeTimeline_AndInsertedCallbacksFireOnTheirTime()
    {
        Tween.Sequence()
            .Append(A(10f, 1f))
            .InsertCallback(0.5f, () => Log.Add("half at " + _a))
            .SetEase(Ease.OutQuad);
        // The ease bends the position on the timeline: at 0.25 s it is 1 - 0.75² = 0.4375, still
        // short of the callback at 0.5. At 0.5 s it is 0.75, so the callback runs and already sees
        // a at 7.5.
        Frame(0.25f);
        Assert.Equal(4.375f, _a, 4);
        Assert.Empty(Log);
        Frame(0.25f);
        Assert.Equal(7.5f, _a, 4);
        Assert.Equal(new[] { "half at 7.5" }, Log);
    }

    [Fact]
    public void AnEmptySequence_CompletesExactlyOnce_AtItsFirstUpdate()
    {
        // With no children the length is zero, yet completion waits for the first update, which
        // leaves time to attach callbacks. The further frames would show a second completion.
        var seq = Tween.Sequence().OnComplete(() => Log.Add("complete"));
        Assert.Empty(Log);
        Frame(0.016f);
        Frames(3, 0.016f);
        Assert.Equal(new[] { "complete" }, Log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void RestartLoops_RewindTheChildren_AndYoyoPlaysThemBackwards()
    {
        Tween.Sequence().Append(A(10f, 1f)).Append(B(10f, 1f)).SetLoops(2);
        // One pass takes 2 s, so this is 0.5 s into the second: a plays again from 0, and b is
        // back at its start.
        Frame(2.5f);
        Assert.Equal((5f, 0f), (_a, _b));

        _a = 0;
        _b = 0;
        var calls = 0;
        // This sequence animates _c, which the first one, still running until 4 s, does not touch.
        // At 1.25 s it is a quarter into the backward pass (7.5), at 2.25 s a quarter into the
        // third pass (2.5), and at 3.25 s it has ended at 10. Three passes give two callback
        // calls, as many as there are forward passes.
        Tween.Sequence().Append(Tween.To(() => _c, v => _c = v, 10f, 1f).SetEase(Ease.Linear)).AppendCallback(() => calls++).SetLoops(3, LoopType.Yoyo);
        Frame(1.25f);
        Assert.Equal(7.5f, _c, 4);
        Frame(1f);
        Assert.Equal(2.5f, _c, 4);
        Frame(1f);
        Assert.Equal(10f, _c, 4);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void GotoOnASequence_FollowsAnExternalClock()
    {
        // The turn ring: fill to 1 in 0.3 s, then empty over the turn time, placed by elapsed real time.
        float fill = 0;
        var ring = Tween.Sequence()
            .Append(Tween.To(() => fill, v => fill = v, 1f, 0.3f).SetEase(Ease.Linear))
            .Append(Tween.To(() => fill, v => fill = v, 0f, 10f).SetEase(Ease.Linear));
        // With a time scale of zero the manager's frames do not move the ring, so only Goto places
        // it.
        ring.TimeScale = 0f;
        Frame(0.5f);
        ring.Goto(0.15f);
        Assert.Equal(0.5f, fill, 4);
        // 5.3 s is 5 s into the 10 s emptying tween, hence 0.5. A position past the end at 10.3 s
        // stops at the end and leaves the sequence active.
        ring.Goto(5.3f);
        Assert.Equal(0.5f, fill, 4);
        ring.Goto(20f);
        Assert.Equal(0f, fill, 4);
        Assert.True(ring.IsActive);
    }

    [Fact]
    public void AKillFromAChildCallback_KillsTheSequenceWhenTheCallbackReturns()
    {
        // The variable is declared first because the lambda captures it; the callback runs only
        // during the frame, when it has been assigned.
        Sequence? seq = null;
        seq = Logged(Tween.Sequence(), "seq")
            .Append(A(1f, 0.5f).OnComplete(() => seq!.Kill()))
            .Append(B(1f, 0.5f).OnStart(() => Log.Add("b.start")));
        // The frame reaches past the start of b at 0.5 s, but the kill requested in a's callback
        // takes effect before b starts, and the sequence never logs a completion.
        Frame(0.75f);
        Assert.Equal(new[] { "seq.start", "seq.kill" }, Log);
        Assert.Equal(0f, _b);
    }

    [Fact]
    public void PlacingATweenThatCannotJoin_Throws()
    {
        // The frame makes this tween a started one, which a sequence refuses.
        var started = A(1f, 1f);
        Frame(0.1f);
        var seq = Tween.Sequence();
        Assert.Throws<InvalidOperationException>(() => seq.Append(started));
        // The other refusals are an endless child, the sequence itself and a child that already
        // belongs to another sequence. A placed child can't be killed on its own either, and a
        // sequence does not take incremental loops.
        Assert.Throws<InvalidOperationException>(() => seq.Append(B(1f, 1f).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => seq.Append(seq));
        var child = C(1f, 1f);
        seq.Append(child);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(child));
        Assert.Throws<InvalidOperationException>(() => child.Kill());
        Assert.Throws<ArgumentException>(() => Tween.Sequence().SetLoops(2, LoopType.Incremental));
    }
}
