/*
 * Covers single tweens from creation to their end: loops, delays, callbacks, time scales, Goto,
 * rounding, targets and failures. Most tests create a tween through the fixture, step its manager
 * by a chosen delta and compare the value with simple arithmetic on a linear ease. The order of
 * calls matters, because a tween reads its start value only when it first plays and does nothing
 * before the next update. The nested classes stand in for a destroyable target and for a log.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenerTests : TweenFixture
{
    /// <summary>
    /// Incremental loops continue from where the last one ended: at 2.75 s two finished loops give
    /// 20 and the third adds 7.5. A yoyo with an even number of loops ends back at its start, so
    /// two loops give 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.5f, 5f)]
    [InlineData(LoopType.Restart, 3, 1.5f, 5f)]
    [InlineData(LoopType.Restart, 3, 2.25f, 2.5f)]
    [InlineData(LoopType.Restart, 3, 3f, 10f)]
    [InlineData(LoopType.Yoyo, 3, 1.25f, 7.5f)]
    [InlineData(LoopType.Yoyo, 3, 2.5f, 5f)]
    [InlineData(LoopType.Yoyo, 3, 3f, 10f)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f)]
    [InlineData(LoopType.Incremental, 3, 2.75f, 27.5f)]
    [InlineData(LoopType.Incremental, 3, 3f, 30f)]
    [InlineData(LoopType.Restart, -1, 7.75f, 7.5f)]
    [InlineData(LoopType.Yoyo, -1, 7.75f, 2.5f)]
    public void LoopModes_GiveTheseValuesAtTheseTimes(LoopType loopType, int loops, float time, float expected)
    {
        var steps = 0;
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetLoops(loops, loopType).OnStepComplete(() => steps++);
        // The times are multiples of 0.25, which floats add without error, so the frame count and
        // the loop boundaries are exact.
        Frames((int)(time / 0.25f), 0.25f);
        Assert.Equal(expected, Value, 4);
        // One step callback is due per finished loop, no more than the loop count: 2 at 2.25 s, 3
        // at 3 s, and 7 for the endless loops at 7.75 s.
        Assert.Equal(loops < 0 ? 7 : Math.Min((int)time, loops), steps);
    }

    [Fact]
    public void StartValue_IsReadWhenTheTweenFirstPlaysAfterItsDelay()
    {
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(1f);
        // Half of the delay has passed here, so the change to 4 still counts as the start value.
        // Half a second of play then covers half the way from 4 to 10, which is 7.
        Frame(0.5f);
        Value = 4f;
        Frame(0.5f);
        Assert.Equal(4f, tween.StartValue);
        Frame(0.5f);
        Assert.Equal(7f, Value, 4);
    }

    [Fact]
    public void DelayLeftover_CountsTowardsTheFirstPlay()
    {
        // The 0.5 s frame uses 0.3 s for the delay and plays the remaining 0.2 s, a fifth of the
        // way to 10.
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.3f);
        Frame(0.5f);
        Assert.Equal(2f, Value, 4);
    }

    [Fact]
    public void ATweenOfDurationZero_EndsAtItsFirstUpdate_NotBefore()
    {
        // Creation neither writes the value nor runs callbacks. The first update does the whole
        // life of the tween in one go, in the order asserted below.
        var tween = Logged(ValueTo(10f, 0f), "t");
        Assert.Equal(0f, Value);
        Assert.Empty(Log);
        Frame(0.016f);
        Assert.Equal(10f, Value);
        Assert.Equal(new[] { "t.start", "t.step", "t.complete", "t.kill" }, Log);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Callbacks_RunInOrderWithinAStep()
    {
        ValueTo(1f, 0.5f).OnStart(() => Log.Add("start")).OnUpdate(() => Log.Add("update"))
            .OnStepComplete(() => Log.Add("step")).OnComplete(() => Log.Add("complete")).OnKill(() => Log.Add("kill"));
        Frame(0.25f);
        // This frame overshoots the 0.5 s duration, so it runs the last update as well as the
        // step, complete and kill callbacks.
        Frame(0.5f);
        Assert.Equal(new[] { "start", "update", "update", "step", "complete", "kill" }, Log);
    }

    [Fact]
    public void ATweenMadeInACallback_FirstUpdatesNextFrame()
    {
        float second = 0;
        // The new tween is made while the manager is updating and has no duration, so it would
        // start and end in the same frame if it were not held back until the next one.
        ValueTo(1f, 0f).OnComplete(() => Tween.To(() => second, v => second = v, 1f, 0f).OnStart(() => Log.Add("second started")));
        Frame(0.1f);
        Assert.Empty(Log);
        Frame(0.1f);
        Assert.Equal(new[] { "second started" }, Log);
        Assert.Equal(1f, second);
    }

    [Fact]
    public void ScaledAndUnscaledTime_ArePickedPerTween_AndTimeScaleMultiplies()
    {
        float scaled = 0, unscaled = 0, slow = 0;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUnscaledTime();
        Tween.To(() => slow, v => slow = v, 1f, 1f).SetEase(Ease.Linear).SetTimeScale(0.5f);
        // The first argument is the scaled delta and the second the unscaled one. Over both calls
        // the scaled tween gets 0.4 s, the unscaled one 1 s, and the one with time scale 0.5 gets
        // 0.4 * 0.5 = 0.2 s.
        Manager.Update(0f, 0.5f);
        Manager.Update(0.4f, 0.5f);
        Assert.Equal(0.4f, scaled, 4);
        Assert.Equal(1f, unscaled, 4);
        Assert.Equal(0.2f, slow, 4);
    }

    [Fact]
    public void Goto_RunsOnlyOnUpdate_EvenAtTimeScaleZero_AndDoesNotComplete()
    {
        var tween = Logged(ValueTo(10f, 1f).SetEase(Ease.Linear), "t").OnUpdate(() => Log.Add("t.update")).SetTimeScale(0f);
        Frame(0.5f);
        Assert.Equal(0f, Value);
        // Drops whatever the frame logged, so that the final check sees only what the Goto calls
        // cause.
        Log.Clear();

        tween.Goto(0.25f);
        Assert.Equal(2.5f, Value, 4);
        // A time beyond the duration stops at the end value, but runs no step, complete or kill
        // callback and leaves the tween active.
        tween.Goto(5f);
        Assert.Equal(10f, Value, 4);
        Assert.Equal(new[] { "t.update", "t.update" }, Log);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void RelativeAndSpeedBasedTweens_TakeTheirEndAndLengthFromTheStart()
    {
        Value = 90f;
        // A relative end is added to the start value: 90 - 360 = -270, passing -90 halfway.
        var turn = ValueTo(-360f, 2f).SetRelative().SetEase(Ease.Linear);
        Frame(1f);
        Assert.Equal(-90f, Value, 3);
        Frame(1f);
        Assert.Equal(-270f, Value, 3);
        Assert.False(turn.IsActive);

        float scale = 0.5f;
        // With SetSpeedBased the last argument is a speed in units per second. The distance of 0.5
        // at speed 10 takes 0.05 s, so 0.025 s is half of it.
        var grow = Tween.To(() => scale, v => scale = v, 1f, 10f).SetSpeedBased().SetEase(Ease.Linear);
        Frame(0.025f);
        Assert.Equal(0.75f, scale, 4);
        Assert.Equal(0.05f, grow.Duration, 4);
    }

    /// <summary>
    /// The count passes through 0.5, 1.5, 2.5 and 4, which round to 0, 2, 2 and 4. Rounding halves
    /// upwards would give 1 and 3 for the first and third.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 0)]
    [InlineData(0.375f, 2)]
    [InlineData(0.625f, 2)]
    [InlineData(1f, 4)]
    public void Counters_RoundEveryStep_HalvesToEven(float time, int expected)
    {
        var count = 0;
        long big = 0;
        Tween.To(() => count, v => count = v, 4, 1f).SetEase(Ease.Linear);
        Tween.To(() => big, v => big = v, 4_000_000_000L, 1f).SetEase(Ease.Linear);
        Frame(time);
        Assert.Equal(expected, count);
        // The times are whole eighths, so the expected value is exact in long arithmetic: 0.375 s
        // gives 3 * 4,000,000,000 / 8 = 1,500,000,000. The end value itself is beyond the range of
        // an int.
        Assert.Equal(4_000_000_000L * (long)(time * 8) / 8, big);
    }

    [Fact]
    public void VectorAndColourTweens_InterpolateEveryComponent_AndSnappingRounds()
    {
        var position = Vector2.Zero;
        var colour = Color.White;
        var angles = new Vector3(0f, 0f, 0f);
        Tween.To(() => position, v => position = v, new Vector2(10f, -20f), 1f).SetEase(Ease.Linear);
        Tween.To(() => colour, v => colour = v, Color.Clear, 1f).SetEase(Ease.Linear);
        Tween.To(() => angles, v => angles = v, new Vector3(0f, 0f, 3f), 1f).SetEase(Ease.Linear).SetSnapping();
        // At a quarter of the way the unsnapped z would be 0.75; snapping rounds it to 1. The
        // position and the colour keep their fractions.
        Frame(0.25f);
        Assert.Equal(new Vector2(2.5f, -5f), position);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f, 0.75f), colour);
        Assert.Equal(new Vector3(0f, 0f, 1f), angles);
    }

    [Fact]
    public void NaNEndsNegativeDurationsAndBadSettings_ThrowAtCreation()
    {
        Assert.Throws<ArgumentException>(() => ValueTo(float.NaN, 1f));
        // One NaN component is enough for the vector to be refused.
        Assert.Throws<ArgumentException>(() => Tween.To(() => Vector3.Zero, _ => { }, new Vector3(1f, float.NaN, 0f), 1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1f, -0.1f));
        // NaN is neither below nor above zero, so a plain check for negative durations would let
        // it pass.
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1f, float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1f, 1f).SetDelay(-1f));
        // -1 means endless; lower loop counts are refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => ValueTo(1f, 1f).SetLoops(-2));
    }

    [Fact]
    public void ADestroyedTarget_KillsItsTweenSilently_WithoutWritingToIt()
    {
        var target = new Node();
        var tween = ValueTo(10f, 1f).SetTarget(target).OnKill(() => Log.Add("kill")).OnComplete(() => Log.Add("complete"));
        Frame(0.5f);
        var before = Value;
        // The target is marked between two frames. The next update must notice this before it
        // writes, which is why Value keeps its halfway value, and neither OnKill nor OnComplete is
        // called.
        target.IsDestroyed = true;
        Frame(0.5f);
        Assert.Equal(before, Value);
        Assert.False(tween.IsActive);
        Assert.Empty(Log);
    }

    [Fact]
    public void KillAllOfATarget_KillsOnlyItsTweens()
    {
        var card = new object();
        var a = ValueTo(1f, 1f).SetTarget(card);
        var b = ValueTo(1f, 1f).SetTarget(card);
        var other = ValueTo(1f, 1f).SetTarget(new object());
        // KillAll returns how many tweens it killed, here the two that share card; the third has a
        // different object as its target.
        Assert.Equal(2, Tween.KillAll(card));
        Assert.False(a.IsActive || b.IsActive);
        Assert.True(other.IsActive);
        Assert.False(Manager.IsTweening(card));
    }

    [Fact]
    public void PauseHoldsPlayResumes_AndRestartRewindsToTheStartValues()
    {
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).OnStart(() => Log.Add("start"));
        Frame(0.5f);
        tween.Pause();
        Assert.False(tween.IsPlaying);
        Frame(0.5f);
        Assert.Equal(5f, Value, 4);
        tween.Play();
        // Restart rewinds from 5 to the start value within the call, with no frame in between.
        // OnStart then runs a second time when the tween plays again.
        tween.Restart();
        Assert.Equal(0f, Value);
        Frame(0.25f);
        Assert.Equal(2.5f, Value, 4);
        Assert.Equal(new[] { "start", "start" }, Log);
    }

    [Fact]
    public void AFailingCallback_IsLoggedAndKillsOnlyItsTween_WhenTheManagerHasALog()
    {
        var log = new RecordingLog();
        var manager = new TweenManager(log);
        // Must come before ValueTo, which creates tweens in the current manager. The test then
        // updates this manager directly, because Frame steps the fixture's own one.
        TweenManager.Use(manager);
        var failing = ValueTo(1f, 1f).OnUpdate(() => throw new InvalidOperationException("bad update"));
        var healthy = ValueTo(1f, 1f);
        // The exception from the callback does not leave Update: it goes to the log and ends the
        // failing tween, and the other one stays active.
        manager.Update(0.1f, 0.1f);
        Assert.Equal("bad update", Assert.Single(log.Exceptions).Message);
        Assert.False(failing.IsActive);
        Assert.True(healthy.IsActive);
    }

    /// <summary>
    /// A target that can report its own destruction. SetTarget also takes plain objects, as the
    /// KillAll test does.
    /// </summary>
    private sealed class Node : ITweenTarget
    {
        public bool IsDestroyed { get; set; }
    }

    /// <summary>
    /// Collects only exceptions; the other log methods do nothing, so a message sent through them
    /// would not show up in a test.
    /// </summary>
    private sealed class RecordingLog : Engine.Logging.IConsoleLog
    {
        public event Engine.Logging.LogMessageHandler? LogMessageReceived;

        public List<Exception> Exceptions { get; } = new();

        public void Log(string message)
        {
        }

        public void LogWarning(string message)
        {
        }

        public void LogError(string message)
        {
        }

        public void LogAssertion(string message)
        {
        }

        public void LogException(Exception exception)
        {
            Exceptions.Add(exception);
            LogMessageReceived?.Invoke(exception.Message, string.Empty, Engine.Logging.LogType.Exception);
        }
    }
}
