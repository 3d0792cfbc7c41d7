/*
 * Checks how the frame clock derives engine time, real time and wall time from one manual source.
 * Each simulated frame advances the source before the clock begins and ends the frame, so the step
 * is measured in that frame. Engine time obeys pausing, the cap on long frames and the time scale;
 * real time ignores all three.
 */
using Engine.Timing;

namespace Engine.Tests.Timing;

public class FrameClockTests
{
    private readonly ManualTimeSource _source = new(new DateTime(2026, 3, 1, 23, 59, 0, DateTimeKind.Utc));
    private readonly FrameClock _clock;

    public FrameClockTests() => _clock = new FrameClock(_source);

    private void Frame(double seconds)
    {
        _source.AdvanceReal(seconds);
        _clock.BeginFrame();
        _clock.EndFrame();
    }

    [Fact]
    public void WhilePaused_EngineTimeStops_RealTimeRuns()
    {
        Frame(0.1);
        _clock.IsPaused = true;
        Frame(0.2);
        Frame(0.2);

        // Of the 0.5 s that passed, only the first 0.1 s counts as engine time, yet the paused
        // frames still raise the frame count to 3.
        Assert.Equal(0f, _clock.DeltaTime);
        Assert.Equal(0f, _clock.UnscaledDeltaTime);
        Assert.Equal(0.1, _clock.Time, 5);
        Assert.Equal(0.1, _clock.UnscaledTime, 5);
        Assert.Equal(0.5, _clock.RealTimeSinceStart, 5);
        Assert.Equal(3, _clock.FrameCount);

        _clock.IsPaused = false;
        Frame(0.1);
        // The 0.4 s spent paused is not caught up: the time goes from 0.1 to 0.2.
        Assert.Equal(0.2, _clock.Time, 5);
    }

    /// <summary>
    /// A 10 s frame is cut to a third of a second before scaling, so scale 2 gives two thirds. The
    /// unscaled delta is capped too, and a scale of 0 stops only the scaled one.
    /// </summary>
    [Theory]
    [InlineData(0.1, 1f, 0.1f, 0.1f)]
    [InlineData(0.1, 0.5f, 0.05f, 0.1f)]
    [InlineData(0.1, 0f, 0f, 0.1f)]
    [InlineData(10.0, 1f, 1f / 3f, 1f / 3f)]
    [InlineData(10.0, 2f, 2f / 3f, 1f / 3f)]
    public void Delta_IsCappedThenScaled(double realSeconds, float scale, float expectedDelta, float expectedUnscaled)
    {
        _clock.TimeScale = scale;
        Frame(realSeconds);

        Assert.Equal(expectedDelta, _clock.DeltaTime, 5);
        Assert.Equal(expectedUnscaled, _clock.UnscaledDeltaTime, 5);
        Assert.Equal(realSeconds, _clock.RealTimeSinceStart, 5);
    }

    [Fact]
    public void WallClock_MovesAloneWithoutTimePassing()
    {
        _source.AdvanceWall(TimeSpan.FromMinutes(2));
        Frame(0);

        // 23:59 plus two minutes crosses midnight into 2 March, while the zero-length frame leaves
        // the other times at 0.
        Assert.Equal(new DateTime(2026, 3, 2, 0, 1, 0, DateTimeKind.Utc), _clock.UtcNow);
        Assert.Equal(0, _clock.RealTimeSinceStart);
        Assert.Equal(0, _clock.Time);
    }

    [Fact]
    public void LocalNow_FollowsTheZone()
    {
        var paris = TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris");
        _source.SetZone(paris);

        // Paris is one hour ahead of UTC in early March, so 23:59 becomes 00:59 on the next day.
        Assert.Equal(new DateTime(2026, 3, 2, 0, 59, 0), _clock.LocalNow);
        Assert.Same(paris, _clock.LocalZone);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void TimeScale_RejectsNonsense(float scale)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _clock.TimeScale = scale);
        Assert.Contains("TimeScale", error.Message);
    }

    [Fact]
    public void Stopwatch_MeasuresRealTime_AlsoWhilePaused()
    {
        var watch = _clock.StartStopwatch();
        _clock.IsPaused = true;
        Frame(1.5);

        Assert.Equal(TimeSpan.FromSeconds(1.5), watch.Elapsed);
        watch.Restart();
        Assert.Equal(TimeSpan.Zero, watch.Elapsed);
    }

    [Fact]
    public void ManualTimeSource_RejectsLocalTimesAndGoingBack()
    {
        // A DateTime built without a kind is Unspecified, not UTC, and is refused.
        Assert.Throws<ArgumentException>(() => new ManualTimeSource(new DateTime(2026, 1, 1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => _source.AdvanceReal(-0.1));
    }
}
