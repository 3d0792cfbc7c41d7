/*
 * Tests how an offset and a daylight flag are turned into a time zone. The lookup answers from its
 * cache first, then searches a system list supplied by a delegate, and falls back to UTC with a
 * logged error. Passing the delegate in lets the tests use hand-made zones, count reads or throw,
 * so results do not depend on the machine's zone data.
 */
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.App.Utilities;

namespace Vuzizo.Tests.App.Utilities;

public class TimeZoneInfoUtilityTests
{
    /// <summary>
    /// Has no adjustment rule and therefore does not support daylight saving time.
    /// </summary>
    private static readonly TimeZoneInfo Tokyo = TimeZoneInfo.CreateCustomTimeZone("Test Tokyo", TimeSpan.FromHours(9), "Tokyo", "Tokyo");
    /// <summary>
    /// Daylight time adds one hour from the second Sunday of March to the first Sunday of November,
    /// switching at 2:00. The presence of this rule is what makes the zone support daylight saving.
    /// </summary>
    private static readonly TimeZoneInfo NewYork = TimeZoneInfo.CreateCustomTimeZone(
        "Test New York", TimeSpan.FromHours(-5), "New York", "EST", "EDT",
        [TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday))]);

    /// <summary>
    /// The test framework builds a new instance per test, so each one reads a fresh message list.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The delegate throws if it is called, which proves that the one-hour offset is answered
    /// without reading the system list.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneHourAhead_IsTheBuiltInParisZone_WhateverTheDaylightFlag(bool daylight)
    {
        var zones = new TimeZoneInfoUtility(() => throw new InvalidOperationException("The cache answers first."));

        Assert.Same(TimeZoneInfoUtility.ParisTimeZone, zones.GetTimeZone(TimeSpan.FromHours(1), daylight));
    }

    /// <summary>
    /// The instants lie half an hour either side of 01:00 UTC on the two changeover days, so a
    /// switch on the wrong day or hour fails.
    /// </summary>
    [Fact]
    public void TheParisZone_KeepsSummerTimeFromTheLastSundayOfMarchToTheLastOfOctober()
    {
        var paris = TimeZoneInfoUtility.ParisTimeZone;

        Assert.Equal(TimeSpan.FromHours(1), paris.GetUtcOffset(new DateTime(2026, 3, 29, 0, 30, 0, DateTimeKind.Utc)));
        Assert.Equal(TimeSpan.FromHours(2), paris.GetUtcOffset(new DateTime(2026, 3, 29, 1, 30, 0, DateTimeKind.Utc)));
        Assert.Equal(TimeSpan.FromHours(2), paris.GetUtcOffset(new DateTime(2026, 10, 25, 0, 30, 0, DateTimeKind.Utc)));
        Assert.Equal(TimeSpan.FromHours(1), paris.GetUtcOffset(new DateTime(2026, 10, 25, 1, 30, 0, DateTimeKind.Utc)));
    }

    /// <summary>
    /// The second call asks for the opposite flag and still gets New York without another read:
    /// once a zone is cached, its offset alone finds it.
    /// </summary>
    [Fact]
    public void ASystemZoneIsMatchedByOffsetAndDaylightSupport_AndCached()
    {
        var reads = 0;
        var zones = new TimeZoneInfoUtility(() => { reads++; return [Tokyo, NewYork]; });

        Assert.Same(NewYork, zones.GetTimeZone(TimeSpan.FromHours(-5), true));
        Assert.Same(NewYork, zones.GetTimeZone(TimeSpan.FromHours(-5), false));
        Assert.Equal(1, reads);
    }

    /// <summary>
    /// Tokyo has the right offset but no daylight support, so it is refused. The dump lists each
    /// zone as offset in minutes and a 1 or 0 for daylight support, hence "540,0;-300,1;".
    /// </summary>
    [Fact]
    public void NoMatchingZone_GivesUtc_AndLogsTheOffsetAndTheList()
    {
        var zones = new TimeZoneInfoUtility(() => [Tokyo, NewYork]);

        Assert.Same(TimeZoneInfo.Utc, zones.GetTimeZone(TimeSpan.FromHours(9), true));
        var error = Assert.Single(_host.Messages, m => m.Type == LogType.Error);
        Assert.Equal("Unable to find TimeZoneInfo with offset of 540 minutes. Data dump: 540,0;-300,1;", error.Text);
    }

    /// <summary>
    /// An exception from the delegate does not reach the caller; its message is kept in the log.
    /// </summary>
    [Fact]
    public void AnUnreadableSystemList_GivesUtc()
    {
        var zones = new TimeZoneInfoUtility(() => throw new TimeZoneNotFoundException("no zone data"));

        Assert.Same(TimeZoneInfo.Utc, zones.GetTimeZone(TimeSpan.FromHours(3), false));
        Assert.Contains(_host.Messages, m => m.Text == "Unable to find TimeZoneInfo due to exception: no zone data");
    }
}
