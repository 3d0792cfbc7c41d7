/*
 * Checks that a TablePace multiplies its clock's TimeScale by the factor during a wait and puts
 * the chosen scale back afterwards, driven by Update calls alone, with no frame run.
 */
using Engine.Timing;
using Vuzizo.DevTools.Table;

namespace Vuzizo.Tests.DevTools.Table;

public sealed class TablePaceTests
{
    [Theory]
    [InlineData(4f, 3f, 12f)]
    [InlineData(4f, 30f, 100f)] // never past the test hooks' bound
    [InlineData(1f, 1f, 1f)]
    [InlineData(120f, 2f, 120f)] // a chosen pace already past the bound is kept, not slowed
    public void WhileTheTableWaitsOnOthers_TheClockRunsFaster_AndComesBackToTheChosenPace(float chosen, float factor, float waiting)
    {
        var clock = new FrameClock(new ManualTimeSource(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc))) { TimeScale = chosen };
        var pace = new TablePace(clock, factor);

        pace.Update(waitsOnOthers: true);
        // A repeated update within one wait must not multiply again: 4 times 3 stays 12, not 36.
        pace.Update(waitsOnOthers: true);
        Assert.Equal(waiting, clock.TimeScale);
        Assert.True(pace.Waiting);

        // The chosen pace has to be remembered, not divided back out: 4 times 30 is held at 100,
        // and 100 / 30 would not give 4.
        pace.Update(waitsOnOthers: false);
        Assert.Equal(chosen, clock.TimeScale);
        Assert.False(pace.Waiting);
    }

    [Fact]
    public void EachWaitStartsFromThePaceChosenSince()
    {
        var clock = new FrameClock(new ManualTimeSource(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc))) { TimeScale = 2f };
        var pace = new TablePace(clock, 3f);
        pace.Update(true);
        pace.Update(false);

        // Changed between waits, so a pace kept from construction or from the first wait would
        // give 6 here, not 12.
        clock.TimeScale = 4f;
        pace.Update(true);
        Assert.Equal(12f, clock.TimeScale);
        pace.Update(false);
        Assert.Equal(4f, clock.TimeScale);
    }

    /// <summary>
    /// NaN needs its own case because it compares false with everything, so a plain "factor &lt; 1"
    /// test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void AFactorBelowOne_IsRefused(float factor) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new TablePace(new FrameClock(new ManualTimeSource(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc))), factor));
}
